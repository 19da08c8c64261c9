namespace Tombfoolery.Engine;

/// <summary>What the player is doing during one frame.</summary>
/// <param name="Held">A key that was tapped between two frames is reported as held for one.</param>
/// <param name="Pointer">In <see cref="Screen"/> pixels; it may lie outside the view.</param>
/// <param name="Stick">From -1 to 1 with y up, zero inside the dead zone.</param>
/// <param name="Wheel">Notches turned, positive away from the player.</param>
/// <param name="Typed">Printable characters typed, if any.</param>
public readonly record struct FrameInput(
    Key Held, Vector2 Pointer = default, Vector2 Stick = default, float Wheel = 0, string? Typed = null);
