namespace Tombfoolery.Services;

/// <summary>The size of a banner, in design pixels.</summary>
public sealed record BannerSize(float Width, float Height)
{
    /// <summary>Fits the strip that every screen leaves free.</summary>
    public static BannerSize Standard { get; } = new(524, 54);

    public static BannerSize FullWidth { get; } = new(Screen.DesignSize.X, 62);
}
