namespace Tombfoolery.Engine;

/// <summary>Where the canvases that outlive screens lie. Screens themselves start at 0 and stack in steps of 10.</summary>
public static class SortOrders
{
    public const int Wipe = 100;

    /// <summary>For a screen that is seen while the wipe is closed.</summary>
    public const int AboveWipe = 110;

    public const int InputShield = 400;
    public const int Fade = 410;
    public const int Loading = 500;
    public const int Banner = 600;
    public const int Toast = 700;
    public const int FullScreenAd = 800;
    public const int StoreCard = 850;
    public const int Consent = 900;
}
