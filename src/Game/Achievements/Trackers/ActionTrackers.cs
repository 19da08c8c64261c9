/*
 * Adds the four trackers to the player object, each with the skin it works towards and, where it
 * listens to something, the character or motor to listen to. These fields are set before Add,
 * because a tracker's OnCreated already reads them to decide whether to subscribe.
 */
using VarnockGames.Utils;

namespace VarnockGames.Platformer;

/// <summary>Says which skin each tracker works towards. That skin's quest must be about the tracker's counter.</summary>
internal static class ActionTrackers
{
    public static void AddTo(SceneObject player)
    {
        Character character = player.Require<Character>();
        player.Add(new JumpActionTracker { _unlockSkin = AssetLoadWrapper.LoadSkin(CharacterSkinId.Rabbit), _character = character });
        player.Add(new WalkActionTracker { _unlockSkin = AssetLoadWrapper.LoadSkin(CharacterSkinId.Mossmonk), _character = character });
        player.Add(new CoinCollectTracker { _unlockSkin = AssetLoadWrapper.LoadSkin(CharacterSkinId.Devil) });
        player.Add(new GravityZoneTracker
        {
            _unlockSkin = AssetLoadWrapper.LoadSkin(CharacterSkinId.Crew),
            _characterMotor = player.Require<CharacterMotorEx>(),
        });
    }
}
