namespace Zorvane.Utils.DebuggerTool;

/// <summary>The frame of a full-screen page of the debug tools.</summary>
internal static class DebugPage
{
    /// <summary>Answers the page's canvas, which has its title and back button.</summary>
    public static SceneObject Build(SceneObject parent, string titleKey, int sortOrder, Action close)
    {
        SceneObject canvas = Canvas.Create(parent, sortOrder).Owner;
        canvas.Add(new BackKeyCatcher(close));
        canvas.AddBackdrop(Palette.Night);
        canvas.AddHeading(titleKey, 0, 368, 340, 56, 38, Palette.Gold);
        canvas.AddBackButton(close);
        return canvas;
    }
}
