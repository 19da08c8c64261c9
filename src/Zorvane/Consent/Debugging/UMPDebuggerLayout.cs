/*
 * Builds the panel that UMPDebugger.CreateDeviceInputField instantiates through the registered
 * template. Save and Reset act through the debugger, while Close and the back key destroy the root
 * and store nothing.
 */
namespace Zorvane.Ump;

/// <summary>The consent debug panel. Only developers see it, so it is not translated.</summary>
internal static class UMPDebuggerLayout
{
    public static void Build(SceneObject root)
    {
        // The debugger comes first because the buttons below need its methods. Its input field is
        // assigned only further down, so its text is filled in on the first frame.
        UMPDebugger debugger = root.Add<UMPDebugger>();
        root.Add(new BackKeyCatcher(root.Destroy));
        SceneObject canvas = Canvas.Create(root, SortOrders.Toast).Owner;
        canvas.AddBackdrop(Color.Black.Faded(0.8f));

        SceneObject panel = canvas.AddPanel(0, 0, 480, 380);
        panel.AddTitle("Consent test devices", 0, 138, 420, 56, 34, Palette.Gold);
        panel.AddLabel("With any id saved, this device counts as being in the EEA.", 0, 72, 420, 64, 20, Palette.CreamShade);
        debugger.deviceIdInput = panel.AddInputField("Device ids", 0, -6, 420, 64, "id, or id,id");
        panel.AddButton("Close", 216, 186, 56, 56, Tone.Cream, "close", onClick: root.Destroy);
        panel.AddButton("Reset", -109, -116, 202, 76, Tone.Red, text: "Reset", onClick: debugger.Reset);
        panel.AddButton("Save", 109, -116, 202, 76, Tone.Gold, text: "Save", onClick: debugger.SetDeviceId).Focus();
    }
}
