using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tombfoolery.Authoring;

namespace Tombfoolery.Tests;

/// <summary>The real program, in a real window.</summary>
public class WindowTests
{
    private const int Width = 800;
    private const int Height = 640;

    // The first start under Wine makes its prefix too.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Also the Windows program, under Wine, where CI names it. Wine keeps a strip of the window for a frame that no window manager
    /// draws here, so this goes by what the game records rather than by pictures.
    /// </summary>
    [LinuxFact]
    public void ItBootsToHomeAndPlaysTheFirstStageByKeysToTheRetryScreen()
    {
        using var display = new VirtualDisplay(Width, Height);
        Process game = display.StartGame();

        // Play has the focus on the home screen.
        Until(display, game, () => display.Recorded("Gameplay_Start").Exists(start => start.Contains("\"stage_id\":\"1\"")), "key Return");

        // The first stage's floor gives way under a player who only runs, and then only the retry screen answers a jump.
        Until(display, game, () => display.Recorded("Gameplay_Lose").Count > 0, "keydown Right");
        display.Run("xdotool", "keyup", "Right");
        Until(display, game, () => display.Recorded("Gameplay_Start").Count == 2, "key space");
        Assert.False(display.IsMiddleBlack);
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", display.ReadData("player.log"));
    }

    [LinuxProgramFact]
    public void TheWindowShowsWhatAShotShowsAnswersMouseAndKeysAndQuitsCleanly()
    {
        (uint[] home, uint[] settings, int buttonX, int buttonY) = FreshApp.Run(Rehearse);
        using var display = new VirtualDisplay(Width, Height);
        Process game = display.StartGame();

        Until(display, game, () => Shows(home), $"search --name ^Tombfoolery$ windowmove 0 0 windowsize {Width} {Height}");
        Until(display, game, () => Shows(settings), $"mousemove {buttonX} {buttonY} click 1 mousemove 0 0");
        Until(display, game, () => Shows(home), "key Escape");

        AssertRefusesToStart(display.StartGame(), "already running");
        display.Terminate(game);
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Matches("\"OPEN_COUNT\": ?1\\b", display.ReadData("prefs.json"));
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", display.ReadData("player.log"));

        bool Shows(uint[] expected) => Looks.AreAlike(display.Look(), expected);
    }

    [LinuxProgramFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var display = new VirtualDisplay(Width, Height);
        AssertRefusesToStart(display.StartGame(display: ""), "no display");
        AssertRefusesToStart(display.StartGame(display: ":59000"), "no display");
    }

    [LinuxProgramFact]
    public void ALockThatCannotBeTakenIsAReasonNotToRun()
    {
        using var display = new VirtualDisplay(Width, Height);
        Directory.CreateDirectory(display.DataFile("running.lock"));
        AssertRefusesToStart(display.StartGame(), $"'{Path.GetDirectoryName(display.DataFile("running.lock"))}' cannot be held");
    }

    /// <summary>Input that comes during a transition is rightly ignored, so it is repeated until it shows.</summary>
    private static void Until(
        VirtualDisplay display, Process game, Func<bool> condition, string input, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed < Patience && !game.HasExited, $"Never true: {what}\n{display.ReadData("player.log")}");
            display.Run("xdotool", input.Split(' '));
        }
    }

    private static (uint[] Home, uint[] Settings, int ButtonX, int ButtonY) Rehearse()
    {
        using var app = TestApp.Start();
        using var photographer = new Photographer();
        Scenes.Load("Main");
        app.RunUntil(() => Scenes.Find<HomeController>() != null);
        app.Run(3);
        uint[] home = Looks.Take(photographer, Width, Height);

        app.Click(Scenes.Find<HomeController>()!._settingButton);
        Vector2 button = app.Input.Pointer + new Viewport(Width, Height).Origin;
        app.Run(3);
        return (home, Looks.Take(photographer, Width, Height), (int)button.X, Height - (int)button.Y);
    }

    private static void AssertRefusesToStart(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }
}
