namespace Tombfoolery.ContentBuild;

/// <summary>Reads the bounded numbers and the names that the sources of sounds are made of.</summary>
internal static class SoundValues
{
    public static double Number(this YamlNode node, double least, double most) =>
        double.TryParse(node.Text, CultureInfo.InvariantCulture, out double value) && value >= least && value <= most
            ? value
            : throw node.Error($"Expected a number from {least} to {most}, not '{node.Text}'.");

    public static T Choose<T>(this YamlNode node, IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(node.Text, out T? choice) ? choice : throw node.Unknown("name", node.Text, choices.Keys);
}
