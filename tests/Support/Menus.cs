/*
 * Lets tests work the menus by name: they open a screen, wait until it can be used, then click
 * controls or tap keys and read what is shown.
 */
using Zorvane.Utils;

namespace Tombfoolery.Tests;

/// <summary>Working the screens as a player does.</summary>
internal static class Menus
{
    public static string? Top => Manager.TopController()?.SceneName();

    public static string? Focus => EventSystem.Focused?.Name;

    /// <summary>
    /// When several controls share a name the last one found is taken; when there is none, Last
    /// throws.
    /// </summary>
    public static SceneObject Control(string name) => Scenes.FindAll<Control>().Last(control => control.Name == name).Owner;

    public static bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text == text);

    /// <summary>Runs until that screen is on top and nothing covers it any more.</summary>
    public static void AwaitScreen(this TestApp app, string sceneName)
    {
        // Being on top isn't enough, because a shield or loading screen may still cover the
        // controls.
        app.RunUntil(() => Top == sceneName && !Manager.Object.ShieldActive && Scenes.Find<ILoadingScreen>() == null, 60, sceneName);
        app.Run(0.5);
    }

    public static void Open(this TestApp app, string sceneName)
    {
        Manager.Load(sceneName);
        app.AwaitScreen(sceneName);
    }

    public static void Click(this TestApp app, string controlName) => app.Click(Control(controlName));

    public static void TapInTurn(this TestApp app, params Key[] keys) => Array.ForEach(keys, app.Tap);
}
