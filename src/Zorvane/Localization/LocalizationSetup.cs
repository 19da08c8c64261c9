using System.Buffers.Binary;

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

        // The texts are copied again when the version changes. A store build has a new version for new texts; a
        // development build is rebuilt with each edit, so its version names the texts it carries.
        if (App.IsDevelopmentBuild && Resources.Locate(SQLDataManager.databaseName) is { } packaged)
        {
            App.Version += $"+texts.{ReadFingerprint(packaged):x8}";
        }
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

    /// <summary>The content build stores it as SQLite's user version, which is at a fixed place in the file's header.</summary>
    private static int ReadFingerprint(string packaged)
    {
        const int UserVersionOffset = 60;
        Span<byte> number = stackalloc byte[sizeof(int)];
        try
        {
            using var file = File.OpenHandle(packaged);
            RandomAccess.Read(file, number, UserVersionOffset);
            return BinaryPrimitives.ReadInt32BigEndian(number);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // The copy fails on the same file, and reports it.
            return 0;
        }
    }
}
