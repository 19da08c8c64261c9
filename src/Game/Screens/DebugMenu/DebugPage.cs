using VarnockGames;

namespace Zorvane.Utils.DebuggerTool;

/// <summary>A full-screen page of the debug tools, which the back key closes while it is the one on top.</summary>
internal sealed class DebugPage(Action close) : Component
{
    /// <summary>Early, so that the back key which ends typing is seen while the field is still being edited.</summary>
    protected override int HookOrder => -1;

    /// <summary>Answers the page's canvas, which has its title and back button.</summary>
    public static SceneObject Build(SceneObject parent, string titleKey, int sortOrder, Action close)
    {
        SceneObject canvas = Canvas.Create(parent, sortOrder).Owner;
        canvas.Add(new DebugPage(close));
        canvas.Add<InputCapture>();
        canvas.AddBackdrop(Palette.Night);
        canvas.AddHeading(titleKey, 0, 368, 340, 56, 38, Palette.Gold);
        canvas.AddBackButton(close);
        return canvas;
    }

    protected override void OnFrame()
    {
        if (Input.Raw.WasPressed(Key.Back)
            && EventSystem.Focused is { } focused and not InputField { IsEditing: true }
            && focused.Owner.GetInParents<DebugPage>() == this)
        {
            close();
        }
    }
}
