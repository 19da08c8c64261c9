/*
 * Assembles the player on a scene object that the caller supplies and returns the finished
 * Character. Build works in dependency order: the body yields the Character, the Character's Model
 * carries the picture, and the root and model together feed the PlayerEffects from which later
 * components take their feedback. The abilities are then added to the root one by one.
 * AddTeleportPieces supplies the skin fragments for the teleport, hung at the middle of the body.
 */
using _Project.Scripts.Character;

namespace VarnockGames;

/// <summary>The whole player, with its pivot at its feet.</summary>
internal static class PlayerLayout
{
    public const int SortOrder = 50;

    // Skins are drawn a little larger than the body; at this size the head just touches a ceiling that stops it.
    private const float PictureScale = 0.9f;

    public static Character Build(SceneObject root, CharacterHorizontalMovement? movement = null)
    {
        root.Tag = "Player";
        root.Layer = KitLayers.Player;
        var gravity = new CharacterGravityEx();
        Character character = CreatureLayout.AddBody(root, new Vector2(Feel.BodyWidth, Feel.BodyHeight), gravity);
        (character.Type, character.PlayerId) = (CharacterRole.Player, GameConst.MAIN_PLAYER_ID);
        // The id must already be set on the character, because the linker is given its value here.
        root.Add(new InputLinker { _character = character, _playerId = character.PlayerId });

        SceneObject model = character.Model!;
        model.Transform.LocalScale = new Vector2(PictureScale);
        PlayerCharacterSkinRenderer.AddTo(model);
        // Fetched once and also handed to CharacterRendererModifier below, so both work on the
        // same sprite.
        SpriteRenderer picture = model.Require<SpriteRenderer>();
        picture.SortOrder = SortOrder;

        var effects = new PlayerEffects(root, model);
        (gravity._upwardGravityFeedback, gravity._exitGravityZoneFeedback) = (effects.Turn("Gravity_In"), effects.Turn("Gravity_Out"));
        root.Require<Health>().DeathEffects = effects.Death();
        root.Add(new CrushDetector { StartEffects = effects.Crush() });
        // A caller's movement component replaces the default one; the two are not combined.
        root.Add(movement ?? new CharacterHorizontalMovementEx());
        root.Add(new CharacterJumpEx { StartEffects = effects.Jump() });
        root.Add(new CharacterFootwork { _landEffects = effects.Landing(), _stepEffects = effects.Step() });
        // Present from the start but not permitted, like the bounce below, so the ability stays
        // off until IsPermitted is set.
        root.Add(new CharacterTapFlight { IsPermitted = false, StartEffects = effects.SproutWings() });
        root.Add(new CharacterRendererModifier { _targetSpriteRenderer = picture });
        root.Add<CharacterScaleChanger>();
        root.Add(new CharacterBounceEx
        {
            IsPermitted = false,
            RandomSfx = PlayerEffects.Clips("Bounce_1", "Bounce_2"),
            _bounceAudioSource = root.Add<AudioSource>(),
            _bounceForcePitchRatio = 5,
            _bounceAudioInterval = 0.2f,
        });

        // The root's pivot is at the feet, so half the body height up is the body's centre, where
        // the light and the teleport burst belong.
        SceneObject middle = root.AddChild("Middle", new Vector2(0, Feel.BodyHeight / 2));
        CharacterLight.AddTo(middle);
        root.Add(new CharacterTeleport
        {
            _teleportSpeed = 14 * Feel.Tile,
            teleportEffectController = AddTeleportPieces(middle),
            StartEffects = effects.Vanish(),
            StopEffects = effects.Reappear(),
        });
        return character;
    }

    private static TeleportEffectController AddTeleportPieces(SceneObject middle) => middle.Add(new TeleportEffectController
    {
        pieceTemplate = new Template("Piece", static piece =>
        {
            piece.Transform.LocalRotation = Rng.Range(0f, 360f);
            piece.Add(new SpriteRenderer { Sprite = SkinDefinitionAsset.Worn.Piece, SortOrder = SortOrder });
        }),
        minScale = 0.8f,
        maxScale = 1.2f,
        minExplodeRadius = 0.6f * Feel.Tile,
        maxExplideRadius = 1.8f * Feel.Tile,
    });
}
