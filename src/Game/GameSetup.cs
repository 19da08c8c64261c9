using Tombfoolery.Services;
using VarnockGames.Utils;
using Zorvane.AudioUtils;
using Zorvane.Firebase;
using Zorvane.LocalizationTool;
using Zorvane.Ump;
using Zorvane.Utils;
using Zorvane.Utils.DebuggerTool;

namespace VarnockGames;

/// <summary>Tells a started engine what the game consists of. Every host calls it before it loads a scene.</summary>
public static class GameSetup
{
    public const string FirstScene = "Main";

    public static void Install()
    {
        App.Version = typeof(GameSetup).Assembly.GetName().Version!.ToString(3);
        App.Identifier = "com.varnockgames.tombfoolery";

        // First, so that the log console of a development build misses nothing.
        LogHistory.Install();

        // Services
        ServiceSettings.Load();
        AnalyticsSetup.Install();

        // Application frame
        UiSetup.Install();
        AudioSetup.Install();
        DebugToolsSetup.Install();
        DebugArrow3D.Install();

        // Texts
        LocalizationSetup.Install();

        // Advertising and consent
        AdsSetup.Install();
        ConsentSetup.Install();

        // Designer data
        DesignerDataSetup.Install();

        // Stages
        KitSetup.Install();
        StageSetup.Install();

        // Menus
        MenusSetup.Install();
        MapsSetup.Install();
    }
}
