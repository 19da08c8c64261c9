namespace Tombfoolery.Engine;

/// <summary>This frame's input beside the last one's. Asking for several keys asks for any of them.</summary>
public sealed class InputState
{
    public FrameInput Now { get; private set; }

    public FrameInput Before { get; private set; }

    public bool IsHeld(Key keys) => (Now.Held & keys) != 0;

    public bool WasPressed(Key keys) => (Now.Held & ~Before.Held & keys) != 0;

    public bool WasReleased(Key keys) => (~Now.Held & Before.Held & keys) != 0;

    /// <summary>For keys that work one button: true when any has gone down, false when the last has come up, else null.</summary>
    public bool? ChangeOf(Key keys) => WasPressed(keys) ? true : WasReleased(keys) && !IsHeld(keys) ? false : null;

    internal void Advance(in FrameInput input) => (Before, Now) = (Now, input);
}
