using VarnockGames.Utils;
using Zorvane.AdsMediation;
using Zorvane.Firebase;
using Zorvane.LocalizationTool;
using Zorvane.Utils;

namespace VarnockGames;

// The way into a stage and the ways out of it: the wipe, the ads, the retry screen, the rating and the milestones.
public sealed partial class GamePlatformerController
{
    private static PreparedCopy? _readAhead;

    /// <summary>
    /// Builds the stage that <see cref="LoadGameScene"/> without data opens, ahead of it, so that the screen only has to bring
    /// it to life. A stage's first build is slow, and better done during a wait that the player sees anyway.
    /// </summary>
    public static void ReadAhead()
    {
        DropReadAhead();
        int stageId = Progress.Data.lastPlayedStageID;
        try
        {
            _readAhead = stageId <= GameConst.GetMaxStage() ? StageTheme.BuildAhead(stageId, () => AssetLoadWrapper.LoadStage(stageId)?.Prepare()) : null;
        }
        catch (ContentException)
        {
            // The screen builds the stage again, and says what is wrong with it.
        }
    }

    /// <summary>The one way into a stage; without data it is the stage the player has reached.</summary>
    public static void LoadGameScene(GameSessionData? gameSessionData = null, bool checkShowAd = false)
    {
        Resources.ReleaseTransient();
        GameSessionData data = gameSessionData ?? new GameSessionData(Progress.Data.lastPlayedStageID);
        if (checkShowAd)
        {
            AdsUtils.RequestAndShowInterstitial(AdPlacement.GameWin_Inter, AfterAd(() => Open(data)));
        }
        else
        {
            Open(data);
        }
    }

    /// <summary>Closes the wipe and goes on behind it. A session has one transition: later requests change nothing.</summary>
    public void TransitionToLevel(bool checkShowAd, int stageId, bool showRetry)
    {
        if (_isInTransition || _hasLeft)
        {
            return;
        }

        _isInTransition = true;
        bool debugLoad = App.IsAuthoringTool;
        LoadingAnywhere.Show(GameConst.LOADING_WIPE_TEMPLATE, () =>
        {
            // The player may have gone home while the wipe was closing.
            if (!_hasLeft)
            {
                var next = new GameSessionData(stageId) { DebugLoad = debugLoad };
                if (showRetry)
                {
                    OpenRetryScreen(_gameSessionData, next, checkShowAd);
                }
                else
                {
                    LoadGameScene(next, checkShowAd);
                }
            }
        });
    }

    private static void Open(GameSessionData data)
    {
        if (!data.DebugLoad && data.StageId > GameConst.GetMaxStage())
        {
            Manager.Load("ComingSoonStage", null);
        }
        else
        {
            Manager.Load(GAMEPLATFORMER_SCENE_NAME, data);
        }
    }

    /// <summary>The stage read ahead, brought to life, if it was made from <paramref name="template"/>; any other is dropped.</summary>
    private static SceneObject? TakeReadAhead(Template? template)
    {
        if (_readAhead is { } copy && copy.Source == template)
        {
            _readAhead = null;
            return copy.Create();
        }

        DropReadAhead();
        return null;
    }

    private static void DropReadAhead()
    {
        _readAhead?.Discard();
        _readAhead = null;
    }

    private static AdRequestOption AfterAd(Action next) => new(null, _ => next(), true);

    private static void OpenRetryScreen(GameSessionData lost, GameSessionData next, bool checkShowAd)
    {
        Action reload = () => LoadGameScene(next, checkShowAd);
        Action onRetry = FirebaseRemoteConfigHelper.GetBool(RemoteConfigKey.show_inter_on_lose, false)
            ? () => AdsUtils.RequestAndShowLoseInterstitial(AdPlacement.GameLose_Inter, AfterAd(reload))
            : reload;
        Manager.Load(RetryController.RETRY_SCENE_NAME, new RetryController.Context(onRetry, lost));
    }

    private void GoHomeWithApology()
    {
        Manager.onSceneLoaded += Apologise;
        OnHomeButton();

        static void Apologise(Controller home)
        {
            Manager.onSceneLoaded -= Apologise;
            string text = LocalizationController.Localize("This level could not be loaded.");
            Manager.Add("Popup", new PopupData(PopupType.OK, text, null, null), null, null);
        }
    }

    private void OpenMilestone()
    {
        if (!_hasLeft)
        {
            _hasLeft = true;
            Scenes.Load("MapLevel");
        }
    }

    private bool IsRatingDue()
    {
        if (Preferences.GetInt(RatePopupController.PREF_HAS_REVIEWED) != 0 || _isInTransition || _hasLeft)
        {
            return false;
        }

        long after = FirebaseRemoteConfigHelper.GetInt(RemoteConfigKey.show_rate_after_stage, 6);
        long interval = FirebaseRemoteConfigHelper.GetInt(RemoteConfigKey.show_rate_interval_stage, 5);
        return StageId >= after && (interval == 0 ? StageId == after : (StageId - after) % interval == 0);
    }

    private void AskForRating()
    {
        // A player who has just rated the game is spared the interstitial.
        void GoOn() => TransitionToLevel(Preferences.GetInt(RatePopupController.PREF_HAS_REVIEWED) != 1, StageId + 1, false);

        string thanks = LocalizationController.Localize("Thanks for your feedback!");
        Manager.Add("RatePopup", new PopupData(PopupType.OK, thanks, GoOn, null), null, null);
    }
}
