/*
 * Gives the starting amount for an item id, which is 0 for an id that is not listed.
 */
namespace VarnockGames.UserSaveData;

/// <summary>What a new player owns.</summary>
internal static class PlayerItem
{
    private static readonly Dictionary<string, int> defaultAmountOwned = new()
    {
        [ItemsId.LifeItemId] = 3,
        [ItemsId.DefaultSkinItemId] = 1,
    };

    public static int GetDefaultAmount(string key) => defaultAmountOwned.GetValueOrDefault(key);
}
