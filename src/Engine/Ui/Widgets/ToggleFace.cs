namespace Tombfoolery.Engine;

/// <summary>Shows a toggle's state on its chunky face, however the state was set.</summary>
internal sealed class ToggleFace(Toggle toggle, ChunkyFace face, Sprite onIcon, Sprite offIcon) : Component
{
    private readonly Tone _onTone = face.Tone;

    protected internal override void OnPostFrame()
    {
        face.Tone = toggle.IsOn ? _onTone : Tone.Stone;
        face.Icon!.Sprite = toggle.IsOn ? onIcon : offIcon;
    }
}
