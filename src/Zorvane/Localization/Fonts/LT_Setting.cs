namespace Zorvane.LocalizationTool;

/// <summary>The fonts and text styles of the languages that have their own.</summary>
public sealed class LT_Setting
{
    internal const string ResourcePath = "LocalizationTool Settings";

    internal List<LT_FontData> fontDatas = [];
    internal bool usingCustomFont = false;
    internal List<TextStylePreset> stylePresets = [];

    private static LT_Setting? s_Instance;

    public static LT_Setting Instance => s_Instance ??= Resources.Require<LT_Setting>(ResourcePath);

    /// <summary>Null for a language that has no font of its own.</summary>
    public static Font? GetSdfFont(string language) => Instance.fontDatas.Find(data => data.language == language)?.fontAsset;

    public static Font? GetSdfFontCurrentLanguage() => GetSdfFont(LocalizationController.CurrentLanguage());

    /// <summary>The target font's version of a material, whose name may carry a suffix: the first listed name in it counts.</summary>
    public static FontMaterial? GetCorrespondingMaterial(Font currentFont, Font? targetFont, FontMaterial material)
    {
        if (MaterialsOf(currentFont) is not { } current || MaterialsOf(targetFont) is not { } target)
        {
            return null;
        }

        return target.ElementAtOrDefault(current.FindIndex(listed => material.Name.Contains(listed.Name, StringComparison.Ordinal)));
    }

    public static TextStylePreset? GetSdfStylePresetCurrentLanguage(string tag)
    {
        string language = LocalizationController.CurrentLanguage();
        return Instance.stylePresets.Find(preset => preset.language == language && preset.tag == tag);
    }

    private static List<FontMaterial>? MaterialsOf(Font? font) => Instance.fontDatas.Find(data => data.fontAsset == font)?.materials;
}
