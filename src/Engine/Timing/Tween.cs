namespace Tombfoolery.Engine;

/// <summary>An eased change over time, in game time unless told otherwise. It ends when its target is destroyed.</summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    // Whether a tween may have ended since the ended were last let go of: by finishing or being killed, or, as the departures
    // of components and objects tell, by losing its target. Until then, looking through them all in every frame finds none.
    private static bool _mayHaveEnded;
    private static int _departuresSeen;

    private readonly SceneObject _target;
    private readonly float _duration;
    private readonly Action<float>? _apply;
    private double _start = Time.Now;
    private float _delay;
    private Ease _ease;
    private bool _inRealTime;
    private bool _isOver;
    private Action? _onComplete;

    private Tween(SceneObject target, float duration, Action<float>? apply) =>
        (_target, _duration, _apply) = (target, duration, apply);

    public bool IsRunning => !_isOver && _target.IsAlive;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, the last time with exactly 1.</summary>
    public static Tween Run(SceneObject target, float duration, Action<float> apply) => Start(new Tween(target, duration, apply));

    /// <summary>Changes nothing, and completes once <paramref name="seconds"/> have passed.</summary>
    public static Tween Wait(SceneObject target, float seconds) => Start(new Tween(target, seconds, null));

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween InRealTime(bool inRealTime = true)
    {
        _inRealTime = inRealTime;
        _start = Time.Read(inRealTime);
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Runs it again from the start, for effects that recur too often to make a new tween each time.</summary>
    public void Restart()
    {
        (_start, _isOver) = (Time.Read(_inRealTime), false);
        if (!Running.Contains(this))
        {
            Running.Add(this);
        }
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => (_isOver, _mayHaveEnded) = (true, true);

    internal static void RunAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Tween tween = Running[i];
            try
            {
                tween.Step();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        if (_mayHaveEnded || _departuresSeen != Hooks.Departures)
        {
            Running.RemoveAll(static tween => !tween.IsRunning);
            (_mayHaveEnded, _departuresSeen) = (false, Hooks.Departures);
        }
    }

    private static Tween Start(Tween tween)
    {
        Running.Add(tween);
        return tween;
    }

    private void Step()
    {
        // A wait has nothing to do before its end, which is told without a look at the target: every projectile in flight has one.
        double begin = _start + _delay;
        if (!Time.HasReached(_apply == null ? begin + _duration : begin, _inRealTime) || !IsRunning)
        {
            return;
        }

        _isOver = Time.HasReached(begin + _duration, _inRealTime);
        bool completed = _isOver;
        _mayHaveEnded |= completed;
        _apply?.Invoke(completed ? 1 : _ease.At((float)(Time.Read(_inRealTime) - begin) / _duration));
        if (completed)
        {
            _onComplete?.Invoke();
        }
    }
}
