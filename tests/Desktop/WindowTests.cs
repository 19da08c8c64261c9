using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Tombfoolery.Authoring;

namespace Tombfoolery.Tests;

/// <summary>The real program, in a real window.</summary>
public class WindowTests
{
    private const int Width = 800;
    private const int Height = 640;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    [LinuxFact]
    public void TheWindowShowsWhatAShotShowsAnswersMouseAndKeysAndQuitsCleanly()
    {
        (uint[] home, uint[] settings, int buttonX, int buttonY) = FreshApp.Run(Rehearse);
        using var display = new VirtualDisplay(Width, Height);
        Process game = display.StartGame();

        // Input that comes during a transition is rightly ignored, so it is repeated until it shows.
        Until(() => Shows(home), $"search --name ^Tombfoolery$ windowmove 0 0 windowsize {Width} {Height}");
        Until(() => Shows(settings), $"mousemove {buttonX} {buttonY} click 1 mousemove 0 0");
        Until(() => Shows(home), "key Escape");

        AssertRefusesToStart(display.StartGame(), "already running");
        display.Terminate(game);
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Matches("\"OPEN_COUNT\": ?1\\b", display.ReadData("prefs.json"));
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", display.ReadData("player.log"));

        // Loosely, since both screens have things that move.
        bool Shows(uint[] expected) => display.Look().Zip(expected).Count(pair => Differs(pair.First, pair.Second)) < Width * Height / 20;

        void Until(Func<bool> condition, string input, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            {
                Assert.True(waited.Elapsed < Patience && !game.HasExited, $"Never true: {what}\n{display.ReadData("player.log")}");
                display.Run("xdotool", input.Split(' '));
            }
        }
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var display = new VirtualDisplay(Width, Height);
        AssertRefusesToStart(display.StartGame(display: ""), "no display");
        AssertRefusesToStart(display.StartGame(display: ":59000"), "no display");
    }

    [LinuxFact]
    public void ALockThatCannotBeTakenIsAReasonNotToRun()
    {
        using var display = new VirtualDisplay(Width, Height);
        Directory.CreateDirectory(display.DataFile("running.lock"));
        AssertRefusesToStart(display.StartGame(), $"'{Path.GetDirectoryName(display.DataFile("running.lock"))}' cannot be held");
    }

    private static (uint[] Home, uint[] Settings, int ButtonX, int ButtonY) Rehearse()
    {
        using var app = TestApp.Start();
        using var photographer = new Photographer();
        Scenes.Load("Main");
        app.RunUntil(() => Scenes.Find<HomeController>() != null);
        app.Run(3);
        uint[] home = Take();

        app.Click(Scenes.Find<HomeController>()!._settingButton);
        Vector2 button = app.Input.Pointer + new Viewport(Width, Height).Origin;
        app.Run(3);
        return (home, Take(), (int)button.X, Height - (int)button.Y);

        uint[] Take()
        {
            using SKBitmap picture = photographer.Take(Width, Height);
            return Array.ConvertAll(picture.Pixels, pixel => (uint)pixel);
        }
    }

    private static bool Differs(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 9;

    private static void AssertRefusesToStart(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }
}
