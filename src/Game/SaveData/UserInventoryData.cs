using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>The record of <see cref="UserInventory"/>.</summary>
public sealed class UserInventoryData : JsonSaveData
{
    public Dictionary<string, int> itemsOwned = [];
    public string? version;

    internal override void ReadMembers(JsonElement json)
    {
        itemsOwned = json.Member(nameof(itemsOwned))?.GetMap(static amount => amount.GetInt32()) ?? itemsOwned;
        version = json.Member(nameof(version))?.GetString();
    }

    internal override void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteMap(nameof(itemsOwned), itemsOwned, static (writer, amount) => writer.WriteNumberValue(amount));
        json.WriteString(nameof(version), version);
    }
}
