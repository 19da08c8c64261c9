namespace Zorvane.LocalizationTool;

/// <summary>Registers the text store and the fonts of the languages that need their own.</summary>
public static class LocalizationSetup
{
    /// <summary>The style tag of outlined text.</summary>
    public const string OutlinedStyle = "Outlined";

    public static void Install()
    {
        Resources.RegisterTemplate(SQLDataManager.ResourcePath, root => root.Add<SQLDataManager>());
        Resources.Register(LT_Setting.ResourcePath, MakeSettings);
        Canvas.ReadsRightToLeft = static () => SupportedLanguage.IsRightToLeft(LocalizationController.CurrentLanguage());
    }

    private static LT_Setting MakeSettings()
    {
        const string Core = "fonts-noto-core";
        const string Cjk = "fonts-noto-cjk";

        // Under the full outline, the strokes of a dense script run together.
        FontMaterial full = FontMaterial.Outlined;
        FontMaterial fine = full with { OutlineWidth = full.OutlineWidth * 0.85f };

        var settings = new LT_Setting { usingCustomFont = true };
        Add(SupportedLanguage.english, Font.Default, full);
        Add(SupportedLanguage.arabic, new Font(Core, "Noto Sans Arabic", "Segoe UI", "Geeza Pro"), full);
        Add(SupportedLanguage.hebrew, new Font(Core, "Noto Sans Hebrew", "Segoe UI", "Arial Hebrew"), full);
        Add(SupportedLanguage.thai, new Font(Core, "Noto Sans Thai", "Leelawadee UI", "Thonburi"), fine);
        Add(SupportedLanguage.chinese_simplified, new Font(Cjk, "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"), fine);
        Add(SupportedLanguage.chinese_traditional, new Font(Cjk, "Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"), fine);
        Add(SupportedLanguage.japanese, new Font(Cjk, "Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"), fine);
        Add(SupportedLanguage.korean, new Font(Cjk, "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"), fine);
        return settings;

        void Add(string language, Font font, FontMaterial outlined)
        {
            settings.fontDatas.Add(new LT_FontData(language, font) { materials = [FontMaterial.Plain, outlined] });
            settings.stylePresets.Add(new TextStylePreset(language, OutlinedStyle, outlined));
        }
    }
}
