using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tombfoolery.Authoring;
using static Tombfoolery.Tests.Looks;

namespace Tombfoolery.Tests;

/// <summary>The real program in a real window, played with a gamepad that is plugged into its own SDL.</summary>
public class GamepadTests
{
    private const int Width = 800;
    private const int Height = 640;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // Input that comes while a screen arrives is rightly ignored, and a control that has just appeared wants jumps to rest first.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    // Far longer than a run from the start into the pit takes.
    private static readonly TimeSpan RunIntoThePit = TimeSpan.FromSeconds(4);

    [LinuxFact]
    public void AGamepadWorksTheMenusPlaysAStageAndLetsGoOfAllItHeldWhenPulledOut()
    {
        Dictionary<string, uint[]> looks = FreshApp.Run(() => Looks.OfScreens(Width, Height));
        using var display = new VirtualDisplay(Width, Height);
        Process game = display.StartDriven("dotnet", Path.Combine(AppContext.BaseDirectory, "Tombfoolery.GamepadHost.dll"));
        Pad("plug");
        Reach(Home, () => display.Run("xdotool", "search", "--name", "^Tombfoolery$", "windowmove", "0", "0", "windowsize", $"{Width}", $"{Height}"));

        // From Play, down lands on the skins, with the settings to their right and the map at the far left.
        Press("down");
        Reach(Skins, () => Pad("press south"));
        Assert.Single(display.Recorded("Home_Skin_Tap"));
        Reach(Home, () => Pad("press east"));

        Press("right");
        Reach(Settings, () => Pad("press south"));
        Press("up", "right", "right", "right", "right", "south");
        Reach(Home, () => Pad("press east"));

        OpenTheMap();
        Reach(Home, () => Pad("press east"));
        OpenTheMap();
        Until(() => display.Recorded("Gameplay_Start").Count == 1, () => Pad("press south"));
        Thread.Sleep(2 * Settling);

        // The first stage's floor gives way under a player who only runs.
        Pad("stick 1 0");
        Thread.Sleep(Settling / 4);
        Press("south");
        Until(() => display.Recorded("Gameplay_Lose").Count == 1, () => { });
        Pad("stick 0 0");
        Reach(Retry, () => { });
        Until(() => display.Recorded("Gameplay_Start").Count == 2, () => Pad("press south"));
        Thread.Sleep(2 * Settling);

        // Either of these, left held, would run the player into the pit again.
        Pad("stick 1 0");
        Pad("hold right");
        Pad("hold south");
        Pad("unplug");
        Thread.Sleep(RunIntoThePit);
        Assert.Single(display.Recorded("Gameplay_Lose"));
        Assert.Empty(display.Recorded("Gameplay_Win"));

        display.Terminate(game);
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        using var prefs = JsonDocument.Parse(display.ReadData("prefs.json"));
        Assert.Equal(0, prefs.RootElement.GetProperty("SHOW_CONTROL").GetInt32());
        using var achievements = JsonDocument.Parse(prefs.RootElement.GetProperty("ACHIEVEMENT").GetString()!);
        Assert.True(achievements.RootElement.GetProperty("progress").GetProperty("JumpCount").GetProperty("Value").GetInt32() > 0);
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", display.ReadData("player.log"));

        void Pad(string command)
        {
            game.StandardInput.WriteLine(command);
            game.StandardInput.Flush();
            string? answer;
            do
            {
                answer = game.StandardOutput.ReadLine();
            }
            while (answer != null && !answer.StartsWith("pad: ", StringComparison.Ordinal));

            Assert.Equal("pad: ok", answer);
        }

        void Press(params string[] buttons)
        {
            foreach (string button in buttons)
            {
                Pad($"press {button}");
                Thread.Sleep(Settling / 4);
            }
        }

        void OpenTheMap()
        {
            Press("down", "left", "left", "left");
            Reach(Map, () => Pad("press south"));
        }

        void Reach(string screen, Action input)
        {
            Until(() => Looks.AreAlike(display.Look(), looks[screen]), input, screen);
            Thread.Sleep(Settling);
        }

        void Until(Func<bool> condition, Action input, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            var sinceInput = new Stopwatch();
            for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            {
                Assert.True(waited.Elapsed < Patience && !game.HasExited, $"Never true: {what}\n{display.ReadData("player.log")}");
                if (!sinceInput.IsRunning || sinceInput.Elapsed > 2 * Settling)
                {
                    input();
                    sinceInput.Restart();
                }
            }
        }
    }
}
