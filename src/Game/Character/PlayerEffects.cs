/*
 * Each public method except Clips builds an EffectPlayer from sounds, particle bursts, scale
 * punches and visibility switches, for the caller to keep and play. The players are all added to
 * one child object, "Effects", under the root. Motion and visibility act on the model instead, so
 * hiding the model leaves the object that holds the effects active.
 */
namespace VarnockGames;

/// <summary>Composes the motion and sound of everything that the player does.</summary>
internal sealed class PlayerEffects(SceneObject root, SceneObject model)
{
    private const float Tile = Feel.Tile;
    private const float DeathPoseSeconds = 0.32f;

    private readonly SceneObject _holder = root.AddChild("Effects");

    /// <summary>
    /// Names without a clip are dropped, so the list can be shorter than the names given.
    /// </summary>
    public static List<AudioClip> Clips(params string[] names) => [.. names.Select(Clip).OfType<AudioClip>()];

    /// <summary>
    /// The punch makes the model narrower and taller, while Landing does the reverse and flattens
    /// it.
    /// </summary>
    public EffectPlayer Jump() => Together(Sound("Jump"), Punch(-0.22f, 0.28f), Dust(count: 4, speed: 4 * Tile));

    public EffectPlayer Landing() => Together(Sound("Land"), Punch(0.34f, -0.32f), Dust(count: 7, speed: 8 * Tile));

    public EffectPlayer Step() => Together(
        Dust(count: 1, speed: 2 * Tile),
        new AudioSourceWalkFeedback
        {
            Source = _holder.Add<AudioSource>(),
            Clips = Clips("Step_1", "Step_2", "Step_3"),
            MinVolume = 0.8f,
            MinPitch = 0.94f,
            MaxPitch = 1.06f,
        });

    public EffectPlayer Turn(string sound) => Together(Sound(sound), Sparks(count: 5, speed: 6 * Tile));

    public EffectPlayer Crush() => Together(Sound("Crush"), Punch(0.6f, -0.6f));

    /// <summary>
    /// The model stays visible for the 0.32 seconds of the death pose before it is hidden, while
    /// the sound and the bursts have no delay of their own.
    /// </summary>
    public EffectPlayer Death() => Together(
        Sound("Death"),
        new SetActiveEffect { Target = model, Delay = DeathPoseSeconds },
        Sparks(count: 7, speed: 16 * Tile),
        new ParticleBurstEffect
        {
            Sprite = SkinDefinitionAsset.Worn.Piece,
            Count = 16,
            Spread = 260,
            Area = new Vector2(Feel.BodyWidth, Feel.BodyHeight),
            Speed = 15 * Tile,
            Gravity = -26 * Tile,
            Drag = 2,
            Lifetime = 1.2f,
            Scale = 1.4f,
            Spin = 700,
        });

    public EffectPlayer Vanish() => Together(Sound("Teleport_Out"), new SetActiveEffect { Target = model });

    /// <summary>
    /// Shows the model again after Vanish has hidden it.
    /// </summary>
    public EffectPlayer Reappear() => Together(
        Sound("Teleport_In"), new SetActiveEffect { Target = model, Show = true }, Punch(-0.5f, -0.5f), Sparks(count: 6, speed: 8 * Tile));

    /// <summary>
    /// Builds a new pair of wings on each call, unlike the other methods, which add only effects.
    /// They hang on the model and so share its motion.
    /// </summary>
    public EffectPlayer SproutWings()
    {
        SceneObject wings = model.AddChild("Wings", new Vector2(0, 0.8f * Tile));
        wings.Transform.LocalScale = new Vector2(2);
        wings.Add(new SpriteRenderer { SortOrder = PlayerLayout.SortOrder - 1 });
        var flap = new AnimationState("flap", 0.24f) { Frames = Sprite.LoadFrames("Art/Stage#wings") };
        wings.Add(new Animator { Set = new AnimationSet([flap]) });
        // Hidden until the returned effect is played, which switches them on.
        wings.SetActive(false);
        return Together(Sound("Flap"), new SetActiveEffect { Target = wings, Show = true }, Sparks(count: 6, speed: 8 * Tile));
    }

    private static AudioClip? Clip(string name) => Resources.Load<AudioClip>("Sounds/Sfx/" + name);

    private static SoundEffect Sound(string name) => new() { Clip = Clip(name) };

    /// <summary>
    /// The area is as wide as the body but has no height, so the dust rises from a line and not
    /// from the whole figure.
    /// </summary>
    private static ParticleBurstEffect Dust(int count, float speed) => new()
    {
        Sprite = Sprite.Load("Art/Stage#dust"),
        Color = Palette.Cream.Faded(0.85f),
        Count = count,
        Spread = 180,
        Area = new Vector2(Feel.BodyWidth, 0),
        Speed = speed,
        Drag = 8,
        Scale = 0.65f,
    };

    private static ParticleBurstEffect Sparks(int count, float speed) => new()
    {
        Sprite = Sprite.Load("Art/Stage#spark"),
        Color = Palette.Cream,
        Count = count,
        Speed = speed,
        Spin = 300,
    };

    /// <summary>
    /// Aimed at the model, so the root's own scale, which CharacterScaleChanger animates, is left
    /// alone.
    /// </summary>
    private ScalePunchEffect Punch(float x, float y) => new() { Target = model.Transform, Punch = new Vector2(x, y), Duration = 0.28f };

    /// <summary>
    /// Adds a separate player to the shared holder on each call, so results should be kept and
    /// replayed, not built anew for each use.
    /// </summary>
    private EffectPlayer Together(params ReactionEffect[] effects) => _holder.Add(new EffectPlayer { Effects = [.. effects] });
}
