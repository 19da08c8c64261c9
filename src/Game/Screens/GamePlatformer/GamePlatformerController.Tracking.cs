/*
 * Measures a try and reports it to Firebase. The session's time is copied from GameClock whenever
 * event parameters are made, and is added to the stage's saved total as long as the stage has not
 * been won. OnActive logs the start, and OnWin and OnLose log the outcome through LogOutcome. The
 * saved total passes through CheckTotalTime, which reports a bad number as an exception instead of
 * throwing it.
 */
using Tombfoolery.Services;
using Zorvane.Firebase;

namespace VarnockGames;

// The session's time accounting and analytics.
public sealed partial class GamePlatformerController
{
    private StageSaveData StageSave => Progress.GetStageSave(StageId, true)!;

    private string StageIdText => StageId.ToString(CultureInfo.InvariantCulture);

    public void UpdatePlayedTime() => _gameSessionData.TimePlayedSec = _gameClock.TimerStageSec;

    public List<EventParameter> CreateGameTrackingParameters()
    {
        // The session's copy of the time is only as new as the last call, so it is refreshed
        // before it is read.
        UpdatePlayedTime();
        return [new("play_time_sec", _gameSessionData.TimePlayedSec)];
    }

    /// <summary>Adds this try to the time spent on the stage before its first win.</summary>
    public void UpdateTotalTimePlayed()
    {
        StageSave.timePlayedSecBeforeWin += _gameClock.TimerStageSec;
        CheckTotalTime("UpdateTotalTimePlayed: stageSaveData.timePlayedSecBeforeWin is not a valid number: ");
    }

    private void LogStart() =>
        FirebaseManager.LogEvent("Gameplay_Start", [new("stage_id", StageIdText), new("session_number", AppSession.GetSessionNumber())]);

    private void LogWin(bool isFirstWin)
    {
        List<EventParameter> parameters = CreateGameTrackingParameters();
        if (isFirstWin)
        {
            // One win over all tries so far: after 2 defeats it is 1 / (2 + 1f), about 0.33. The
            // 1f keeps this from being an integer division, which would give 0.
            parameters.Add(new("first_win_rate", 1 / (StageSave.defeatCountBeforeWin + 1f)));
            // The total must include this try before it is saved and put into the event below.
            UpdateTotalTimePlayed();
            Progress.Save();
            if (CheckTotalTime("OnWin: stageSaveData.timePlayedSecBeforeWin is not a valid number: "))
            {
                parameters.Add(new("total_play_time_sec", StageSave.timePlayedSecBeforeWin));
            }

            parameters.Add(new("die_time", UserInventory.Instance.GetItemOwnedAmount(ItemsId.LifeItemId)));
        }

        LogOutcome("Gameplay_Win_Stage_{0}", "Gameplay_Win", parameters);
    }

    /// <summary>
    /// Sends two events: one whose name holds the stage number and which carries the parameters,
    /// and a general one with the stage id alone.
    /// </summary>
    private void LogOutcome(string stageEventFormat, string generalEvent, List<EventParameter> parameters)
    {
        FirebaseManager.LogEvent(string.Format(CultureInfo.InvariantCulture, stageEventFormat, StageId), [.. parameters]);
        FirebaseManager.LogEvent(generalEvent, "stage_id", StageIdText);
    }

    /// <summary>
    /// Reports an invalid total but leaves it as it is; the result lets LogWin keep it out of the
    /// event.
    /// </summary>
    private bool CheckTotalTime(string complaint)
    {
        bool isValid = StageSave.CheckTimePlayedBeforeWinValid();
        if (!isValid)
        {
            string time = StageSave.timePlayedSecBeforeWin.ToString(CultureInfo.InvariantCulture);
            FirebaseManager.LogException(new NotFiniteNumberException(complaint + time), true);
        }

        return isValid;
    }
}
