using Zorvane.LocalizationTool;

namespace Zorvane.Ump;

/// <summary>Gives the consent service the game's texts, and registers the debug panel.</summary>
public static class ConsentSetup
{
    public static void Install()
    {
        ConsentService.Install(static (label, key) => label.Localize(key));
        Resources.RegisterTemplate(UMPDebugger.ResourcePath, UMPDebuggerLayout.Build);
    }
}
