using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tombfoolery.Services;

/// <summary><c>analytics.jsonl</c>: a line for everything that a phone would send away. Any thread may append to it.</summary>
internal static class RecordFile
{
    /// <summary>A file that would grow beyond this replaces the previous one, and a new one is begun.</summary>
    public const int MaxBytes = 1 << 20;

    private static readonly JsonWriterOptions Form = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly ArrayBufferWriter<byte> Line = new();
    private static readonly Lock Gate = new();
    private static bool _isFailing;

    public static void Append(string kind, string name, params ReadOnlySpan<EventParameter> parameters)
    {
        lock (Gate)
        {
            Compose(kind, name, parameters);
            string path = Path.Combine(App.DataFolder, "analytics.jsonl");
            try
            {
                if (!TryAppend(path, MaxBytes))
                {
                    File.Move(path, Path.ChangeExtension(path, ".previous.jsonl"), overwrite: true);
                    TryAppend(path, int.MaxValue);
                }

                _isFailing = false;
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                if (!_isFailing)
                {
                    _isFailing = true;
                    Log.Warning($"Records are dropped until '{path}' can be written again: {exception.Message}");
                }
            }
        }
    }

    // Only to a regular file: a pipe in its place would block every thread that records, and a device would never fill.
    private static bool TryAppend(string path, long maxBytes)
    {
        using FileStream file = Files.OpenRegular(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        if (file.Length + Line.WrittenCount > maxBytes)
        {
            return false;
        }

        file.Write(Line.WrittenSpan);
        return true;
    }

    private static void Compose(string kind, string name, ReadOnlySpan<EventParameter> parameters)
    {
        Line.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(Line, Form))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Time.Clock.GetUtcNow().UtcDateTime);
            writer.WriteString("kind", kind);
            writer.WriteString("name", name);
            writer.WriteStartObject("params");
            foreach (EventParameter parameter in parameters)
            {
                parameter.Write(writer);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        Line.Write("\n"u8);
    }
}
