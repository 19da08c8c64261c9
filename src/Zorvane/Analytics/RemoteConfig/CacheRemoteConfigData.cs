/*
 * Holds the cached values by key and converts them to and from JSON text. ToJson writes one object
 * per key under a configData member, and FromJson reads the same shape back, turning structural
 * mismatches into JsonException, the type that CacheRemoteConfig catches.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorvane.FirebaseManagerNS;

/// <summary>The cached remote values and their stored form.</summary>
internal sealed class CacheRemoteConfigData
{
    /// <summary>
    /// The field's name is also the JSON member name. Renaming it makes stored text unreadable, and
    /// the cache then starts over.
    /// </summary>
    public readonly Dictionary<string, CacheConfigValue> configData = [];

    /// <exception cref="JsonException">The text is not of the stored form.</exception>
    public static CacheRemoteConfigData FromJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        var data = new CacheRemoteConfigData();
        try
        {
            foreach (JsonProperty member in document.RootElement.GetProperty(nameof(configData)).EnumerateObject())
            {
                // The member name serves as the key, and the stored Key is not read. A JSON null
                // becomes empty text.
                string text = member.Value.GetProperty(nameof(CacheConfigValue.Data)).GetString() ?? "";
                data.configData[member.Name] = new CacheConfigValue(member.Name, text);
            }
        }
        catch (Exception exception) when (exception is InvalidOperationException or KeyNotFoundException)
        {
            // A missing member raises KeyNotFoundException and a wrong JSON kind
            // InvalidOperationException.
            throw new JsonException(exception.Message, exception);
        }

        return data;
    }

    /// <summary>There is nothing to prepare: the dictionary exists from the start.</summary>
    public void Init() { }

    public string ToJson()
    {
        var json = new ArrayBufferWriter<byte>();
        // The writer buffers its output and flushes it on disposal, so this block must end before
        // WrittenSpan is read.
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(nameof(configData));
            foreach ((string key, CacheConfigValue value) in configData)
            {
                writer.WriteStartObject(key);
                writer.WriteString(nameof(value.Key), value.Key);
                writer.WriteString(nameof(value.Data), value.Data);
                writer.WriteEndObject();
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(json.WrittenSpan);
    }
}
