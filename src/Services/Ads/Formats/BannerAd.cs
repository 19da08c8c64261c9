namespace Tombfoolery.Services;

/// <summary>A strip above every screen. It appears when it first loads, unless hidden, and changes its advert now and then.</summary>
public sealed class BannerAd : Ad
{
    private const float RefreshSeconds = 90;

    private SceneObject? _strip;
    private bool _isHidden;

    public BannerAd(string unitId, BannerSize size, BannerAnchor anchor)
        : base(priceInMicros: 450) => (UnitId, Size, Anchor) = (unitId, size, anchor);

    public BannerSize Size { get; }

    public BannerAnchor Anchor { get; }

    /// <summary>Every load is answered, even if the banner has been destroyed by then.</summary>
    public void Load(AdQuery query)
    {
        Query = query;
        HouseAds.Auction(failure => MainThread.Enqueue(() =>
        {
            if (failure != null)
            {
                Raise(listener => listener.LoadFailed?.Invoke(failure));
                return;
            }

            Raise(static listener => listener.Loaded?.Invoke());
            ShowNextAdvert();
        }));
    }

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public override void Destroy()
    {
        base.Destroy();
        _strip?.Destroy();
        _strip = null;
    }

    private void SetHidden(bool isHidden)
    {
        _isHidden = isHidden;
        _strip?.SetActive(!isHidden);
    }

    private void ShowNextAdvert()
    {
        if (IsDestroyed)
        {
            return;
        }

        _strip?.Destroy();
        AdPitch pitch = BannerLayout.Open(Size, Anchor, Advert.Next());
        pitch.Clicked += CountClick;
        _strip = pitch.Owner;
        _strip.SetActive(!_isHidden);
        _strip.Add(new BannerStrip(RefreshSeconds, CountImpression, ShowNextAdvert));
    }
}
