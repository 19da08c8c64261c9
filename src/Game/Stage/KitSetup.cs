using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>
/// Joins the platformer kit to the game: its pause to the game's clock, its sounds to the effects volume, and its layers to
/// the contacts between them.
/// </summary>
internal static class KitSetup
{
    public static void Install()
    {
        GamePause.Install();

        // A spawner's projectiles all start at one point: were they to touch each other, those that vanish on touching
        // anything would vanish as they appear, and a wave of a hundred would cost a test for every pair.
        Physics.IgnoreLayerCollision(KitLayers.Projectiles, KitLayers.Projectiles);
        KitAudio.Route = static source => (source.Mixer, source.Channel) = (AudioManager.Instance.Mixer, AudioManager.SfxChannel);
    }
}
