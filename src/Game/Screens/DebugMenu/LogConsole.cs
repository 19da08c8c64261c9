namespace Zorvane.Utils.DebuggerTool;

/// <summary>Shows the <see cref="LogHistory"/> in a scroll view, following its end unless the reader has scrolled away.</summary>
internal sealed class LogConsole : Component
{
    public const float LineHeight = 21;

    internal ScrollView _view = null!;

    /// <summary>Just enough to fill the view; they are handed the lines that are in sight.</summary>
    internal Label[] _rows = [];

    protected override void OnPostFrame()
    {
        IReadOnlyList<(string Text, LogType Type)> lines = LogHistory.Lines;
        float length = lines.Count * LineHeight;
        if (length != _view.ContentLength)
        {
            bool wasAtEnd = _view.Offset >= _view.MaxOffset - 1;
            _view.ContentLength = length;
            _view.Offset = wasAtEnd ? _view.MaxOffset : _view.Offset;
        }

        int index = (int)(_view.Offset / LineHeight);
        foreach (Label row in _rows)
        {
            (row.Text, LogType type) = index < lines.Count ? lines[index] : ("", LogType.Log);
            row.Color = type switch { LogType.Log => Palette.Cream, LogType.Warning => Palette.Gold, _ => Palette.Red };
            row.Owner.Box.AnchoredPosition = new Vector2(0, -(index++ + 0.5f) * LineHeight);
        }
    }
}
