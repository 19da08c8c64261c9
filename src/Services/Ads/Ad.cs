namespace Tombfoolery.Services;

/// <summary>What banners and full-screen ads share: a unit, listeners and a price. Its operations belong to the main thread.</summary>
public abstract class Ad(long priceInMicros)
{
    private static readonly AdSource House = new("house", "House adverts");

    private readonly List<AdListener> _listeners = [];

    public string UnitId { get; internal init; } = "";

    /// <summary>What the latest load asked for.</summary>
    public AdQuery? Query { get; internal set; }

    public AdSource Source => House;

    public bool IsDestroyed { get; private set; }

    /// <summary>Listeners hear each event in the order in which they were added.</summary>
    public void Listen(AdListener listener) => _listeners.Add(listener);

    public virtual void Destroy() => IsDestroyed = true;

    private protected void Raise(Action<AdListener> happening)
    {
        AdListener[] listeners = [.. _listeners];
        HouseAds.Report(() => Array.ForEach(listeners, listener => listener.Hear(happening)));
    }

    private protected void CountImpression()
    {
        Raise(static listener => listener.Seen?.Invoke());
        Raise(listener => listener.Paid?.Invoke(new AdRevenue(priceInMicros, "USD", RevenuePrecision.Estimated)));
    }

    private protected void CountClick() => Raise(static listener => listener.Clicked?.Invoke());
}
