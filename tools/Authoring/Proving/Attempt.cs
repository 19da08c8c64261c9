using VarnockGames;
using VarnockGames.Platformer;

namespace Tombfoolery.Authoring;

/// <summary>One try at the stage on the stage screen, played from a script by keys alone.</summary>
internal sealed class Attempt
{
    /// <summary>The player looks at the stage for this long first, so nothing may be lethal sooner.</summary>
    public const float LookingSeconds = 1;

    private readonly HeadlessHost _host;
    private readonly Script _script;
    private readonly Hands _hands;
    private readonly GamePlatformerController _session = GamePlatformerController.Instance!;
    private readonly double _start = Time.Now + LookingSeconds;
    private int _stepsBegun;
    private Func<int, bool>? _waitingFor;

    public Attempt(HeadlessHost host, Script script, int? handsSeed = null)
    {
        (_host, _script, _hands) = (host, script, new Hands(handsSeed is { } seed ? new Random(seed) : null));
        _hands.Prepare();
    }

    /// <summary>Raised with a step's text as it begins.</summary>
    public event Action<string>? StepBegun;

    public event Action? FramePlayed;

    public bool HasWon => _session.Won;

    public bool HasDied => _session.Lost;

    /// <summary>From the first step until the player died or touched the goal.</summary>
    public float Seconds { get; private set; } = -LookingSeconds;

    public Vector2 Position => Script.TilesOf(Stage.PlayerCharacter);

    private StageObjectManager Stage => _session.Stage!;

    /// <summary>Plays on until the try is over, its screen has gone, or it has lasted <paramref name="seconds"/>.</summary>
    public Attempt Play(float seconds)
    {
        // Real time bounds it too, in case the stage stays paused.
        double giveUp = Time.RealNow + seconds - Seconds + 5;
        while (_session.IsAlive && !_session.HasGameEnded() && Seconds < seconds && Time.RealNow < giveUp)
        {
            if (Stage.PlayerCharacter.Owner.IsActive)
            {
                // In whole frames, so that a try does not depend on how the clock rounds at the time it happens to be played.
                Seconds = (float)(Math.Round((Time.Now - _start) * Time.FramesPerSecond) / Time.FramesPerSecond);
                BeginDueSteps();
            }

            _host.Input = _host.Input with { Held = _hands.NextFrame() };
            _host.Step();
            FramePlayed?.Invoke();
        }

        if (!_session.IsAlive || _session.HasGameEnded())
        {
            _host.Input = _host.Input with { Held = Key.None };
        }

        return this;
    }

    /// <summary>Where and how the try stands.</summary>
    public override string ToString()
    {
        string how = HasWon ? "won" : HasDied ? $"died ({_session.SessionData.DieReason ?? "no recorded cause"})" : "was still alive";
        string step = _stepsBegun == 0 ? "before step 1" : $"in step {_stepsBegun} '{_script.Steps[_stepsBegun - 1].Text}'";
        return FormattableString.Invariant($"{how} at ({Position.X:F1}, {Position.Y:F1}) after {Seconds:F2} s, {step}");
    }

    private void BeginDueSteps()
    {
        // A step is begun as many frames early as its earliest change may be, once it sees its moment coming.
        while (_stepsBegun < _script.Steps.Count && IsDue(_hands.Lead))
        {
            if (_waitingFor != null || _stepsBegun == 0)
            {
                // A moment that came sooner than the lead, or without warning, cannot be met early.
                _hands.Meet(Enumerable.Range(0, _hands.Lead + 1).First(IsDue));
            }

            Script.Step step = _script.Steps[_stepsBegun++];
            StepBegun?.Invoke(step.Text);
            _waitingFor = step.Begin(_hands, Stage);
            if (_waitingFor != null)
            {
                _hands.Prepare();
            }
        }
    }

    private bool IsDue(int ahead) => _stepsBegun == 0 ? Seconds + (ahead * Time.RealDelta) > 0 : _waitingFor?.Invoke(ahead) ?? true;
}
