namespace Tombfoolery.Services;

/// <summary>How the ad network treats requests.</summary>
public enum AdBehaviour
{
    Fill,
    NoFill,
    FailToShow,

    /// <summary>Fills, but later than the game is willing to wait.</summary>
    Slow,
}
