namespace Zorvane.AdsMediation;

/// <summary>Where on the screen a banner hangs.</summary>
public enum AdPosition
{
    Unset = -1,
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}
