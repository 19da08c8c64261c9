namespace Zorvane.ScenesManager;

/// <summary>What a popup screen says, and what is to happen once it has closed.</summary>
public sealed class PopupData(PopupType type, string title, string text, Action? onOk = null, Action? onCancel = null)
{
    public string? okText;
    public string? cancelText;

    public PopupData(PopupType type, string text, Action? onOk = null, Action? onCancel = null)
        : this(type, "NOTICE", text, onOk, onCancel)
    {
    }

    public string title { get; set; } = title;

    public string text { get; set; } = text;

    public PopupType type { get; set; } = type;

    /// <summary>Runs after the popup has closed through OK or YES.</summary>
    public Action? onOk { get; set; } = onOk;

    /// <summary>Runs after the popup has closed through NO.</summary>
    public Action? onCancel { get; set; } = onCancel;

    /// <summary>Anything else the screen needs.</summary>
    public object? obj { get; set; }

    public void SetOkText(string okText) => this.okText = okText;

    public void SetCancelText(string cancelText) => this.cancelText = cancelText;
}
