using SkiaSharp;

namespace Tombfoolery.Tests;

/// <summary>Pictures of a whole window: taken on the headless host, then looked for on a virtual display.</summary>
internal static class Looks
{
    public const string Home = HomeController.HOME_SCENE_NAME;
    public const string Skins = ShopController.SHOP_SCENE_NAME;
    public const string Settings = SettingController.SETTING_SCENE_NAME;
    public const string Map = MapUpdateController.MAPUPDATE_SCENE_NAME;
    public const string Retry = RetryController.RETRY_SCENE_NAME;

    public static uint[] Take(Photographer photographer, int width, int height)
    {
        using SKBitmap picture = photographer.Take(width, height);
        return Array.ConvertAll(picture.Pixels, pixel => (uint)pixel);
    }

    /// <summary>Loosely, since every screen has things that move.</summary>
    public static bool AreAlike(uint[] seen, uint[] expected) =>
        seen.Zip(expected).Count(pair => Differs(pair.First, pair.Second)) < expected.Length / 20;

    /// <summary>The main screens by their names, and the retry screen after a run into the first stage's pit.</summary>
    public static Dictionary<string, uint[]> OfScreens(int width, int height)
    {
        using TestApp app = Stages.Boot();
        using var photographer = new Photographer();
        Dictionary<string, uint[]> looks = [];
        Look(Home);
        foreach (string screen in (string[])[Settings, Map])
        {
            app.Open(screen);
            Look(screen);
        }

        app.Open(Home);
        Manager.Add(Skins);
        app.AwaitScreen(Skins);
        Look(Skins);

        app.Open(Home);
        app.Tap(Key.Enter);
        app.AwaitScreen(Stages.StageScreen);
        app.Hold(Key.Right);
        app.RunUntil(() => Menus.Top == Retry, what: $"{Retry}, not {Menus.Top}");
        Look(Retry);
        return looks;

        void Look(string screen)
        {
            app.Run(2);
            looks[screen] = Take(photographer, width, height);
        }
    }

    private static bool Differs(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 9;
}
