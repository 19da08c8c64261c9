namespace Zorvane.Utils;

/// <summary>A text that stays on screen, across scenes, until it is closed.</summary>
public sealed class ErrorDialog : Component
{
    public const string TemplatePath = "ErrorDialog";

    internal Label errorText = null!;

    public void SetText(string text) => errorText.Text = text;

    public void AddText(string text) => errorText.Text += text;

    public void Close() => Owner.Destroy();

    protected override void OnFirstFrame() => Owner.SetRootThenDontDestroy();
}
