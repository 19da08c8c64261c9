/*
 * Sends each ad format through a network that fills, refuses, fails to show, is slow or is
 * offline, and checks that the caller gets the expected answers and no more. Start sets up the
 * behaviour, the test makes its request and collects the answers in a list, and PlayOut runs the
 * clock far enough for late callbacks to turn up as extra entries. Further tests cover late loads,
 * spent ads, placements without a usable network, calls made before advertising starts, and the
 * trimming of error texts.
 */
using Zorvane.AdMob;
using Zorvane.AdsMediation;

namespace Tombfoolery.Tests;

/// <summary>Every format against every behaviour of the network, through the real manager, adapter and service.</summary>
public class AdOutcomeTests
{
    /// <summary>
    /// This is not a behaviour of the test network: Start turns it into a filling network on a
    /// device without a connection.
    /// </summary>
    private const string Offline = "offline";

    [Theory]
    [InlineData("fill", true, null)]
    [InlineData("no-fill", false, "interstitial ad failed to load")]
    [InlineData("fail-to-show", false, null)]
    [InlineData("slow", false, null)]
    [InlineData(Offline, false, null)]
    public void AnInterstitialIsAnsweredOnce(string network, bool shown, string? error) => FreshApp.Run(() =>
    {
        using TestApp app = Start(network);
        List<bool> answers = [];

        AdsUtils.RequestAndShowInterstitial(AdPlacement.GameWin_Inter, new AdRequestOption(onAdClosed: answers.Add));
        // The loading state is checked before any time is run: a request goes into loading at
        // once, but offline it is refused without doing so.
        Assert.Equal(network != Offline, AdsManager.LoadingActive);

        Assert.Equal(shown, PlayOut(app));
        Assert.Equal([shown], answers);
        // The running total counts only ads that were shown and closed, so a failed request leaves
        // it at 0.
        Assert.Equal(shown ? 1 : 0, Preferences.GetInt("InterAdClosedTotal"));
        if (error != null)
        {
            app.ExpectLogged(error);
        }
    });

    /// <summary>
    /// The reward is earned somewhere between 4.8 and 5.1 seconds of watching. A slow load ends as
    /// Loading and gets no apology, whereas the LoadFailed rows bring up a popup and an error
    /// record.
    /// </summary>
    [Theory]
    [InlineData("fill", 5.1, RewardResult.Type.Finished, false)]
    [InlineData("fill", 4.8, RewardResult.Type.Canceled, false)]
    [InlineData("no-fill", 0, RewardResult.Type.LoadFailed, true)]
    [InlineData("fail-to-show", 0, RewardResult.Type.LoadFailed, true)]
    [InlineData("slow", 0, RewardResult.Type.Loading, false)]
    [InlineData(Offline, 0, RewardResult.Type.LoadFailed, true)]
    public void ARewardedAdIsAnsweredOnceWhileTheGameIsPaused(string network, double watch, RewardResult.Type outcome, bool apologises) =>
        FreshApp.Run(() =>
        {
            using TestApp app = Start(network);
            List<RewardResult.Type> answers = [];
            // The game is paused before the request and released only in the callback, so loading,
            // time-outs and the card must all work while it is paused.
            LevelEvent.Raise(LevelEventType.Pause);

            AdsManager.Reward(AdPlacement.SkipLevel_Reward, result =>
            {
                answers.Add(result.type);
                LevelEvent.Raise(LevelEventType.Unpause);
            });

            // A watch of 0 marks the rows in which no card may come, so the same number also gives
            // the expected result of PlayOut.
            Assert.Equal(watch > 0, PlayOut(app, watch));
            Assert.Equal([outcome], answers);
            Assert.Equal(outcome == RewardResult.Type.Finished ? 1 : 0, Preferences.GetInt("RewardAdClosedTotal"));
            Assert.Equal(apologises, Manager.TopController()?.SceneName() == "Popup");
            Assert.Equal(apologises, Records.Names().Contains("AdsError_202"));
        });

    [Theory]
    [InlineData("fill", true, true)]
    [InlineData("no-fill", false, false)]
    [InlineData("fail-to-show", true, false)]
    [InlineData("slow", true, true)]
    [InlineData(Offline, false, false)]
    public void AnAppOpenAdIsAnsweredOnce(string network, bool loads, bool shown) => FreshApp.Run(() =>
    {
        using TestApp app = Start(network);
        List<bool> answers = [];

        AdsManager.Instance.RequestAppOpenAd(AdPlacement.App_Open_Ad, loaded =>
        {
            answers.Add(loaded);
            if (loaded)
            {
                AdsManager.Instance.ShowAppOpenAd(AdPlacement.App_Open_Ad, answers.Add);
            }
        });

        Assert.Equal(shown, PlayOut(app));
        // The list holds the load answer, then the show answer. An ad that loads but fails to show
        // gives true, false; a failed load gives a single false, because showing is not tried.
        Assert.Equal(loads ? [true, shown] : [false], answers);
    });

    // No placement is of this kind, so the load goes to the adapter with a unit id.
    [Theory]
    [InlineData("fill", 5.1, "Finished,Finished")]
    [InlineData("fill", 1, "Finished,Canceled")]
    [InlineData("no-fill", 0, "LoadFailed")]
    [InlineData("fail-to-show", 0, "Finished,LoadFailed")]
    [InlineData("slow", 5.1, "Finished,Finished")]
    [InlineData(Offline, 0, "LoadFailed")]
    public void ARewardedInterstitialIsAnsweredOnce(string network, double watch, string expected) => FreshApp.Run(() =>
    {
        using TestApp app = Start(network);
        List<RewardResult.Type> answers = [];

        AdMobManager.instance.LoadRewardedInterstitial("unit", load =>
        {
            answers.Add(load.type);
            // Load and show report through the same result type, so "Finished,Canceled" means that
            // the ad loaded and was then closed too early.
            if (load.IsFinished)
            {
                AdMobManager.instance.ShowInterstitialRewarded(999, show => answers.Add(show.type));
            }
        });

        Assert.Equal(watch > 0, PlayOut(app, watch));
        Assert.Equal(expected, string.Join(',', answers));
        if (network == "fail-to-show")
        {
            app.ExpectLogged("has failed to present");
        }
    });

    [Theory]
    [InlineData("fill", true)]
    [InlineData("no-fill", false)]
    [InlineData("fail-to-show", true)]
    [InlineData("slow", true)]
    [InlineData(Offline, false)]
    public void ABannerIsAnsweredOnceThoughItRefreshes(string network, bool shown) => FreshApp.Run(() =>
    {
        using TestApp app = Start(network);
        List<bool> answers = [];

        AdsManager.Instance.ShowBanner(AdPlacement.Banner_Common, answers.Add);
        // 110 seconds are long enough for one refresh: a shown banner is paid for twice in that
        // time, yet the caller must hear only the first result.
        app.Run(110);

        Assert.Equal([shown], answers);
        Assert.Equal(shown, AdsApp.Banner != null);
        Assert.Equal(shown, AdsManager.Instance.CurrentShowingBanner == AdPlacement.Banner_Common);
        Assert.Equal(shown ? 2 : 0, Records.Parameters("paid_ad_banner").Count);
    });

    [Fact]
    public void AnInterstitialThatLoadsAfterItsTimeOutServesTheNextRequestAtOnce() => FreshApp.Run(() =>
    {
        using TestApp app = Start("slow");
        AdsManager.Instance.RequestAndShowInterstitial(AdPlacement.GameWin_Inter, new AdRequestOption());
        Assert.False(PlayOut(app));

        AdsManager.Instance.RequestAndShowInterstitial(AdPlacement.GameWin_Inter, new AdRequestOption());

        // No time is run after the second request, so the card can only come from the load that
        // outlived the first request's time-out.
        Assert.NotNull(AdsApp.Card);
    });

    [Fact]
    public void ShowingASpentInterstitialAnswersFalse() => FreshApp.Run(() =>
    {
        using TestApp app = Start("fill");
        List<bool> answers = [];
        AdsManager.Instance.RequestInterstitialNoShow(AdPlacement.GameWin_Inter);
        app.Run(1);

        // The first round uses up the only loaded ad. Showing does not load another, so the second
        // round has to answer false rather than stay silent.
        for (int i = 0; i < 2; i++)
        {
            AdsManager.Instance.ShowInterstitial(AdPlacement.GameWin_Inter, answers.Add);
            PlayOut(app);
        }

        Assert.Equal([true, false], answers);
        app.ExpectLogged("didn't fail but no ad is ready");
    });

    /// <summary>
    /// The rows differ in how the request fails: a network with no id for the placement, a network
    /// with no helper, and a rule that names no network, which logs no error to look for.
    /// </summary>
    [Theory]
    [InlineData("\"placementID\": 999, \"priority\": [3]", "Placement 999's ID is not provided")]
    [InlineData("\"placementID\": 999, \"priority\": [5]", "Reference to ads Helper of AppLovinMAX is null")]
    [InlineData("\"placementID\": 999", null)]
    public void ARequestThatNoNetworkCanTakeIsStillAnswered(string rule, string? error) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start(remote: $$""" "ads_placement_config_2": { "rules": [{ "show": true, {{rule}} }] } """);
        List<bool> answers = [];

        AdsManager.Instance.RequestInterstitialNoShow(999, answers.Add);
        AdsManager.Instance.RequestAppOpenAd(999, answers.Add, showLoading: true);
        // This condition gives false only for LoadFailed, so another failing outcome would show up
        // as true. The next request is looser and gives false for anything but Finished.
        AdsManager.Instance.RequestRewardAd(999, result => answers.Add(result.type != RewardResult.Type.LoadFailed), showLoading: false);
        AdsManager.Instance.RequestInterstitialRewardedNoShow(999, result => answers.Add(result.IsFinished));
        AdsManager.Instance.ShowBanner(999, answers.Add);
        PlayOut(app);

        Assert.Equal([false, false, false, false, false], answers);
        if (error != null)
        {
            app.ExpectLogged(error);
        }
    });

    [Fact]
    public void BeforeAdvertisingStartsTheGameIsRefusedQuietly() => FreshApp.Run(() =>
    {
        // The plain start leaves advertising off, unlike AdsApp.Start, so each call below meets a
        // manager that is not ready.
        using var app = TestApp.Start();
        List<bool> answers = [];

        AdsUtils.RequestAndShowInterstitial(AdPlacement.GameWin_Inter, new AdRequestOption(onAdClosed: answers.Add));
        AdsUtils.RequestAndShowLoseInterstitial(AdPlacement.GameLose_Inter, new AdRequestOption(onAdClosed: answers.Add));
        AdsUtils.ShowRewardAd(AdPlacement.SkipLevel_Reward, answers.Add);
        AdsUltsComponent.Instance.ShowBanner(AdPlacement.Banner_Common, BannerTransform.defaultValue);
        app.Run(3);

        Assert.Equal([false, false, false], answers);
        // The banner call takes no callback here, so its refusal can only be seen by the banner
        // not appearing.
        Assert.Null(AdsApp.Banner);
    });

    [Theory]
    [InlineData(100, 100)]
    [InlineData(101, 99)]
    public void LongErrorsAreCutForAnalytics(int length, int reasonLength) => FreshApp.Run(() =>
    {
        using TestApp app = Start("fill");

        HandleAdmobManagerMessage.OnAdFailedToLoad(AdPlacement.GameWin_Inter, new CustomLoadAdErrorClient(new string('x', length)));
        AdsManager.LogError(new string('x', length), "301");

        // The quotes on both sides make the count exact. A text of 100 characters passes whole,
        // one of 101 is cut to 99; for that row the pattern becomes x{99}. The other record keeps
        // 40 characters in both rows.
        Assert.Matches($"\"error_reason\":\"x{{{reasonLength}}}\"", Records.Parameters("ad_error_load").Single());
        Assert.Matches("\"message\":\"x{40}\"", Records.Parameters("AdsError_301").Single());
    });

    private static TestApp Start(string network)
    {
        TestApp app = AdsApp.Start(network == Offline ? "fill" : network);
        // The connection is dropped only after the start, so advertising is already set up when
        // the request meets an offline device.
        app.Device.IsOnline = network != Offline;
        return app;
    }

    /// <summary>Runs past every time-out and late answer, watching a card if one comes. Says whether one did.</summary>
    private static bool PlayOut(TestApp app, double watch = 0.1)
    {
        // The wait ends as soon as a card comes; without one the full 20 seconds pass, which
        // covers the time-outs.
        bool hasCard = app.TryRunUntil(() => AdsApp.Card != null, maxSeconds: 20);
        if (hasCard)
        {
            app.Watch(watch);
            // After a card another 20 seconds are run, so that a second answer to the same request
            // would still reach the caller's list.
            app.Run(20);
        }

        AdsApp.AssertNothingIsLeftUp();
        return hasCard;
    }
}
