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

    public bool BooleanValue() => Data.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => throw new FormatException($"ConfigValue '{Data}' is not a boolean value"),
    };

    private FormatException NotA(string kind) => new($"ConfigValue '{Data}' is not a {kind}");
}
