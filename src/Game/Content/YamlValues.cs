namespace VarnockGames;

/// <summary>Reads the engine's value types from a content file.</summary>
internal static class YamlValues
{
    /// <summary>Reads [x, y], or one number for both.</summary>
    public static Vector2 AsVector(this YamlNode node) => node.OneOrMany() switch
    {
        [var both] when !node.IsList => new Vector2(both.AsFloat()),
        [var x, var y] => new Vector2(x.AsFloat(), y.AsFloat()),
        _ => throw node.Error("Expected [x, y]."),
    };

    public static Color AsColor(this YamlNode node) => Color.TryParse(node.Text, out Color color)
        ? color
        : throw node.Error($"Expected a quoted colour such as \"#f4c27a\", not '{node.Text}'.");
}
