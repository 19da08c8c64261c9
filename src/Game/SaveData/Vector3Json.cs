/*
 * Carries a point between a Vector3 and a JSON object with the members x, y and z, which
 * StageSaveData uses for its list of graves.
 */
using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>A point in a saved record.</summary>
public sealed class Vector3Json
{
    public float x;
    public float y;
    public float z;

    public Vector3Json()
    {
    }

    public Vector3Json(Vector3 vector) => Set(vector);

    public void Set(Vector3 vector) => (x, y, z) = (vector.X, vector.Y, vector.Z);

    public Vector3 Get() => new(x, y, z);

    internal static Vector3Json Read(JsonElement json)
    {
        RecordJson.Check(json, JsonValueKind.Object, "an object");
        // A missing coordinate becomes 0, so an object that holds only x = 2 is read as the point
        // (2, 0, 0).
        return new() { x = json.Real(nameof(x)) ?? 0, y = json.Real(nameof(y)) ?? 0, z = json.Real(nameof(z)) ?? 0 };
    }

    internal static void Write(Utf8JsonWriter json, Vector3Json point)
    {
        json.WriteStartObject();
        json.WriteReal(nameof(x), point.x);
        json.WriteReal(nameof(y), point.y);
        json.WriteReal(nameof(z), point.z);
        json.WriteEndObject();
    }
}
