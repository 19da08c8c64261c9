/*
 * Runs one try at a stage. OnActive settles which stage is meant, builds it and fills the HUD;
 * OnShown then opens the wipe, or goes home if there is no stage. From there, level events and
 * buttons lead to OnWin, OnLose, a skip, a retry or the way home. Won and Lost let a try end only
 * once, while _isInTransition and _hasLeft keep late callbacks from loading a second screen. The
 * next stage gets a new GameSessionData, so this session's StageId stays valid for logging after a
 * transition has begun.
 */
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

    /// <summary>
    /// A negative number means off. From 0 up, a screen opened without session data plays this
    /// stage with DebugLoad set.
    /// </summary>
    internal int _debugStage = -100;
    internal Label _stageTitle = null!;
    internal SkinUnlockChecker _skinUnlockChecker = null!;

    private GameClock _gameClock = null!;
    private GameSessionData _gameSessionData = null!;
    private StageObjectManager? _stageObjectManager;
    private GameUiManager _uiManager = null!;
    /// <summary>
    /// True from the tap on Skip until the ad reports back, so that a second tap cannot ask for
    /// another ad.
    /// </summary>
    private bool _isSkipping;
    private bool _isInTransition;
    /// <summary>
    /// Set by every way off this screen here, including hiding and destruction. Delayed work such
    /// as the wipe's callback checks it before it loads anything.
    /// </summary>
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

    /// <summary>
    /// A number past the last stage starts over at 1: with 40 stages, 41 gives 1 and 40 stays 40.
    /// </summary>
    public static int ClampStageId(int stageId) => stageId > GameConst.GetMaxStage() ? 1 : stageId;

    public override string SceneName() => GAMEPLATFORMER_SCENE_NAME;

    /// <summary>
    /// The order matters: StageId reads from _gameSessionData, so the session must be settled
    /// before the stage is built, titled or logged, and the HUD's Setup reads the session from this
    /// controller.
    /// </summary>
    public override void OnActive(object? data)
    {
        base.OnActive(data);
        Instance = this;
        _gameClock = Require<GameClock>();
        _uiManager = Require<GameUiManager>();
        _gameSessionData = data as GameSessionData ?? (_debugStage >= 0
            ? new GameSessionData(_debugStage) { DebugLoad = true }
            : new GameSessionData(Progress.Data.lastPlayedStageID));
        // A debug session keeps its number, even one beyond the last stage.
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
        // The wipe is left closed on this path; the home screen hides the same wipe when it is
        // shown.
        if (_stageObjectManager == null)
        {
            GoHomeWithApology();
            return;
        }

        LoadingAnywhere.Hide(GameConst.LOADING_WIPE_TEMPLATE, null);
        if (RemoteConfigValue.ShopSkinEnabled)
        {
            _skinUnlockChecker.Initialize();
            // The spread makes a new list, so the notification does not hold the saved queue
            // itself.
            OnSkinUnlocked([.. UserCharacterSkin.Instance.Data.newSkinNotiQueue]);
        }
    }

    public override void OnHidden() => _hasLeft = true;

    /// <summary>
    /// The level is paused while the notification is open and goes on when it closes; an empty list
    /// does neither.
    /// </summary>
    public void OnSkinUnlocked(List<string> skinIds)
    {
        if (skinIds.Count > 0)
        {
            LevelEvent.Raise(LevelEventType.Pause);
            Manager.Add("SkinUnlockNotification", skinIds, null, () => LevelEvent.Raise(LevelEventType.Unpause));
        }
    }

    /// <summary>
    /// Both ending events may arrive in one try, since OnWin ignores the second. A death counts
    /// only if it has a character and that character is the main player.
    /// </summary>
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

        // The HUD offers Skip only after enough deaths, so a win starts that count again.
        GameUiManager.die_count = 0;
        Won = true;
        // Read before SetStageCompleted records the win, because the flag has to tell how things
        // stood before this try.
        bool isFirstWin = !StageSave.isCompleted;
        VibrationWrapper.PlayPreset(HapticPreset.Success);
        SetStageCompleted();
        // With the map enabled, stages 10, 20, 30 and so on lead to the map screen instead of
        // straight to the next stage.
        if (RemoteConfigValue.MapEnabled && StageId % StagesPerMilestone == 0)
        {
            OpenMilestone();
            return;
        }

        if (IsRatingDue())
        {
            // The popup's callback starts the transition to the next stage, so none is started
            // here.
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
        // The delay leaves the death on screen for half a second. If the player taps Retry or Home
        // meanwhile, TransitionToLevel ignores this later request.
        After(Wait.Seconds(LossDelay), () => TransitionToLevel(false, StageId, true));
        LogOutcome("Gameplay_Lose_Stage_{0}", "Gameplay_Lose", CreateGameTrackingParameters());
        // The saved total covers only the time before the first win, so a loss on a completed
        // stage adds nothing.
        if (!StageSave.isCompleted)
        {
            UpdateTotalTimePlayed();
        }

        // Saved last, so that the defeat and the added time are stored together.
        Progress.Save();
    }

    public void SetStageCompleted()
    {
        // Replaying an earlier stage leaves the progress alone: with stage 12 reached, finishing 5
        // records nothing, while finishing 12 does.
        if (StageId >= Progress.Data.lastPlayedStageID)
        {
            Progress.CompleteStage(StageId);
            Progress.Save();
        }
    }

    /// <summary>
    /// Starts the same stage again behind the wipe, with neither the retry screen nor an
    /// interstitial.
    /// </summary>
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
        // The level is unpaused whether or not the reward was earned; without it the try simply
        // goes on and Skip can be tapped again.
        AdsUtils.ShowRewardAd(AdPlacement.SkipLevel_Reward, canClaimReward =>
        {
            _isSkipping = false;
            LevelEvent.Raise(LevelEventType.Unpause);
            if (canClaimReward)
            {
                // Set before the transition, so that a goal or death reported while the wipe
                // closes is ignored by OnWin and OnLose.
                Won = true;
                GameUiManager.die_count = 0;
                SetStageCompleted();
                TransitionToLevel(false, StageId + 1, false);
            }
        });
    }

    public void OnHomeButton()
    {
        // Comes first, so that a wipe that is already closing finds the player gone and does not
        // load a stage over the home screen.
        _hasLeft = true;
        Manager.Load("Home", null);
    }

    internal static void WriteTitle(Label title, int stageId)
    {
        // One text with a place for the number, since languages put the word before it, after it or around it.
        title.Text = string.Format(CultureInfo.InvariantCulture, LocalizationController.Localize("Level {0}"), stageId);
        LocalizationController.SetCustomFont(title);
    }

    protected override void OnFirstFrame()
    {
        EventBus.Subscribe(this);
        LevelEvent.Raise(LevelEventType.LevelStart);
    }

    /// <summary>
    /// Pairs with the subscription in OnFirstFrame, so that a closed screen no longer reacts to
    /// level events.
    /// </summary>
    protected override void OnDestroyed()
    {
        _hasLeft = true;
        EventBus.Unsubscribe(this);
    }

    /// <summary>
    /// Uses the copy read ahead if it came from this template, otherwise instantiates the template.
    /// A missing template or an exception ends in a log entry and null, which OnShown turns into
    /// the way home. The finally block also discards a copy left over when loading failed before it
    /// could be taken.
    /// </summary>
    private StageObjectManager? BuildStage()
    {
        try
        {
            Template? template = AssetLoadWrapper.LoadStage(StageId);
            if ((TakeReadAhead(template) ?? template?.Instantiate()) is { } stage)
            {
                return stage.Require<StageObjectManager>();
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
        finally
        {
            DropReadAhead();
        }

        Log.Error($"Stage {StageId} could not be loaded.");
        return null;
    }

    /// <summary>The record that travels with a try at a stage, up to the retry screen.</summary>
    public sealed class GameSessionData(int stageId)
    {
        /// <summary>
        /// Not read-only, because OnActive writes the clamped number back here.
        /// </summary>
        public int StageId = stageId;

        /// <summary>Opened for development: the number may lie beyond the last stage.</summary>
        public bool DebugLoad;

        /// <summary>
        /// Seconds, copied from GameClock by UpdatePlayedTime; between those calls it lags behind
        /// the clock.
        /// </summary>
        public float TimePlayedSec;

        /// <summary>One of the death causes of <see cref="AchievementConst"/>, once there has been a death.</summary>
        public string? DieReason;
    }
}
