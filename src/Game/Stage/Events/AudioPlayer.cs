using Zorvane.AudioUtils;

namespace VarnockGames.Platformer;

/// <summary>Lets a stage event play a sound effect.</summary>
internal sealed class AudioPlayer : Component
{
    // First, so that a stage's link takes this form and has its sound looked for when the stage loads.
    public void PlaySound(AudioClip audioClip) => AudioManager.Instance.PlaySfx(audioClip, 1);

    public void PlaySound(string id) => AudioManager.Instance.PlaySfx(id, 1, true, false);
}
