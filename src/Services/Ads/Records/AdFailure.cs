/*
 * Pairs a code with a message; HouseAds.Auction picks the load failures, and FullScreenAd.Show the
 * others.
 */
namespace Tombfoolery.Services;

/// <summary>Why an ad did not load or did not show.</summary>
public record AdFailure(int Code, string Message)
{
    internal static readonly AdFailure Offline = new(10, "The ad network is out of reach");
    internal static readonly AdFailure NoFill = new(11, "No ad is available");
    internal static readonly AdFailure Spent = new(20, "An ad can be shown only once");
    internal static readonly AdFailure ScreenTaken = new(21, "Another ad is on the screen");
    internal static readonly AdFailure Broken = new(22, "The ad could not be opened");

    /// <summary>
    /// Sealed, so a derived record keeps this form, such as "No ad is available (code 11)".
    /// </summary>
    public sealed override string ToString() => $"{Message} (code {Code})";
}
