namespace VarnockGames.UserSaveData;

/// <summary>The store of what the player owns. Amounts have no floor: lives go below zero.</summary>
public sealed class UserInventory : UserSaveManager<UserInventoryData>
{
    private static UserInventory? instance;

    /// <summary>Raised with the item's id.</summary>
    public static event Action<string>? OnItemAdded;

    public static UserInventory Instance => instance ??= MakeInstance<UserInventory>();

    public override string GetKey() => "USER_INVENTORY";

    /// <summary>An item that is asked about for the first time enters the record with its default amount.</summary>
    public int GetItemOwnedAmount(string key)
    {
        Data.itemsOwned.TryAdd(key, PlayerItem.GetDefaultAmount(key));
        return Data.itemsOwned[key];
    }

    public void AddItem(string key, int amount, bool saveData = true, bool invokeCallback = true)
    {
        Data.itemsOwned[key] = GetItemOwnedAmount(key).Plus(amount);
        if (saveData)
        {
            Save();
        }

        if (invokeCallback)
        {
            OnItemAdded?.Invoke(key);
        }
    }

    public void AddItem(int id, int amount, bool saveData = true) => AddItem(id.ToString(CultureInfo.InvariantCulture), amount, saveData);

    public void SetItemOwnedAmount(string key, int amount)
    {
        Data.itemsOwned[key] = amount;
        Save();
    }
}
