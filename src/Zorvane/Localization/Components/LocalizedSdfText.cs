using System.Globalization;

namespace Zorvane.LocalizationTool;

/// <summary>Gives a label the language's font and a key's text whenever it is enabled.</summary>
public sealed class LocalizedSdfText : Component
{
    [Authored]
    public string id = "";

    /// <summary>Whether <see cref="param"/> takes the place of {0}.</summary>
    [Authored]
    public bool hasParam;

    [Authored]
    public int param;
    public Label? m_Text;

    protected override void OnEnabled()
    {
        m_Text = LocalizationController.SetCustomFont(m_Text ?? Require<Label>());
        string text = LocalizationController.GetString(id);
        m_Text.Text = hasParam ? string.Format(CultureInfo.InvariantCulture, text, param) : text;
    }

    protected override void ValidateSetup() => LocalizationController.ValidateKey(this, id);
}
