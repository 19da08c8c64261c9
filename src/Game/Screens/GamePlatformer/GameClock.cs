/*
 * Gathers frame time and moves the stage time on in steps of _checkInterval; the stage screen's
 * controller reads the total through TimerStageSec.
 */
namespace VarnockGames;

/// <summary>The game time spent in this try, counted in whole steps.</summary>
public sealed class GameClock : Component
{
    internal Label? _timeText = null;
    internal float _checkInterval = 0.1f;

    private float _timerStageSec;
    private float _updateTimer;
    private bool gameBegan;

    public float TimerStageSec => _timerStageSec;

    protected override void OnCreated() => gameBegan = true;

    protected override void OnFrame()
    {
        _updateTimer += gameBegan ? Time.Delta : 0;
        if (_updateTimer >= _checkInterval)
        {
            _timerStageSec += _checkInterval;
            // Subtracting, not zeroing, keeps the remainder: at 0.13 s one 0.1 step is counted and
            // 0.03 s carries over.
            _updateTimer -= _checkInterval;
            if (_timeText is { IsRunning: true })
            {
                _timeText.Text = string.Format(CultureInfo.InvariantCulture, "time: {0:F1}", _timerStageSec);
            }
        }
    }
}
