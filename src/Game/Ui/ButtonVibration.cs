namespace VarnockGames;

/// <summary>Plays a haptic preset whenever the button or toggle on its object is used.</summary>
internal sealed class ButtonVibration : Component
{
    internal HapticPreset _presetType = HapticPreset.MediumImpact;

    public void Play() => VibrationWrapper.PlayPreset(_presetType);

    protected override void OnFirstFrame()
    {
        Get<Button>()?.Clicked += Play;
        Get<Toggle>()?.ValueChanged += _ => Play();
    }
}
