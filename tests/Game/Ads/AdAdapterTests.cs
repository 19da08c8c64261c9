/*
 * Drives banners and rewarded ads through the manager, the adapter and the one-step calls, and
 * checks what is shown and how often each caller is answered. Each test starts its own app with
 * AdsApp.Start, makes requests, and runs the clock so that loads and callbacks can arrive. Answers
 * are collected in lists, so a missing or repeated callback changes the count. The banner tests
 * share one placement, and View looks the banner up in the cache on each use.
 */
using Tombfoolery.Services;
using Zorvane.AdMob;
using Zorvane.AdsMediation;

namespace Tombfoolery.Tests;

/// <summary>The ways into advertising that the game's own screens do not take.</summary>
public class AdAdapterTests
{
    private static readonly AdPlacement.Type Placement = AdPlacement.Banner_Common;

    private static BannerAd? View => BannerWrapper.GetCachedBannerObject(Placement)?.BannerView;

    /// <summary>
    /// The edge is not simply read off the anchor: TopRight keeps its TopRight anchor yet names
    /// "bottom", and of these rows only Top gives "top".
    /// </summary>
    [Theory]
    [InlineData(AdPosition.Unset, BannerAnchor.Bottom, "bottom")]
    [InlineData(AdPosition.Top, BannerAnchor.Top, "top")]
    [InlineData(AdPosition.TopRight, BannerAnchor.TopRight, "bottom")]
    public void ACollapsibleBannerNamesItsEdge(AdPosition position, BannerAnchor anchor, string edge) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();

        AdsManager.Instance.RequestBanner(Placement, new BannerTransform(position) { Collapsible = true });

        Assert.Equal((anchor, BannerSize.FullWidth, edge), (View!.Anchor, View.Size, View.Query!.Extras["collapsible"]));
        Assert.Equal(36, View.Query.Extras["collapsible_request_id"].Length);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(0.1)]
    public void ADestroyedBannerIsLoadedAnewAndEachRequestIsAnsweredOnce(double secondsBeforeDestroying) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();
        // The two requests have separate lists, so a late answer to the destroyed banner cannot
        // pass for an answer to the second request.
        List<bool> first = [], second = [];
        AdsManager.Instance.ShowBanner(Placement, first.Add);
        app.Run(secondsBeforeDestroying);

        AdsUltsComponent.Instance.DestroyBanner();
        Assert.Null(AdsApp.Banner);
        AdsManager.Instance.ShowBanner(Placement, second.Add);
        app.Run(1);

        // Only the number of answers is checked here, because the first request may be cut off
        // before its banner has loaded; the second must succeed.
        Assert.Single(first);
        Assert.Equal([true], second);
        Assert.NotNull(AdsApp.Banner);
        Assert.Equal(Placement, AdsManager.Instance.CurrentShowingBanner);
    });

    [Fact]
    public void DestroyingTheGamesBannerEndsItsRetriesUntilItIsAskedForAgain() => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();
        AdsUltsComponent front = AdsUltsComponent.Instance;
        front.ShowBanner(Placement, BannerTransform.defaultValue);

        front.DestroyBanner();
        // Five seconds give a leftover retry time to bring the banner back, which would fail the
        // next check.
        app.Run(5);
        Assert.Null(AdsApp.Banner);
        front.ShowBanner(Placement, BannerTransform.defaultValue);
        app.Run(1);

        Assert.NotNull(AdsApp.Banner);
    });

    [Theory]
    [InlineData("fill", true)]
    [InlineData("no-fill", false)]
    public void ABannerShownInOneStepIsKeptOnlyIfItShows(string network, bool shown) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start(network);
        List<bool> answers = [];

        AdsManager.GetBannerManager()!.ShowInOneStep(Placement, BannerTransform.defaultValue, answers.Add);
        app.Run(1);
        // The second request goes straight to the adapter and must agree with the first: after a
        // fill both answer true, after a no-fill both answer false and no placement is recorded as
        // showing.
        AdMobManager.instance.ShowBanner(Placement, answers.Add);
        app.Run(1);

        Assert.Equal([shown, shown], answers);
        Assert.Equal((shown, shown), (AdsApp.Banner != null, AdsManager.Instance.CurrentShowingBanner == Placement));
    });

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void ARewardInOneStepTakesFromItsQueueAndRefillsIt(bool isShared, int loads) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();
        List<bool> answers = [];
        // The switch decides whether the ad loaded next for Reward can serve SkipLevel_Reward.
        // Shared, it is used and replaced, which makes 2 loads; unshared, SkipLevel_Reward loads
        // its own and refills as well, which makes 3.
        CacheAdmobAd.SameAdTypeShareCache = isShared;
        AdsManager.Instance.RequestRewardAd(AdPlacement.Reward, null, showLoading: false);
        app.Run(1);

        new RewardAdsManager(AdsManager.Instance).RewardInOneStep(AdPlacement.SkipLevel_Reward, result => answers.Add(result.IsFinished));
        app.Watch(5.1);

        Assert.Equal([true], answers);
        Assert.Equal(loads, Records.Names().Count(name => name.StartsWith("AdmobLoaded", StringComparison.Ordinal)));
        AdsApp.AssertNothingIsLeftUp();
    });

    [Fact]
    public void ACallerThatThrowsLeavesNothingUpAndBlocksNoLaterRequest() => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();
        static void Throw() => throw new InvalidOperationException("careless caller");
        bool? loaded = null;

        AdsManager.Instance.RequestInterstitialNoShow(AdPlacement.GameWin_Inter, _ => Throw());
        app.Run(1);
        AdsApp.AssertNothingIsLeftUp();
        AdsManager.Reward(AdPlacement.SkipLevel_Reward, _ => Throw());
        app.Watch();
        // No time is run after this call, so the answer must come at once from the ad loaded by
        // the first request, although that request's callback threw. A null here would mean that
        // the request was blocked.
        AdsManager.Instance.RequestInterstitialNoShow(AdPlacement.GameWin_Inter, success => loaded = success, showLoading: false);

        app.ExpectLogged("careless caller");
        Assert.True(loaded);
        AdsApp.AssertNothingIsLeftUp();
    });
}
