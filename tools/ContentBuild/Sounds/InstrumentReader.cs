/*
 * Builds instruments from YAML, each a stack of layers with its numbers checked against a range.
 * ReadAll and EffectReader both go through Read, which has ReadLayer fill one Layer per item.
 * ReadCurve and ReadWobble return null for an absent setting, so that ReadLayer can choose a
 * default or leave it out.
 */
namespace Tombfoolery.ContentBuild;

/// <summary>Reads stacks of layers, in the form that the top of instruments.yaml describes.</summary>
internal static class InstrumentReader
{
    private const double Shortest = 0.0001;
    private const double Longest = 10;
    private const double LowestPitch = 10;
    private const double HighestPitch = 18000;

    /// <summary>
    /// The words allowed for "wave" are the enum's names in lower case, so a new Wave can be chosen
    /// without a change here.
    /// </summary>
    private static readonly Dictionary<string, Wave> s_waves = Enum.GetValues<Wave>().ToDictionary(KeyOf);

    public static Dictionary<string, Instrument> ReadAll(YamlNode root)
    {
        return root.Entries.ToDictionary(entry => entry.Key.Text, entry => Read(entry.Value));
    }

    public static Instrument Read(YamlNode layers) => new([.. layers.Items.Select(ReadLayer)]);

    private static Layer ReadLayer(YamlNode layer)
    {
        layer.AllowOnly(
            "wave", "at", "length", "pitch", "ratio", "level", "attack", "decay", "release",
            "lowpass", "bandpass", "highpass", "q", "vibrato", "tremolo");

        var filters = new List<(FilterKind, Curve)>();
        // Filters are listed in the order of the enum, not as written in the layer. A new kind
        // also needs its key in the list above.
        foreach (FilterKind kind in Enum.GetValues<FilterKind>())
        {
            if (ReadCurve(layer.Find(KeyOf(kind)), LowestPitch, HighestPitch) is Curve cutoff)
            {
                filters.Add((kind, cutoff));
            }
        }

        return new Layer
        {
            Wave = layer["wave"].Choose(s_waves),
            Delay = layer.Find("at")?.Number(0, Longest) ?? 0,
            Length = layer.Find("length")?.Number(Shortest, Longest),
            Pitch = ReadCurve(layer.Find("pitch"), LowestPitch, HighestPitch),
            Ratio = ReadCurve(layer.Find("ratio"), 0.1, 20) ?? Curve.Constant(1),
            Level = ReadCurve(layer.Find("level"), 0, 20) ?? Curve.Constant(1),
            Attack = layer.Find("attack")?.Number(Shortest, Longest) ?? 0.002,
            Decay = layer.Find("decay")?.Number(Shortest, Longest) ?? double.PositiveInfinity,
            Release = layer.Find("release")?.Number(Shortest, Longest) ?? 0.02,
            Filters = filters,
            Resonance = layer.Find("q")?.Number(0.3, 30) ?? Filter.Flat,
            Vibrato = ReadWobble(layer.Find("vibrato"), 24),
            Tremolo = ReadWobble(layer.Find("tremolo"), 1),
        };
    }

    private static Wobble? ReadWobble(YamlNode? wobble, double deepest)
    {
        wobble?.AllowOnly("rate", "depth");
        // The depth node is passed on as present, so ReadCurve cannot return null here.
        return wobble is null ? null : new Wobble(wobble["rate"].Number(0.1, 200), ReadCurve(wobble["depth"], 0, deepest)!);
    }

    /// <summary>
    /// A plain number gives a constant curve, and a map gives a sweep from time to value: {0: 400,
    /// 0.2: 100} goes from 400 to 100 in 0.2 s.
    /// </summary>
    private static Curve? ReadCurve(YamlNode? curve, double least, double most)
    {
        if (curve is not { IsMap: true })
        {
            return curve is null ? null : Curve.Constant(curve.Number(least, most));
        }

        (double Time, double Value)[] points =
            [.. curve.Entries.Select(point => (point.Key.Number(0, Longest), point.Value.Number(least, most)))];
        // Times must strictly rise, so two equal ones are refused, as is an empty map. A single
        // point has no pairs to compare and passes.
        bool inOrder = points.Length > 0 && points.Zip(points.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);
        return inOrder ? new Curve(points) : throw curve.Error("A sweep needs points in order of time.");
    }

    private static string KeyOf<T>(T choice)
        where T : Enum
    {
        return choice.ToString().ToLowerInvariant();
    }
}
