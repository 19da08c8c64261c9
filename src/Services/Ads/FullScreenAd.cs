namespace Tombfoolery.Services;

/// <summary>A loaded ad that covers the screen. It shows once, and every show ends in either a close or a failure.</summary>
public abstract class FullScreenAd : Ad
{
    private static AdCard? _cardOnScreen;

    private bool _isSpent;

    private protected FullScreenAd(AdFormat format, long priceInMicros)
        : base(priceInMicros) => Format = format;

    public AdFormat Format { get; }

    public bool IsReady => !_isSpent && !IsDestroyed;

    /// <summary>A reward is reported on the network's thread, and always before the close.</summary>
    public void Show(Action<AdReward>? onRewarded = null)
    {
        AdFailure? failure = ServiceSettings.Ads switch
        {
            _ when !IsReady => AdFailure.Spent,
            _ when Component.Exists(_cardOnScreen) => AdFailure.ScreenTaken,
            AdBehaviour.FailToShow => AdFailure.Broken,
            _ => null,
        };
        _isSpent = true;
        if (failure != null)
        {
            Raise(listener => listener.ShowFailed?.Invoke(failure));
            return;
        }

        _cardOnScreen = AdCardLayout.Open(Format, Advert.Next());
        _cardOnScreen.Pitch.Clicked += CountClick;
        _cardOnScreen.Rewarded += () => HouseAds.Report(() => onRewarded?.Invoke(new AdReward("reward", 1)));
        _cardOnScreen.Closed += () => Raise(static listener => listener.Closed?.Invoke());
        Raise(static listener => listener.Opened?.Invoke());
        CountImpression();
    }
}
