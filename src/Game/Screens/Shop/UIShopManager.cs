namespace VarnockGames;

/// <summary>A marker for the skin screen's interface; the work is done by <see cref="ShopController"/>.</summary>
internal sealed class UIShopManager : Component;
