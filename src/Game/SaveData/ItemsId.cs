/*
 * Holds the text keys of inventory items and finds the one that a currency is kept under; a
 * currency other than Money throws.
 */
namespace VarnockGames.UserSaveData;

/// <summary>The ids of inventory items.</summary>
internal static class ItemsId
{
    public const string MoneyItemId = "money";
    public const string LifeItemId = "life";
    public const string DefaultSkinItemId = "skin_Mummy";

    public static string GetCurrencyItemId(CurrencyType type) =>
        type == CurrencyType.Money ? MoneyItemId : throw new NotImplementedException($"The currency {type} has no item.");
}
