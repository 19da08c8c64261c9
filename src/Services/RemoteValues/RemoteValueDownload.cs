/*
 * Gets a table of text values from a web address, using the network only when the copy on disk
 * will not serve. Get fingerprints the address and tries ReadKept; failing that, it runs Download
 * and then Keep, which writes the file that the next ReadKept checks. There is one file for one
 * answer, so fetching from a second address replaces what the first one gave. A failed download
 * reaches the caller as a RemoteValueException, while a damaged or unwritable file is only logged.
 */
using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tombfoolery.Services;

/// <summary>Fetches remote values over HTTP, and keeps the last answer in the data folder until it expires.</summary>
internal static class RemoteValueDownload
{
    private const int MaxAnswerBytes = 1 << 20;

    private static string KeptPath => Path.Combine(App.DataFolder, "remote-values.json");

    /// <summary>Blocks, so it is for worker threads only.</summary>
    /// <exception cref="RemoteValueException">There is no recent answer and the server gave no new one.</exception>
    public static Dictionary<string, string> Get(Uri url, TimeSpan expiry)
    {
        // An address may carry a key, so only its fingerprint is stored.
        string source = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url.AbsoluteUri)));
        if (ReadKept(source, expiry) is { } kept)
        {
            return kept;
        }

        Dictionary<string, string> values = Download(url);
        Keep(source, values);
        return values;
    }

    private static Dictionary<string, string> Download(Uri url)
    {
        // Checked before a client is made, so an offline device fails at once instead of waiting
        // out the timeout.
        if (!Device.IsOnline)
        {
            throw new RemoteValueException(RemoteValueException.Unreachable, "The device is offline.");
        }

        // The RemoteValueException thrown for a bad status passes both filters below, since it
        // derives straight from Exception, and so keeps its BadAnswer code.
        try
        {
            using var client = new HttpClient { Timeout = ServiceSettings.RemoteConfigTimeout };
            // A body over this limit (1 << 20 = 1,048,576 bytes) makes Send raise an
            // HttpRequestException, which is reported as Unreachable.
            client.MaxResponseContentBufferSize = MaxAnswerBytes;
            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            using HttpResponseMessage response = client.Send(request);
            if (!response.IsSuccessStatusCode)
            {
                throw new RemoteValueException(RemoteValueException.BadAnswer, $"{url.Host} answered with status {response.StatusCode:D}.");
            }

            using var document = JsonDocument.Parse(response.Content.ReadAsStream());
            // The texts are strings of their own and outlive the document. {"a": 1, "b": null}
            // gives only a = "1"; a root that is not an object raises a FormatException and ends
            // as BadAnswer.
            return document.RootElement.CopyMembersAsText([]);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            // HttpClient signals a timeout with an OperationCanceledException, so a slow server
            // counts as unreachable too.
            throw new RemoteValueException(RemoteValueException.Unreachable, $"{url.Host} did not answer: {exception.Message}");
        }
        catch (Exception exception) when (IsBadJson(exception))
        {
            throw new RemoteValueException(RemoteValueException.BadAnswer, $"{url.Host} did not answer with a JSON object.");
        }
    }

    private static Dictionary<string, string>? ReadKept(string source, TimeSpan expiry)
    {
        if (!File.Exists(KeptPath))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(KeptPath));
            JsonElement root = document.RootElement;

            // A negative age means that the clock was set back, and says nothing about how old the answer is.
            TimeSpan age = Time.Clock.GetUtcNow() - root.GetProperty("time").GetDateTimeOffset();
            // With an expiry of one hour, an answer 59 minutes old is used and one of exactly 60
            // is not. An expiry of zero always leads to a download.
            bool isCurrent = root.GetProperty("source").ValueEquals(source) && age >= TimeSpan.Zero && age < expiry;
            return isCurrent ? root.GetProperty("values").CopyMembersAsText([]) : null;
        }
        catch (Exception exception) when (IsBadJson(exception) || Files.IsFailure(exception))
        {
            Log.Warning($"'{KeptPath}' is damaged and is ignored: {exception.Message}");
            // Null sends Get on to download, and Keep then writes over the damaged file.
            return null;
        }
    }

    private static void Keep(string source, Dictionary<string, string> values)
    {
        var json = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before WrittenSpan is read, because disposing flushes its
        // last bytes into the buffer.
        using (var writer = new Utf8JsonWriter(json))
        {
            writer.WriteStartObject();
            writer.WriteString("source", source);
            writer.WriteString("time", Time.Clock.GetUtcNow());
            writer.WriteStartObject("values");
            foreach ((string key, string value) in values)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        try
        {
            Files.Replace(KeptPath, json.WrittenSpan);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"'{KeptPath}' could not be saved, so the next start fetches again: {exception.Message}");
        }
    }

    /// <summary>
    /// Covers broken syntax, a time that is no date or values that are no object, a member of the
    /// wrong kind, and a missing member, in that order.
    /// </summary>
    private static bool IsBadJson(Exception exception) =>
        exception is JsonException or FormatException or InvalidOperationException or KeyNotFoundException;
}
