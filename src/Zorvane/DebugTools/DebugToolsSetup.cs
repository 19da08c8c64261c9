/*
 * Registers builder methods under the names by which other code asks for these objects. Install
 * has to run before the first toast or error dialog is wanted and before the sample scene is
 * loaded. Each builder receives a root object and puts on it the component that controls what is
 * built, with its labels already assigned.
 */
namespace Zorvane.Utils;

/// <summary>Registers the toast, the error dialog and the sample scene.</summary>
public static class DebugToolsSetup
{
    public static void Install()
    {
        Resources.RegisterTemplate(ToastMessage.TemplatePath, BuildToast);
        Resources.RegisterTemplate(ErrorDialog.TemplatePath, BuildErrorDialog);
        Scenes.Register(DebugSwitchExampleController.SceneName, BuildExample);
    }

    private static void BuildToast(SceneObject root)
    {
        SceneObject panel = Canvas.Create(root, SortOrders.Toast).Owner.AddPanel(0, -250, 500, 116);
        // The label is handed over here, but the button below gets no click handler: ToastMessage
        // looks for it among its children and subscribes itself.
        root.Add(new ToastMessage { text = panel.AddLabel("", -38, 0, 390, 92, 22) });

        // It must not take the keys from the screen below.
        panel.AddButton("Ok", 202, 0, 60, 60, Tone.Cream, "check").Focusable = false;
    }

    private static void BuildErrorDialog(SceneObject root)
    {
        SceneObject canvas = Canvas.Create(root, SortOrders.Toast).Owner;
        canvas.AddBackdrop(Color.Black.Faded(0.6f));
        SceneObject panel = canvas.AddPanel(0, 0, 500, 600);
        // The dialog is made before its button, which needs the instance for its Close handler.
        ErrorDialog dialog = root.Add(new ErrorDialog { errorText = panel.AddLabel("", 0, 44, 456, 470, 18) });
        dialog.errorText.Alignment = TextAlignment.Left;
        panel.AddButton("Close", 0, -244, 180, 72, Tone.Red, "close", onClick: dialog.Close);
    }

    private static void BuildExample(SceneObject root)
    {
        DebugSwitchExampleController example = root.Add<DebugSwitchExampleController>();
        SceneObject canvas = Canvas.Create(root).Owner;
        canvas.AddBackdrop(Palette.Plum);
        root.Add(new FPSCounter { fps = canvas.AddLabel("", 0, 340, 300, 40) });
        // Keeps the default mode, ShowOnlyInDebugMode. Neither of these switches listens for
        // changes; they follow the toggle because ToggleDebugMode loads the scene again.
        canvas.AddLabel("Shown in debug mode", 0, 240, 460, 40).Owner.Add<DebugSwitchActive>();
        canvas.AddLabel("Shown in development builds", 0, 190, 460, 40).Owner
            .Add(new DebugSwitchActive { mode = DebugSwitchActive.Modes.ShowInDebugBuild });
        canvas.AddButton("Toggle", 0, 50, 380, 80, Tone.Gold, "bug", "Toggle debug mode", example.ToggleDebugMode);
        canvas.AddButton("Throw", 0, -50, 380, 80, Tone.Red, "alert", "Throw an exception", example.TestThrowException);
    }
}
