namespace Tombfoolery.Services;

/// <summary>The place on the screen where a banner hangs.</summary>
public enum BannerAnchor
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
