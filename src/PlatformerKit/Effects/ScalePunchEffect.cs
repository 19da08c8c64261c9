namespace Tombfoolery.PlatformerKit;

/// <summary>Squashes or stretches a transform at once and lets it spring back.</summary>
public sealed class ScalePunchEffect : ReactionEffect
{
    /// <summary>The player's subject unless set.</summary>
    [Authored]
    public Transform? Target;

    /// <summary>The change on each axis as a share of the scale: (0.3, -0.3) is a squash.</summary>
    [Authored]
    public Vector2 Punch = new(0.25f, -0.25f);

    [Authored]
    public float Duration = 0.2f;

    private Tween? _spring;
    private Vector2 _peak;
    private Vector2 _applied = Vector2.One;

    public override float PlayDuration => Scaled(Duration);

    protected override void OnPlay(Vector2 position, float intensity)
    {
        _peak = Vector2.Max(Vector2.One + Punch * intensity, new Vector2(0.05f));
        Apply(_peak);
        _spring ??= Tween.Run(Player.Owner, PlayDuration, t => Apply(Vector2.Lerp(_peak, Vector2.One, t))).WithEase(Ease.OutBack);
        _spring.Restart();
    }

    protected override void OnStop()
    {
        _spring?.Kill();
        Apply(Vector2.One);
    }

    // As a factor, so that two punches on one transform, or a flip in the middle of one, still end at its true scale.
    private void Apply(Vector2 factor)
    {
        (Target ?? Player.Subject.Transform).LocalScale *= factor / _applied;
        _applied = factor;
    }
}
