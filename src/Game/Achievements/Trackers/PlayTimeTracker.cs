/*
 * Adds game time to the play-time counter at each check and, at the rarer save step, gives the
 * skin if it is due and saves the counters. The first frame decides whether this copy works: it
 * disables itself if another one exists or the skin is owned, and otherwise becomes the shared
 * instance.
 */
namespace VarnockGames.Platformer;

/// <summary>Counts seconds of game time for the whole run, until the skin that they earn is owned.</summary>
internal sealed class PlayTimeTracker : Component
{
    internal SkinDefinitionAsset _ninjaSkinData = null!;
    internal float _checkInterval = 1;
    internal float _saveInterval = 30;

    private static PlayTimeTracker? _instance;

    private double _timeCheck;
    private double _timeSave;
    private AchievementProgressData _playTimeAchievement = null!;

    protected override void OnFirstFrame()
    {
        if (Exists(_instance) || UserCharacterSkin.HasSkin(_ninjaSkinData.Id))
        {
            Enabled = false;
            return;
        }

        _instance = this;
        _playTimeAchievement = AchievementSaveManager.Instance.GetProgress(AchievementConst.PlayTimeSec);
        Owner.MakePersistent();
    }

    protected override void OnFrame()
    {
        if (!Time.HasReached(_timeCheck, real: false))
        {
            return;
        }

        _timeCheck = Time.Now + _checkInterval;
        // The counter takes whole seconds, so the interval must be a whole number: 1.5 would add
        // only 1.
        _playTimeAchievement.AddValue((int)_checkInterval, saveData: false);
        if (Time.HasReached(_timeSave, real: false))
        {
            _timeSave = Time.Now + _saveInterval;
            if (_ninjaSkinData.IsDue)
            {
                UserCharacterSkin.GiveSkin(_ninjaSkinData.Id);
            }

            // Owning the skin ends the counting, but the save below still runs and keeps the last
            // seconds.
            Enabled = !UserCharacterSkin.HasSkin(_ninjaSkinData.Id);
            AchievementSaveManager.Instance.Save();
        }
    }
}
