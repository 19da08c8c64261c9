/*
 * Checks the revenue booster, which reacts to a paid ad by loading further ads of the same format
 * and showing them in preference to normal ones. Some tests reach it through a normal paid ad,
 * others call its activation methods directly with a price floor. The clock is then run so that a
 * load cycle can finish or fail. Results are read from the analytics records, the log and the
 * booster's own state, and remote settings passed to AdsApp.Start replace its configuration where
 * a test needs that.
 */
using VarnockGames.AdmobRevenueBoost;
using Zorvane.AdsMediation;

namespace Tombfoolery.Tests;

public class AdBoosterTests
{
    private static AdsBoosterRevenue Booster => AdsBoosterRevenue.Instance;

    [Fact]
    public void APaidInterstitialIsReportedAndStartsABoosterAdThatIsThenPreferred() => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();
        List<bool> answers = [];
        var option = new AdRequestOption(onAdClosed: answers.Add);

        AdsUtils.RequestAndShowInterstitial(AdPlacement.GameWin_Inter, option);
        app.Watch();

        // The order matters: the payment starts the booster while the ad is still open, and the
        // last AdmobLoaded_301 is a fresh load after the close.
        Assert.Equal(
            "AdmobLoaded_301 AdmobOpen_301 AdmobImpression_301 AdmobPaid_301 paid_ad_interstitial init_revenue_booster ad_booster_paid "
            + "AdmobClosed_301 InterClose AdmobLoaded_301",
            string.Join(' ', Records.Names()));
        Assert.Equal(["""{"currency_code":"USD","precision":"Estimated","value":12400}"""], Records.Parameters("AdmobPaid_301"));
        Assert.Matches(
            """^{"placement_id":"301","ad_unit_id":"house/interstitial",.*"revenue_micro":12400,.*"loading_time":2\d\d}$""",
            Records.Parameters("paid_ad_interstitial").Single());
        string attribution = Records.Parameters("show_ad").Single();
        Assert.Contains("\"ad_unit_id \":\"house/interstitial\"", attribution);
        // This is the same payment in whole currency units: 12400 / 1,000,000 = 0.0124, written
        // with seven decimals.
        Assert.Contains("\"revenue\":\"0.0124000\"", attribution);

        // The pause between interstitials has to pass first, or the second request could be turned
        // down for coming too soon.
        app.Run(AdsManager.TIME_BETWEEN_ADS);
        AdsUtils.RequestAndShowInterstitial(AdPlacement.GameWin_Inter, option);
        Assert.False(ShowAdOnAppResume.overrideShowAdOnResume);
        app.Watch();

        app.ExpectLogged("Show Inter 301_Booster");
        Assert.Equal([true, true], answers);
        // A payment of 0.0124 is 12.4 per thousand impressions. The normal ad reports it as the
        // whole number 12, while the booster ad reports the single-precision value nearest to
        // 12.4, hence the long fraction.
        Assert.Equal(
            [
                """{"ad_format":"inter","ad_network":"defalt_network","ecpm":12}""",
                """{"ad_format":"inter","ad_network":"admob_booster","ecpm":12.399999618530273}""",
            ],
            Records.Parameters("ad_booster_paid"));
        Assert.True(ShowAdOnAppResume.overrideShowAdOnResume);
        // Showing the booster interstitial starts the pause between interstitials again, just as a
        // normal one does.
        Assert.False(AdsManager.Instance.HasEnoughTimeBetweenInterstitial());
        Assert.True(Booster.CanShowAdBooster(AdType.Interstitial));
        AdsApp.AssertNothingIsLeftUp();
    });

    [Fact]
    public void ANormalRewardedAdIsNotAttributedAndLeavesResumeAdsOff() => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();

        AdsUtils.ShowRewardAd(AdPlacement.SkipLevel_Reward, null);
        app.Watch(5.1);

        // Only the first nine records are compared, so loads that the booster or the refill make
        // after the close cannot upset the match.
        Assert.Equal(
            "AdmobLoaded_202 AdmobOpen_202 AdmobImpression_202 paid_ad_rewarded init_revenue_booster ad_booster_paid "
            + "AdmobUserEarnReward_202 ad_reward_completion AdmobClosed_202",
            string.Join(' ', Records.Names().Take(9)));
        Assert.Empty(Records.Parameters("show_ad"));
        Assert.False(ShowAdOnAppResume.overrideShowAdOnResume);
    });

    [Theory]
    [InlineData(AdType.Interstitial, "fail-to-show", 0, false)]
    [InlineData(AdType.Rewarded, "fail-to-show", 0, false)]
    [InlineData(AdType.Rewarded, "fill", 2, false)]
    [InlineData(AdType.Rewarded, "fill", 5.1, true)]
    public void ABoosterAdCountsOnlyWhenItWasSeenThrough(AdType type, string network, double watch, bool expected) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start(network);
        List<bool> answers = [];
        Booster.ActivateInterstitialBooster(10);
        Booster.ActivateRewardBooster(10);
        // One second lets both boosters load, so that the request below finds a booster ad instead
        // of a normal one.
        app.Run(1);

        if (type == AdType.Rewarded)
        {
            AdsUtils.ShowRewardAd(AdPlacement.SkipLevel_Reward, answers.Add);
        }
        else
        {
            AdsUtils.RequestAndShowInterstitial(AdPlacement.GameWin_Inter, new AdRequestOption(onAdClosed: answers.Add));
        }

        // The rows with a watch of 0 are those whose ad fails to show, so there is no card to
        // watch.
        if (watch > 0)
        {
            app.Watch(watch);
        }

        app.Run(1);
        app.ExpectLogged("Show ad booster");
        Assert.Equal([expected], answers);
        // No row may start the pause between interstitials: the interstitial here fails to show,
        // and a rewarded ad does not count towards it.
        Assert.True(AdsManager.Instance.HasEnoughTimeBetweenInterstitial());
        Assert.True(ShowAdOnAppResume.overrideShowAdOnResume);
    });

    // The packaged set-up tries three units, with targets a quarter of the floor apart.
    [Theory]
    [InlineData("90,20,21,26,29,35", "29,26,21")]
    [InlineData("21,24,26,30", "30,24,21")]
    [InlineData("22,50", "50,22")]
    [InlineData("19,20", "")]
    public void TheUnitsNearestToRisingTargetsAreTriedDearestFirst(string prices, string expected) => FreshApp.Run(() =>
    {
        // Each price becomes one unit named after it. With a floor of 20 the targets are 20, 25
        // and 30, and a unit must cost more than 20 and is used once. From 21, 24, 26 and 30 they
        // pick 21, then 24 (as near to 25 as 26 is), then 30. From 22 and 50 they pick 22, then
        // 50, as 22 is already taken.
        IEnumerable<string> units = prices.Split(',').Select(p => $$"""{ "name": "u{{p}}", "adType": 4, "network": 3, "eCPM": {{p}} }""");
        using TestApp app = AdsApp.Start(remote: $"\"ads_booster_info\": [{string.Join(',', units)}]");

        Booster.ActivateInterstitialBooster(20);
        // A later, lower activation must not bring the floor down: at 5, the row "19,20" would
        // yield units instead of nothing.
        Booster.ActivateInterstitialBooster(5);

        Assert.Equal(expected, string.Join(',', Booster.GetAd2Load(Booster.FindBoosterConfig(AdType.Interstitial)!).Select(u => u.eCPM)));
    });

    [Theory]
    [InlineData("no-fill", 29, 32)]
    [InlineData("slow", 50, 53)]
    public void AFailedCycleIsFollowedByAnotherAfterAPause(string network, int notBy, int by) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start(network);

        Booster.ActivateRewardBooster(10);
        app.Run(notBy);
        // The two checks bracket the start of the second cycle: for no-fill it must fall between
        // 29 and 32 seconds, and for slow between 50 and 53, since loads that hang use up time
        // before the pause.
        Assert.Equal(1, app.CountLogged("BEGIN LOAD REWARD"));
        app.Run(by - notBy);

        Assert.Equal(2, app.CountLogged("BEGIN LOAD REWARD"));
        Assert.False(Booster.CanShowAdBooster(AdType.Rewarded));
    });

    [Theory]
    [InlineData("\"ads_booster_config\": \"\"", false, "TUEN OFF AD_BOOSTER")]
    [InlineData("\"ads_booster_config\": \"{ oops\"", false, "cannot be read")]
    [InlineData("\"ads_booster_config\": { \"active\": \"yes\" }", false, "cannot be read")]
    [InlineData("\"ads_booster_config\": { \"active\": true }", false, "\"timeBetweenLoadAd\" is missing")]
    [InlineData("\"ads_booster_config\": { \"active\": false }", false, "enable: False")]
    [InlineData("\"ads_booster_info\": \"\"", false, "ads_booster_info Not found")]
    [InlineData("\"ads_booster_info\": [7]", false, "cannot be read")]
    [InlineData("""
        "ads_booster_info": [{ "name": "x", "adType": 4, "network": 5, "eCPM": 40 }, { "name": "y", "adType": 4, "network": 3, "eCPM": 30 }]
        """, true, "'x' is dropped")]
    public void AFaultyConfigurationTurnsTheBoosterOffOrLosesOnlyTheFaultyUnit(string remote, bool works, string line) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start(remote: remote);

        // The floor of 10 lies below the price of 30 of the unit that survives in the last row, so
        // price cannot be what keeps the booster from working.
        Booster.ActivateInterstitialBooster(10);
        app.Run(1);

        app.ExpectLogged(line);
        Assert.Equal((works, works), (Booster.Active, Booster.CanShowAdBooster(AdType.Interstitial)));
    });

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void TheTestKeysWorkOnlyInADevelopmentBuild(bool isDevelopmentBuild, int activations) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start(isDevelopmentBuild: isDevelopmentBuild);

        app.Tap(Key.Y | Key.R);

        // One tap with both keys down makes two activations in a development build and none
        // otherwise.
        Assert.Equal(activations, Records.Parameters("init_revenue_booster").Count);
    });
}
