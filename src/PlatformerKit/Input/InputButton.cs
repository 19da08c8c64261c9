namespace Tombfoolery.PlatformerKit;

/// <summary>The state of one button, whichever device works it.</summary>
public sealed class InputButton
{
    private long _pressFrame = -1;
    private long _releaseFrame = -1;

    public bool IsHeld { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public bool WasPressed => _pressFrame == Time.Frame;

    /// <summary>It came up in this frame.</summary>
    public bool WasReleased => _releaseFrame == Time.Frame;

    public void SetHeld(bool isHeld)
    {
        if (isHeld)
        {
            Press();
        }
        else
        {
            Release();
        }
    }

    public void Press() => (IsHeld, _pressFrame) = (true, Time.Frame);

    public void Release()
    {
        if (IsHeld)
        {
            (IsHeld, _releaseFrame) = (false, Time.Frame);
        }
    }
}
