namespace VarnockGames.Platformer;

/// <summary>Pushes bodies with three-dimensional vectors, of which the flat world keeps x and y.</summary>
internal static class PhysicsWrapper
{
    /// <summary>Whether a push lasts one physics step or acts at once.</summary>
    public enum Push
    {
        Force,
        Impulse,
    }

    public static void AddForceEx(Body body, Vector3 force, Push mode) =>
        body.AddImpulse(force.AsVector2() * (mode == Push.Force ? Time.RealDelta : 1));

    public static void SetVelocity(Body body, Vector3 velocity) => body.Velocity = velocity.AsVector2();
}
