using System.Globalization;

namespace Zorvane.LocalizationTool;

/// <summary>The player's language, and every text in it. A lookup falls back to English and then to the key.</summary>
public static class LocalizationController
{
    public const string PREF_LANGUAGE = "PP_KEY_LANGUAGE";

    public static bool enableAutoAddNotFoundEntry;

    private static ILocalizeDataManager? sqlDataManager;

    public static ILocalizeDataManager SqlDataManager => sqlDataManager ??=
        SQLDataManager.Instance ?? Resources.Require<Template>(SQLDataManager.ResourcePath).Instantiate<ILocalizeDataManager>();

    /// <summary>The player's choice, or the device's language until there is one.</summary>
    public static string CurrentLanguage() =>
        Preferences.GetString(PREF_LANGUAGE) is { Length: > 0 } chosen ? chosen : DeviceLanguage.Of(Device.Culture);

    /// <summary>Texts that are on screen already stay as they are.</summary>
    public static void SetLanguage(string language)
    {
        Preferences.SetString(PREF_LANGUAGE, language);
        Preferences.Flush();
    }

    public static string Localize(string key) => GetString(key, CurrentLanguage());

    public static string GetString(string id) => GetString(id, CurrentLanguage());

    /// <summary>Each call is a database query: not for every frame.</summary>
    public static string GetString(string key, string language)
    {
        if (SqlDataManager.GetLocalizeData(key) is not { } row)
        {
            Log.Warning($"No LocalizedData entry for [{key}] in [{language}].");
            return key;
        }

        string? text = row.GetString(language);
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning($"No LocalizedData entry for [{key}] in [{language}]");
            text = row.GetString(SupportedLanguage.english);
        }

        return string.IsNullOrEmpty(text) ? key : text;
    }

    /// <summary>
    /// The key's text with a service's error message in place of {0}. A message is looked up as a key in English too, so that
    /// what the player reads is worded for the player; a message that has no text stays as the service put it in English,
    /// and gives way to a general one in the other languages.
    /// </summary>
    public static string LocalizeError(string key, string? message)
    {
        string reason = message?.TrimEnd('.') ?? "";
        string language = CurrentLanguage();
        string? worded = reason.Length > 0 ? SqlDataManager.GetLocalizeData(reason)?.GetString(language) : null;
        reason = worded ?? (language == SupportedLanguage.english ? reason : "");

        return string.Format(CultureInfo.InvariantCulture, Localize(key), reason.Length > 0 ? reason : Localize("Something went wrong"));
    }

    /// <summary>Switches a label to the current language's font, and to the material that gives the same look in that font.</summary>
    public static Label SetCustomFont(Label text)
    {
        Font? targetFont = LT_Setting.GetSdfFontCurrentLanguage();
        text.Material = LT_Setting.GetCorrespondingMaterial(text.Font, targetFont, text.Material) ?? text.Material;
        text.Font = targetFont ?? text.Font;
        return text;
    }

    internal static void ValidateKey(Component user, string key)
    {
        if (SqlDataManager.GetLocalizeData(key) == null)
        {
            Log.Error($"{user}: the text key '{key}' is not in content/Texts.");
        }
    }
}
