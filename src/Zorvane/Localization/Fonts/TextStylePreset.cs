namespace Zorvane.LocalizationTool;

/// <summary>The material that a style tag stands for in one language.</summary>
public sealed record TextStylePreset(string language, string tag, FontMaterial fontMaterial);
