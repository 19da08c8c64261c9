namespace Tombfoolery.Services;

/// <summary>Where the game's outside links lead. The values are settings.</summary>
public static class Addresses
{
    public static string SocialPage { get; internal set; } = "";

    /// <summary>Tried before <see cref="SocialPage"/>; empty for none.</summary>
    public static string SocialApp { get; internal set; } = "";

    public static string SupportMail { get; internal set; } = "";

    /// <summary>The game's page in the store's own app.</summary>
    public static string StoreAppListing => Listing("market://details");

    public static string StoreWebListing => Listing(StorePage);

    internal static string StorePage { get; set; } = "";

    private static string Listing(string details) => $"{details}?id={Uri.EscapeDataString(App.Identifier)}";
}
