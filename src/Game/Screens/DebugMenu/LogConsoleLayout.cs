/*
 * Builds the log page: a clear button, a scroll view and a fixed set of labels that LogConsole
 * reuses for the lines in sight.
 */
namespace Zorvane.Utils.DebuggerTool;

/// <summary>The log console's objects.</summary>
internal static class LogConsoleLayout
{
    private const float Width = 484;
    private const float Height = 735;

    public static void Build(SceneObject root)
    {
        SceneObject page = DebugPage.Build(root, "Log", DebugMenuLayout.SortOrder + 1, root.Destroy);
        page.AddGameButton("Clear", 214, 366, 64, 64, Tone.Red, "reset", onClick: LogHistory.Clear);
        ScrollView view = page.AddPanel(0, -72, Width + 28, Height + 28, Palette.NearBlack).AddScrollView("Lines", 0, 0, Width, Height);
        view.Focusable = true;
        view.WithFocusRing().Focus();

        // The height of 735 holds exactly 35 lines of 21; one more row is needed when the offset
        // cuts a line at the top and another at the bottom.
        int rowCount = (int)MathF.Ceiling(Height / LogConsole.LineHeight) + 1;
        page.Add(new LogConsole { _view = view, _rows = [.. Enumerable.Range(0, rowCount).Select(_ => AddRow(view.Content))] });
    }

    private static Label AddRow(UiBox content)
    {
        Label row = content.Owner.AddLabel("", 0, 0, Width - 16, LogConsole.LineHeight, 15);
        // LogConsole sets row positions as distances down from this point.
        row.Owner.Box.AnchorMin = row.Owner.Box.AnchorMax = content.Pivot;
        row.Alignment = TextAlignment.Left;
        return row;
    }
}
