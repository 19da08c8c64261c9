/*
 * Chooses which ad units to try and loads them one after another until one succeeds. LoadAdBooster
 * checks the type's state, takes the selection that GetAd2Load produces and starts LoadCycle as a
 * routine. The cycle sends each unit to its network's adapter and polls for the answer; a success
 * leaves the unit in _adsBoosterResult for the show, while a full round of failures waits and
 * starts over. The state in _loadAdsState keeps two cycles of one type from running together.
 */
using static System.FormattableString;

namespace VarnockGames.AdmobRevenueBoost;

public sealed partial class AdsBoosterRevenue
{
    private const float PollSeconds = 0.1f;
    private const float LongestWaitForUnit = 7;

    /// <summary>Starts a load cycle, unless one is running or an ad of the type is ready or showing.</summary>
    public void LoadAdBooster(AdType adType)
    {
        // A type that Init gave no state reads as Notset here and is turned away like one that is
        // busy.
        AdState state = _loadAdsState.GetValueOrDefault(adType);
        if (!_initalize || !_active || state != AdState.Ready2Load)
        {
            Log.Info($"Can't load ad booster. initialize : {_initalize}, active : {_active}, state : {state}");
            return;
        }

        // The pattern also rejects null, so a type without listed units ends here, as does a unit
        // count of zero or less.
        if (FindBoosterConfig(adType) is not { numberAdLoad: > 0 } config)
        {
            return;
        }

        // The stored sequence is lazy, so copying it runs GetAd2Load again with the settings as
        // they are now. It is missing until a floor has been set, which gives an empty selection.
        List<AdBoosterInfo> selection = [.. _ads2Load.GetValueOrDefault(config, [])];
        if (selection.Count == 0)
        {
            Log.Info("Don't have ads to load");
            return;
        }

        _loadAdsState[adType] = AdState.Loading;
        StartRoutine(adType == AdType.Rewarded ? Co_LoadRewardAdBooster(selection) : Co_LoadInterAdBooster(selection));
    }

    /// <summary>The cheapest unit above the floor and those nearest to rising price targets, dearest first.</summary>
    internal IEnumerable<AdBoosterInfo> GetAd2Load(AdBoosterConfig config)
    {
        Log.Info(Invariant($"Config{config.adType} min_eCPM: {config.min_eCPM}Increase Ratio: {config.eCPM_ratioIncrease}"));
        List<AdBoosterInfo> candidates = _adsBoosterConfig[config].FindAll(unit => unit.eCPM > config.min_eCPM);
        // The units were sorted by rising price at setup and FindAll keeps that order, so the
        // first candidate is the cheapest. FindAll also returns a new list, so the removals below
        // leave the configured units alone.
        List<AdBoosterInfo> picks = [.. candidates.Take(1)];
        candidates.RemoveRange(0, picks.Count);
        for (int i = 1; i < config.numberAdLoad && candidates.Count > 0; i++)
        {
            // With a floor of 10, a ratio of 1.1 and three units to pick from 10.5, 11.2, 12.5 and
            // 20, the first pick is 10.5. The targets are then 11 and 12, which pick 11.2 and
            // 12.5, and the load order becomes 12.5, 11.2, 10.5.
            float target = config.min_eCPM + config.min_eCPM * ((config.eCPM_ratioIncrease - 1) * i);
            Log.Info(Invariant($"Target {target}"));
            picks.Add(candidates.MinBy(unit => MathF.Abs(unit.eCPM - target)));
            candidates.Remove(picks[^1]);
        }

        foreach (AdBoosterInfo unit in picks.OrderByDescending(unit => unit.eCPM))
        {
            yield return unit;
        }
    }

    private IEnumerator<Wait> Co_LoadInterAdBooster(List<AdBoosterInfo> selection) => LoadCycle(
        AdType.Interstitial,
        selection,
        beginLine: "BEGIN LOAD INTER AD BOOSTER",
        successLine: "END LOAD INTER ADS BOOSTER. SUCCESS",
        failureLine: "END LOAD INTER ADS BOOSTER. FAIL, RESET LOADS ADS AFTER X SECONDS");

    private IEnumerator<Wait> Co_LoadRewardAdBooster(List<AdBoosterInfo> selection) => LoadCycle(
        AdType.Rewarded,
        selection,
        beginLine: "BEGIN LOAD REWARD AD BOOSTER",
        successLine: "END LOAD REWARD ADS BOOSTER. SUCCESS",
        failureLine: "END LOAD REWARD ADS BOOSTER. FAIL");

    private IEnumerator<Wait> LoadCycle(
        AdType adType, List<AdBoosterInfo> selection, string beginLine, string successLine, string failureLine)
    {
        Log.Info(beginLine);
        Log.Info("List ads load : " + string.Concat(selection.Select(unit => $"{unit}, ")));
        foreach (AdBoosterInfo unit in selection)
        {
            // The variable is new for each unit, so an answer that comes after the wait has run
            // out cannot be mistaken for the next unit's. An adapter that answers synchronously
            // skips the wait altogether.
            bool? loaded = null;
            RequestUnit(unit, success => loaded = success);
            for (float waited = 0; loaded == null && waited <= LongestWaitForUnit; waited += PollSeconds)
            {
                yield return Wait.RealSeconds(PollSeconds);
            }

            if (loaded == true)
            {
                (_adsBoosterResult[adType], _loadAdsState[adType]) = (unit, AdState.Ready2Show);
                Log.Info("Load ad booster success " + unit.name);
                Log.Info(successLine);
                yield break;
            }

            if (adType == AdType.Interstitial)
            {
                yield return Wait.Seconds(timeBetweenLoadAd);
                Log.Info("Load ad booster fail : " + unit.name);
            }
        }

        // The state has to be released before the restart below, or LoadAdBooster would refuse it.
        // If another call starts a cycle during the wait, the restart finds the type busy and does
        // nothing.
        _loadAdsState[adType] = AdState.Ready2Load;
        Log.Info(failureLine);
        yield return Wait.RealSeconds(timeBetweenLoadAd);
        LoadAdBooster(adType);
    }

    private void RequestUnit(AdBoosterInfo unit, Action<bool> onLoaded)
    {
        var request = new AdRequestInfo { name = unit.name, onAdLoaded = onLoaded };
        Log.Info("Load ad booster : " + unit.name);
        if (unit.AdType == AdType.Rewarded)
        {
            _networksInGame[unit.network].LoadReward(unit.id, request);
        }
        else
        {
            _networksInGame[unit.network].LoadInterstitial(unit.id, request);
        }
    }
}
