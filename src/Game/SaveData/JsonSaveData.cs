using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>A saved record. Each writes and reads its own members, which keeps reflection out of start-up and of every save.</summary>
public abstract class JsonSaveData
{
    private static readonly JsonWriterOptions Form = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly ArrayBufferWriter<byte> Buffer = new();

    /// <summary>Sets the values of a new record that depend on when it is made.</summary>
    public virtual void Init() { }

    public virtual string ToJson()
    {
        Buffer.ResetWrittenCount();
        WriteJson(Buffer);
        return Encoding.UTF8.GetString(Buffer.WrittenSpan);
    }

    /// <summary>The text of <see cref="ToJson"/>, as UTF-8.</summary>
    internal void WriteJson(IBufferWriter<byte> output)
    {
        using var writer = new Utf8JsonWriter(output, Form);
        writer.WriteStartObject();
        WriteMembers(writer);
        writer.WriteEndObject();
    }

    /// <summary>Sets the members that the object has; the others keep their values, and unknown ones are passed over.</summary>
    internal abstract void ReadMembers(JsonElement json);

    internal abstract void WriteMembers(Utf8JsonWriter json);
}
