namespace Zorvane.AudioUtils;

/// <summary>Gives the button on its object a sound: its own, or else the usual tap.</summary>
public sealed class ButtonAudio : Component
{
    public AudioClip? buttonSound;

    public void Play()
    {
        if (buttonSound == null)
        {
            AudioManager.Instance.PlayButtonTapSfx();
        }
        else
        {
            AudioManager.Instance.PlaySfx(buttonSound);
        }
    }

    protected override void OnFirstFrame() => Get<Button>()?.Clicked += Play;
}
