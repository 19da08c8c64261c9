/*
 * Connects the ad manager's static events to the game's interface and analytics. OnFirstFrame
 * subscribes the handlers, and the object is made persistent so that it outlives scene changes.
 * Load failures are logged, display errors open a popup, and the loading overlay follows the
 * toggle event. Closed ads unpause the level and, when they were completed, raise a stored total
 * that is sent with the close event.
 */
using Tombfoolery.Services;
using Zorvane.AdMob;
using Zorvane.AdsMediation;
using Zorvane.Firebase;
using Zorvane.LocalizationTool;
using Zorvane.Utils;

namespace VarnockGames;

/// <summary>Turns the ad manager's events into the loading overlay, the error popup, the close counters and their analytics.</summary>
public sealed class HandleAdsManagerMessage : Component
{
    private const string fbParamMessage = "message";
    private const string LoadingScreenPath = "LoadingScreen";
    private const string InterAdClosedTotal = "InterAdClosedTotal";
    private const string RewardAdClosedTotal = "RewardAdClosedTotal";
    private const int LongestMessage = 40;

    protected override void OnCreated() => Owner.MakePersistent();

    protected override void OnFirstFrame()
    {
        AdsManager.onAdLoadFailed += LogError;
        AdsManager.showErrorMessage += ShowError;
        // The manager may have finished its start before this frame, in which case waiting for the
        // event could miss it, so the listener is then set up directly.
        if (AdsManager.Initialized)
        {
            OnAdsManagerInit(true);
        }
        else
        {
            AdsManager.OnInitializedEvent += OnAdsManagerInit;
        }

        AdsManager.onToggleLoading += OnToggleLoading;
        AdsManager.OnInterAdClosedEvent += OnInterAdClosed;
        AdsManager.OnRewardAdClosedEvent += OnRewardAdClosed;
    }

    private static void OnAdsManagerInit(bool success) => HandleAdmobManagerMessage.InitListener(success);

    private static void OnToggleLoading(bool show)
    {
        if (show)
        {
            LoadingAnywhere.Show(LoadingScreenPath);
        }
        else
        {
            LoadingAnywhere.Hide(LoadingScreenPath);
        }
    }

    private static void LogError(string? message, string placement)
    {
        // A null message fails this comparison and is sent as an empty text below. A message of 41
        // characters loses its last one.
        if (message?.Length > LongestMessage)
        {
            message = message[..LongestMessage];
            Log.Warning("Error message is longer than 40 characters. Excess characters will be trimmed");
        }

        FirebaseManager.LogEvent("AdsError_" + placement, fbParamMessage, message ?? "");
    }

    private static void ShowError(RewardResult result, string placement)
    {
        string text = LocalizationController.LocalizeError(
            "There was a problem displaying this ads. {0}. Please try again later.", result.message);
        // Unpause is handed to the popup as a callback instead of being called here.
        Manager.Add("Popup", new PopupData(PopupType.OK, text), null, Unpause);
    }

    private static void OnInterAdClosed(AdPlacement.Type placement, bool success)
    {
        // The level resumes before the result is examined, so an ad that failed to show cannot
        // leave the game paused. Only successful closes are counted.
        Unpause();
        if (!success)
        {
            return;
        }

        int count = CountClose(InterAdClosedTotal);
        if (IsCampaignMilestone(count))
        {
            FirebaseManager.LogEvent($"Camp_InterClose_{count}");
        }

        FirebaseManager.LogEvent("InterClose", "count", count);
    }

    private static void OnRewardAdClosed(AdPlacement.Type placement, RewardResult result)
    {
        // As with interstitials, the level resumes whatever the result; a rewarded ad left early
        // is neither counted nor logged.
        Unpause();
        if (!result.IsFinished)
        {
            return;
        }

        int count = CountClose(RewardAdClosedTotal);
        if (IsCampaignMilestone(count))
        {
            Log.Info($"adCount: {count} {true}");
            FirebaseManager.LogEvent($"Camp_RewardedComplete_{count}");
        }

        FirebaseManager.LogEvent(
            "RewardedComplete", new EventParameter("count", count), new EventParameter("placement_id", placement.ToString()));
    }

    private static void Unpause() => LevelEvent.Raise(LevelEventType.Unpause);

    /// <summary>
    /// This holds for 5, 10, 15 and 20, so each total has at most four campaign events. The plain
    /// close event is still sent for other counts and beyond 20.
    /// </summary>
    private static bool IsCampaignMilestone(int count) => count <= 20 && count % 5 == 0;

    private static int CountClose(string key)
    {
        // The new total is stored and flushed before it is reported, so the count carries on in
        // the next run instead of repeating a milestone.
        int count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        Preferences.Flush();
        return count;
    }
}
