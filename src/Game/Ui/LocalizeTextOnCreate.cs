using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>Takes a label's authored text as the key and translates it when the object starts.</summary>
internal sealed class LocalizeTextOnCreate : Component
{
    public Label SdfText => Require<Label>();

    protected override void OnFirstFrame()
    {
        SdfText.Text = LocalizationController.Localize(SdfText.Text);
        LocalizationController.SetCustomFont(SdfText);
    }
}
