using VarnockGames.AdmobRevenueBoost;
using Zorvane.AdsMediation;
using Zorvane.Firebase;

namespace VarnockGames.Common;

/// <summary>When a stage earns an ad, and which. Every request is answered; until advertising has started, with a quiet no.</summary>
public static class AdsUtils
{
    private static int currentLoseLevel;
    private static int loseInterShownTime;
    private static DateTime loseInterTime;

    /// <summary>New players are left in peace.</summary>
    private static bool HasWonEnough =>
        UserStageProgress.Instance.Data.winCount >= FirebaseRemoteConfigHelper.GetInt(RemoteConfigKey.show_ad_stage_played, 8);

    private static double LoseInterGapSeconds => FirebaseRemoteConfigHelper.GetInt(RemoteConfigKey.time_between_lose_inter, 40);

    public static void RequestAndShowInterstitial(AdPlacement.Type placement, AdRequestOption option)
    {
        Log.Info("RequestInter");
        if (AdsManager.Initialized && HasWonEnough)
        {
            ShowInterstitialAd(placement, option);
        }
        else
        {
            option.Refuse();
        }
    }

    /// <summary>Notes that a stage became active. A retry of the same stage changes nothing.</summary>
    public static void SetLoseInterTime(int stage)
    {
        if (stage != currentLoseLevel)
        {
            (currentLoseLevel, loseInterShownTime, loseInterTime) = (stage, 0, Time.LocalNow);
        }
    }

    /// <summary>A stage earns one of these at most, and only once the player has been at it for a while.</summary>
    public static void RequestAndShowLoseInterstitial(AdPlacement.Type placement, AdRequestOption option)
    {
        double elapsed = (Time.LocalNow - loseInterTime).TotalSeconds;
        if (AdsManager.Initialized && HasWonEnough && elapsed > LoseInterGapSeconds && loseInterShownTime == 0)
        {
            option.onAdClosed += shown => loseInterShownTime += shown ? 1 : 0;
            ShowInterstitialAd(placement, option);
        }
        else
        {
            option.Refuse();
        }
    }

    /// <summary>Prefers a ready booster ad, which needs no load and so never calls <c>onAdLoaded</c>.</summary>
    public static void ShowInterstitialAd(AdPlacement.Type placement, AdRequestOption option)
    {
        AdsManager manager = AdsManager.Instance;
        AdsBoosterRevenue booster = AdsBoosterRevenue.Instance;
        if (!booster.CanShowAdBooster(AdType.Interstitial) || !manager.HasEnoughTimeBetweenInterstitial())
        {
            manager.RequestAndShowInterstitial(placement, option);
            Log.Info($"Show Inter {placement}_Normal");
            return;
        }

        ShowAdOnAppResume.overrideShowAdOnResume = false;
        booster.ShowAdBooster(AdType.Interstitial, shown =>
        {
            if (shown)
            {
                manager.ResetTimeLastShowInterstitial();
            }

            option.onAdClosed?.Invoke(shown);
            ShowAdOnAppResume.overrideShowAdOnResume = true;
        });
        Log.Info($"Show Inter {placement}_Booster");
    }

    /// <summary>Resume ads go off, and only a booster ad turns them on again.</summary>
    public static void ShowRewardAd(AdPlacement.Type placement, Action<bool>? canClaimReward)
    {
        if (!AdsManager.Initialized)
        {
            canClaimReward?.Invoke(false);
            return;
        }

        ShowAdOnAppResume.overrideShowAdOnResume = false;
        if (AdsBoosterRevenue.Instance.CanShowAdBooster(AdType.Rewarded))
        {
            canClaimReward += _ => ShowAdOnAppResume.overrideShowAdOnResume = true;
            AdsBoosterRevenue.Instance.ShowAdBooster(AdType.Rewarded, canClaimReward);
        }
        else
        {
            Log.Info($"Show Reward {placement}_Normal");
            AdsManager.Reward(placement, result => canClaimReward?.Invoke(result.IsFinished));
        }
    }
}
