namespace Tombfoolery.PlatformerKit;

/// <summary>A particle as it was thrown. Where it is now follows from that, so particles cost nothing unless they are drawn.</summary>
internal readonly record struct Particle(Sprite? Sprite, Color Color, double BornAt, float Lifetime)
{
    public Vector2 Origin { get; init; }

    public Vector2 Velocity { get; init; }

    public Vector2 Gravity { get; init; }

    public float Drag { get; init; }

    public float Scale { get; init; }

    public float Spin { get; init; }

    /// <summary>Its place in the world at this moment; it shrinks away towards the end of its life.</summary>
    public Matrix3x2 Pose
    {
        get
        {
            float age = (float)(Time.Now - BornAt);
            float coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            return Matrix3x2.CreateScale(Scale * (1 - Ease.InCubic.At(age / Lifetime)))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * age))
                * Matrix3x2.CreateTranslation(Origin + Velocity * coasted + Gravity * (age * age / 2));
        }
    }
}
