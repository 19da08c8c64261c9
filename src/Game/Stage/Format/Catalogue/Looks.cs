namespace VarnockGames.Platformer;

/// <summary>The pictures and sounds that several kinds are dressed with.</summary>
internal static class Looks
{
    private const float SecondsPerFrame = 0.11f;

    public static AudioClip? Clip(string name) => Resources.Load<AudioClip>("Sounds/Sfx/" + name);

    /// <summary>A sprite of the stage sheet, running through its frames if it has several.</summary>
    public static SpriteRenderer Add(SceneObject owner, string name, int depth, ThemeColorType? tint = null) =>
        Add(owner, Sprite.LoadFrames("Art/Stage#" + name), depth, tint);

    /// <summary>Without frames it draws nothing.</summary>
    public static SpriteRenderer Add(SceneObject owner, Sprite[] frames, int depth, ThemeColorType? tint = null)
    {
        SpriteRenderer renderer = owner.Add(new SpriteRenderer { Sprite = frames.FirstOrDefault(), SortOrder = depth });
        if (frames.Length > 1)
        {
            owner.Add(new FrameByFrameEffect { sprites = [.. frames], minTimeDelay = SecondsPerFrame, maxTimeDelay = SecondsPerFrame });
        }

        if (tint is { } colorType)
        {
            Tint(renderer, colorType);
        }

        return renderer;
    }

    // Coloured at once as well, because a thing that is shown in the middle of a frame is drawn before its first-frame hook.
    public static void Tint(SpriteRenderer renderer, ThemeColorType colorType) =>
        renderer.Owner.Add(new SpriteThemeColor { _colorType = colorType }).Apply();

    public static SpriteRenderer AddGlow(SceneObject owner, float tiles, Color color, int depth, string shape = "glow") =>
        owner.Add(new SpriteRenderer
        {
            Sprite = Sprite.Load("Art/Ui#" + shape),
            Size = new Vector2(tiles * Feel.Tile),
            Color = color,
            SortOrder = depth,
        });

    /// <summary>Moves an object by a pose that repeats.</summary>
    public static void Loop(SceneObject owner, float seconds, Action<Transform, float> pose) => owner.Add(new Animator
    {
        Set = new AnimationSet([new AnimationState("loop", seconds) { Pose = (animator, t) => pose(animator.Transform, t) }]),
    });

    public static void Bob(SceneObject owner)
    {
        Vector2 rest = owner.Transform.LocalPosition;
        Loop(owner, 1.4f, (transform, t) => transform.LocalPosition = rest + new Vector2(0, MathF.Sin(t * MathF.Tau) * 0.08f * Feel.Tile));
    }

    public static ParticleBurstEffect Sparkle(int count = 7) =>
        new() { Sprite = Sprite.Load("Art/Stage#spark"), Color = Palette.Gold, Count = count, Speed = count * Feel.Tile, Spin = 360 };

    public static EffectPlayer Sound(SceneObject owner, string clip, params ReactionEffect[] more) =>
        owner.Add(new EffectPlayer { Effects = [new SoundEffect { Clip = Clip(clip) }, .. more] });
}
