namespace Tombfoolery.Engine;

/// <summary>Fades everything on and below its object as one. What it makes invisible can still be pressed.</summary>
public sealed class CanvasGroup : Component
{
    [Authored]
    public float Alpha { get; set; } = 1;
}
