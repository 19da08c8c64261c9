namespace Zorvane.LocalizationTool;

/// <summary>Fills a label with a key's text whenever it is enabled, and leaves its font alone.</summary>
public sealed class LocalizedText : Component
{
    [Authored]
    public string id = "";
    public Label? m_Text;

    protected override void OnEnabled() => (m_Text ??= Require<Label>()).Text = LocalizationController.GetString(id);

    protected override void ValidateSetup() => LocalizationController.ValidateKey(this, id);
}
