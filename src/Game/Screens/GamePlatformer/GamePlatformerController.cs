using VarnockGames.Utils;
using Zorvane.AdsMediation;
using Zorvane.Firebase;
using Zorvane.LocalizationTool;
using Zorvane.Utils;

namespace VarnockGames;

/// <summary>The stage screen: one try at one stage, from building it to the win, the loss or the skip that ends it.</summary>
public sealed partial class GamePlatformerController : Controller, IEventListener<LevelEvent>
{
    public const string GAMEPLATFORMER_SCENE_NAME = "GamePlatformer";

    private const float LossDelay = 0.5f;
    private const int StagesPerMilestone = 10;

    internal int _debugStage = -100;
    internal Label _stageTitle = null!;
    internal SkinUnlockChecker _skinUnlockChecker = null!;

    private GameClock _gameClock = null!;
    private GameSessionData _gameSessionData = null!;
    private StageObjectManager? _stageObjectManager;
    private GameUiManager _uiManager = null!;
    private bool _isSkipping;
    private bool _isInTransition;
    private bool _hasLeft;

    /// <summary>The latest session; it is not cleared when the screen closes.</summary>
    public static GamePlatformerController? Instance { get; private set; }

    public GameSessionData SessionData => _gameSessionData;

    public Label StageTitle => _stageTitle;

    public GameUiManager UiManager => _uiManager;

    /// <summary>Null when the stage could not be loaded.</summary>
    public StageObjectManager? Stage => _stageObjectManager;

    public bool Won { get; private set; }

    public bool Lost { get; private set; }

    private int StageId => _gameSessionData.StageId;

    private static UserStageProgress Progress => UserStageProgress.Instance;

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

    public static int ClampStageId(int stageId) => stageId > GameConst.GetMaxStage() ? 1 : stageId;

    public override string SceneName() => GAMEPLATFORMER_SCENE_NAME;

    public override void OnActive(object? data)
    {
        base.OnActive(data);
        Instance = this;
        _gameClock = Require<GameClock>();
        _uiManager = Require<GameUiManager>();
        _gameSessionData = data as GameSessionData ?? (_debugStage >= 0
            ? new GameSessionData(_debugStage) { DebugLoad = true }
            : new GameSessionData(Progress.Data.lastPlayedStageID));
        if (!_gameSessionData.DebugLoad)
        {
            _gameSessionData.StageId = ClampStageId(StageId);
        }

        _stageObjectManager = BuildStage();
        WriteTitle(_stageTitle, StageId);
        _uiManager.Setup(this);
        LogStart();
        AdsUtils.SetLoseInterTime(StageId);
        AchievementSaveManager.Instance.InitializeListener();
    }

    public override void OnShown()
    {
        base.OnShown();
        if (_stageObjectManager == null)
        {
            GoHomeWithApology();
            return;
        }

        LoadingAnywhere.Hide(GameConst.LOADING_WIPE_TEMPLATE, null);
        if (RemoteConfigValue.ShopSkinEnabled)
        {
            _skinUnlockChecker.Initialize();
            OnSkinUnlocked([.. UserCharacterSkin.Instance.Data.newSkinNotiQueue]);
        }
    }

    public override void OnHidden() => _hasLeft = true;

    public void OnSkinUnlocked(List<string> skinIds)
    {
        if (skinIds.Count > 0)
        {
            LevelEvent.Raise(LevelEventType.Pause);
            Manager.Add("SkinUnlockNotification", skinIds, null, () => LevelEvent.Raise(LevelEventType.Unpause));
        }
    }

    public void OnPlatformerEvent(LevelEvent raised)
    {
        if (raised.Type is LevelEventType.LevelComplete or LevelEventType.LevelEnd)
        {
            OnWin();
        }
        else if (raised is { Type: LevelEventType.PlayerDeath, Character: { } dead } && GameConst.IsMainPlayer(dead.PlayerId))
        {
            OnLose();
        }
    }

    public bool HasGameEnded() => Won || Lost;

    public void OnWin()
    {
        if (HasGameEnded())
        {
            return;
        }

        GameUiManager.die_count = 0;
        Won = true;
        bool isFirstWin = !StageSave.isCompleted;
        VibrationWrapper.PlayPreset(HapticPreset.Success);
        SetStageCompleted();
        if (RemoteConfigValue.MapEnabled && StageId % StagesPerMilestone == 0)
        {
            OpenMilestone();
            return;
        }

        if (IsRatingDue())
        {
            AskForRating();
        }
        else
        {
            TransitionToLevel(true, StageId + 1, false);
        }

        LogWin(isFirstWin);
    }

    public void OnLose()
    {
        if (HasGameEnded())
        {
            return;
        }

        GameUiManager.die_count++;
        Lost = true;
        VibrationWrapper.PlayPreset(HapticPreset.SoftImpact);
        Progress.OnLoseStage(StageId);
        GameEvent.Trigger(
            GameEvent.EventType.ShakeCamera, new CameraShaker.Parameter(-Vector2.UnitY, 0.25f, 0.5f, CameraShaker.CamState.shaking));
        UserInventory.Instance.AddItem(ItemsId.LifeItemId, -1, true, true);
        After(Wait.Seconds(LossDelay), () => TransitionToLevel(false, StageId, true));
        LogOutcome("Gameplay_Lose_Stage_{0}", "Gameplay_Lose", CreateGameTrackingParameters());
        if (!StageSave.isCompleted)
        {
            UpdateTotalTimePlayed();
        }

        Progress.Save();
    }

    public void SetStageCompleted()
    {
        if (StageId >= Progress.Data.lastPlayedStageID)
        {
            Progress.CompleteStage(StageId);
            Progress.Save();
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

    public void Retry()
    {
        StageSave.retryUseCount++;
        TransitionToLevel(false, StageId, false);
    }

    public void OnSkipButton()
    {
        if (_isSkipping || _isInTransition || _hasLeft || Won)
        {
            return;
        }

        _isSkipping = true;
        FirebaseManager.LogEvent("Gameplay_Skip_Tap");
        LevelEvent.Raise(LevelEventType.Pause);
        AdsUtils.ShowRewardAd(AdPlacement.SkipLevel_Reward, canClaimReward =>
        {
            _isSkipping = false;
            LevelEvent.Raise(LevelEventType.Unpause);
            if (canClaimReward)
            {
                Won = true;
                GameUiManager.die_count = 0;
                SetStageCompleted();
                TransitionToLevel(false, StageId + 1, false);
            }
        });
    }

    public void OnHomeButton()
    {
        _hasLeft = true;
        Manager.Load("Home", null);
    }

    internal static void WriteTitle(Label title, int stageId)
    {
        title.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", LocalizationController.Localize("Level"), stageId);
        LocalizationController.SetCustomFont(title);
    }

    protected override void OnFirstFrame()
    {
        EventBus.Subscribe(this);
        LevelEvent.Raise(LevelEventType.LevelStart);
    }

    protected override void OnDestroyed()
    {
        _hasLeft = true;
        EventBus.Unsubscribe(this);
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

    private static AdRequestOption AfterAd(Action next) => new(null, _ => next(), true);

    private static void OpenRetryScreen(GameSessionData lost, GameSessionData next, bool checkShowAd)
    {
        Action reload = () => LoadGameScene(next, checkShowAd);
        Action onRetry = FirebaseRemoteConfigHelper.GetBool(RemoteConfigKey.show_inter_on_lose, false)
            ? () => AdsUtils.RequestAndShowLoseInterstitial(AdPlacement.GameLose_Inter, AfterAd(reload))
            : reload;
        Manager.Load(RetryController.RETRY_SCENE_NAME, new RetryController.Context(onRetry, lost));
    }

    private StageObjectManager? BuildStage()
    {
        try
        {
            if (AssetLoadWrapper.LoadStage(StageId) is { } template)
            {
                return template.Instantiate<StageObjectManager>();
            }
        }
        catch (ContentException mistake)
        {
            Log.Error(mistake.Message);
        }
        catch (Exception fault)
        {
            // Not every wrong value is foreseen, and none may leave the player behind a closed wipe.
            Log.Exception(fault);
        }

        Log.Error($"Stage {StageId} could not be loaded.");
        return null;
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

    /// <summary>The record that travels with a try at a stage, up to the retry screen.</summary>
    public sealed class GameSessionData(int stageId)
    {
        public int StageId = stageId;

        /// <summary>Opened for development: the number may lie beyond the last stage.</summary>
        public bool DebugLoad;

        public float TimePlayedSec;

        /// <summary>One of the death causes of <see cref="AchievementConst"/>, once there has been a death.</summary>
        public string? DieReason;
    }
}
