using Tombfoolery.Services;

namespace VarnockGames;

/// <summary>The link to the game's own page in the store.</summary>
internal sealed class OpenUrlMyStore : OpenUrlScript
{
    protected override void OnFirstFrame() => (appUrl, url) = (Addresses.StoreAppListing, Addresses.StoreWebListing);
}
