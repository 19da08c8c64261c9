using System.Globalization;

namespace Zorvane.LocalizationTool;

/// <summary>Takes a label's authored text as the key and translates it at creation, in the language's font and style.</summary>
public sealed class LocalizedSdfDirect : Component
{
    public string stylePresetTag = "";

    /// <summary>Whether the entries of <see cref="paramString"/> take the place of {0}, {1} and so on.</summary>
    public bool hasParam;
    public string[] paramString = [];
    public Label? m_Text;

    private string localizeKey = "";

    private Label Text => m_Text ??= Require<Label>();

    public void UpdateText()
    {
        string text = LocalizationController.GetString(localizeKey);
        Text.Text = hasParam ? string.Format(CultureInfo.InvariantCulture, text, paramString) : text;
    }

    protected override void OnCreated()
    {
        localizeKey = Text.Text;
        if (LT_Setting.GetSdfFontCurrentLanguage() is { } font)
        {
            Text.Font = font;
            if (stylePresetTag.Length > 0 && LT_Setting.GetSdfStylePresetCurrentLanguage(stylePresetTag) is { } preset)
            {
                Text.Material = preset.fontMaterial;
            }
        }

        UpdateText();
    }
}
