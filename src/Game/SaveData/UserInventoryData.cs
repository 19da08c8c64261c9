/*
 * Maps the inventory to and from JSON under keys taken from the field names, so renaming a field
 * loses track of its stored value.
 */
using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>The record of <see cref="UserInventory"/>.</summary>
public sealed class UserInventoryData : JsonSaveData
{
    public Dictionary<string, int> itemsOwned = [];
    public string? version;

    internal override void ReadMembers(JsonElement json)
    {
        // Without a stored map the empty one stays, so callers can index itemsOwned without a null
        // check.
        itemsOwned = json.Map(nameof(itemsOwned), RecordJson.AsInt) ?? itemsOwned;
        version = json.Text(nameof(version));
    }

    internal override void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteMap(nameof(itemsOwned), itemsOwned, static (writer, amount) => writer.WriteNumberValue(amount));
        json.WriteString(nameof(version), version);
    }
}
