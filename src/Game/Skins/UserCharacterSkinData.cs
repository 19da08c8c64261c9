using System.Text.Json;

namespace VarnockGames.Platformer;

/// <summary>The saved record of which skin is worn and which are still to be announced.</summary>
public sealed class UserCharacterSkinData : JsonSaveData
{
    public string? currentSkinId;

    /// <summary>Oldest first, without duplicates.</summary>
    public List<string> newSkinNotiQueue = [];

    internal override void ReadMembers(JsonElement json)
    {
        currentSkinId = json.Text(nameof(currentSkinId));
        newSkinNotiQueue = json.List(nameof(newSkinNotiQueue), RecordJson.AsText) ?? newSkinNotiQueue;
    }

    internal override void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteString(nameof(currentSkinId), currentSkinId);
        json.WriteList(nameof(newSkinNotiQueue), newSkinNotiQueue, static (writer, id) => writer.WriteStringValue(id));
    }
}
