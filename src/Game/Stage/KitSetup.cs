using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>Joins the platformer kit to the game: its pause to the game's clock, and its sounds to the effects volume.</summary>
internal static class KitSetup
{
    public static void Install()
    {
        GamePause.Install();
        KitAudio.Route = static source => (source.Mixer, source.Channel) = (AudioManager.Instance.Mixer, AudioManager.SfxChannel);
    }
}
