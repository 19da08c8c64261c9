namespace VarnockGames.Platformer;

/// <summary>The strings on every thing of a stage: what a link can do to it, whatever its kind. Distances are in tiles.</summary>
internal sealed class Puppet : Component
{
    private const float SlamTilesPerSecond = 15;

    // So that rounding never makes a motion of whole frames last one more.
    private const float Rounding = 1e-6f;

    [Authored]
    internal AudioClip? _moveSound = null;

    /// <summary>Played at the end of a fast slide.</summary>
    [Authored]
    internal AudioClip? _slamSound = null;

    [Authored]
    internal AudioClip? _toggleSound = null;

    private readonly List<Motion> _motions = [];

    protected override int HookOrder => KitOrder.Movers;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    /// <summary>Changes how well the thing can be seen, and nothing else.</summary>
    public void Fade(float opacity, float seconds = 0.15f) =>
        (Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>()).FadeTo(opacity, seconds);

    public void Slide(float x, float y, float seconds = 0.15f) => Begin(new Motion(seconds) { Shift = new Vector2(x, y) * Feel.Tile });

    /// <summary>Anticlockwise, about the pivot.</summary>
    public void Turn(float degrees, float seconds = 0.3f) => Begin(new Motion(seconds) { Degrees = degrees });

    /// <summary>To this scale, about the pivot.</summary>
    public void Stretch(float x, float y, float seconds = 0.2f)
    {
        Vector2 dueScale = _motions.Aggregate(Transform.LocalScale, static (scale, motion) => scale + motion.Growth * (1 - motion.Done));
        Begin(new Motion(seconds) { Growth = new Vector2(x, y) - dueScale });
    }

    /// <summary>Ends every slide, turn and stretch where it is.</summary>
    public void Halt() => _motions.Clear();

    // Motions add up instead of replacing one another, so that a trap ends in the same place however its links overlap.
    protected override void OnFrame()
    {
        for (int i = _motions.Count - 1; i >= 0; i--)
        {
            Motion motion = _motions[i];
            float done = MathF.Min(1, motion.Done + Time.Delta / motion.Seconds + Rounding * Time.Scale);
            Apply(motion, done - motion.Done);
            _motions[i] = motion with { Done = done };
            if (done >= 1)
            {
                _motions.RemoveAt(i);
                Play(motion.Shift.Length() / Feel.Tile / motion.Seconds >= SlamTilesPerSecond ? _slamSound : null);
            }
        }
    }

    private void Begin(Motion motion)
    {
        if (motion.Seconds <= 0)
        {
            Apply(motion, 1);
            return;
        }

        _motions.Add(motion);
        Play(Owner.IsActive ? _moveSound : null);
    }

    private void Apply(Motion motion, float share)
    {
        Transform.LocalPosition += motion.Shift * share;
        Transform.LocalRotation += motion.Degrees * share;
        Transform.LocalScale += motion.Growth * share;
    }

    private void SetShown(bool isShown)
    {
        Play(Owner.IsSwitchedOn != isShown ? _toggleSound : null);
        Owner.SetActive(isShown);
    }

    private void Play(AudioClip? clip)
    {
        // What a stage rearranges as it starts must not give itself away.
        if (clip != null && !IsStageStarting())
        {
            KitAudio.Play(clip, 1, Rng.Range(0.95f, 1.05f));
        }
    }

    // Asked of the whole stage, since a thing that starts hidden has no first frame until it is shown.
    private bool IsStageStarting() =>
        Owner.GetInParents<StageObjectManager>() is { } stage && Time.Frame <= (stage.StartFrame ?? Time.Frame) + 1;

    private readonly record struct Motion(
        float Seconds, Vector2 Shift = default, float Degrees = 0, Vector2 Growth = default, float Done = 0);
}
