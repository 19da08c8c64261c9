/*
 * Holds the timing, triggers and tween building that animation parts share. Show(bool) and
 * Hide(bool) forward to the overloads with a callback, which here only initialize; a part
 * overrides those and can hand PlayShow or PlayHide a function of progress from 0 to 1. With
 * hideOnCreate set, OnCreated hides the part at once, and a trigger may show it later.
 */
namespace Zorvane.SimpleAnimation;

/// <summary>One part of an object's show and hide animation; a <see cref="SimpleAnimObject"/> plays all its parts together.</summary>
public abstract class SimpleAnimBase : Component
{
    private const float FallbackDuration = 0.1f;

    public Ease showEase;
    public Ease hideEase;
    public bool advancedSetting = true;
    public float timeDuration = 0.385f;
    public float timeDelay;
    public TimeTriggerAnim triggerAnim = TimeTriggerAnim.WhenStarted;
    public bool hideOnCreate = true;
    public bool ignoreTimeScale;

    /// <summary>Below 0, a hide lasts as long as a show.</summary>
    public float hideAnimDuration = -1;

    protected bool initialized;
    protected Tween? _currentShowTweener;
    protected Tween? _currentHideTweener;

    public float TimeDuration { get => timeDuration; set => timeDuration = value; }

    public float TimeDelay { get => timeDelay; set => timeDelay = value; }

    /// <summary>
    /// With timeDuration 0.385, a hideAnimDuration of -1 gives 0.385, while one of 0 stays 0, which
    /// the scaling parts take as immediate.
    /// </summary>
    public float HideAnimDuration { get => hideAnimDuration < 0 ? timeDuration : hideAnimDuration; set => hideAnimDuration = value; }

    protected float ShowDuration => OrFallback(timeDuration);

    public virtual Tween? GetShowTweener() => _currentShowTweener;

    public virtual Tween? GetHideTweener() => _currentHideTweener;

    public virtual void Show(bool immediately = false)
    {
        Initialize();
        Show(null, immediately);
    }

    public virtual void Show(Action? onEndStart, bool immediately = false) => Initialize();

    public virtual void Hide(bool immediately = false)
    {
        Initialize();
        Hide(null, immediately);
    }

    public virtual void Hide(Action? onEndHide, bool immediately = false) => Initialize();

    public virtual void Initialize() => initialized = true;

    /// <summary>
    /// A duration of 0 or less becomes 0.1, so ShowDuration is always above 0.
    /// </summary>
    protected static float OrFallback(float duration) => duration > 0 ? duration : FallbackDuration;

    protected override void OnCreated()
    {
        Initialize();
        if (hideOnCreate)
        {
            // Immediate, so the part is already hidden when a trigger comes to show it.
            Hide(true);
        }
    }

    protected override void OnEnabled() => ShowIfTriggeredBy(TimeTriggerAnim.WhenEnabled);

    protected override void OnFirstFrame() => ShowIfTriggeredBy(TimeTriggerAnim.WhenStarted);

    /// <summary>Takes a value from its start to its end by the rules of a show; there is no tween when it is immediate.</summary>
    protected Tween? PlayShow(Action<float> apply, Action? onEnd, bool immediately)
    {
        if (!immediately)
        {
            // Puts the start value in place now; the tween may first have to wait out timeDelay,
            // and the object would keep its old look until then.
            apply(0);
        }

        return Play(apply, ShowDuration, onEnd, immediately)?.WithEase(showEase).WithDelay(MathF.Max(timeDelay, 0));
    }

    protected Tween? PlayHide(Action<float> apply, float duration, Action? onEnd, bool immediately) =>
        Play(apply, duration, onEnd, immediately)?.WithEase(hideEase);

    private Tween? Play(Action<float> apply, float duration, Action? onEnd, bool immediately)
    {
        if (!immediately)
        {
            return Tween.Run(Owner, duration, apply).InRealTime(ignoreTimeScale).OnComplete(onEnd);
        }

        // The end value is in place before onEnd runs, and the null returned makes the callers
        // skip easing and delay.
        apply(1);
        onEnd?.Invoke();
        return null;
    }

    private void ShowIfTriggeredBy(TimeTriggerAnim trigger)
    {
        if (triggerAnim == trigger)
        {
            Show(false);
        }
    }
}
