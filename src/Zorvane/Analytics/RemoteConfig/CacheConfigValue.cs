using System.Globalization;

namespace Zorvane.FirebaseManagerNS;

/// <summary>A remote value as it was served. Reading it as the wrong kind raises a <see cref="FormatException"/>.</summary>
public sealed record CacheConfigValue(string Key, string Data)
{
    public string StringValue() => Data;

    public long LongValue() =>
        long.TryParse(Data, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : throw NotA("whole number");

    public double DoubleValue() =>
        double.TryParse(Data, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : throw NotA("number");

    /// <summary>Only the two forms that the cache itself writes; the service reads more forms in what it serves.</summary>
    public bool BooleanValue() => Data switch
    {
        "true" => true,
        "false" => false,
        _ => throw NotABoolean(Data),
    };

    internal static FormatException NotABoolean(string data) => new($"ConfigValue '{data}' is not a boolean value");

    private FormatException NotA(string kind) => new($"ConfigValue '{Data}' is not a {kind}");
}
