namespace Tombfoolery.Engine;

/// <summary>One animation: frames spread evenly over a duration, a pose worked out from the progress, or both.</summary>
public sealed record AnimationState(string Name, float Duration, bool Loops = true)
{
    public Sprite[] Frames { get; init; } = [];

    /// <summary>Called every frame with the progress, from 0 to 1.</summary>
    public Action<Animator, float>? Pose { get; init; }
}
