namespace Zorvane.LocalizationTool;

/// <summary>A language's own font.</summary>
public sealed record LT_FontData(string language, Font fontAsset)
{
    /// <summary>The same position holds the same look in every font's list.</summary>
    public List<FontMaterial> materials { get; init; } = [];
}
