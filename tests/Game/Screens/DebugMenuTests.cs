/*
 * Checks the development tools reached from Home: the debug menu with its stage, skin and
 * achievement inputs, the log console and the skin preview. They exist only in a development
 * build, which StartAtHome asks for, while the store test starts with default options. StartInMenu
 * goes on from there by pressing the trigger twice. Menu searches the scene at each read, so it
 * turns null as soon as the menu closes.
 */
using Zorvane.Utils.DebuggerTool;
using static Tombfoolery.Tests.MapScreens;

namespace Tombfoolery.Tests;

public class DebugMenuTests
{
    private static DebugMenu? Menu => Scenes.Find<DebugMenu>();

    [Fact]
    public void AStoreBuildHasNoDebugMenuAndKeepsNoLog() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.OpenAt("Home", 1);
        Log.Info("Anything");

        Assert.Empty(Scenes.FindAll<DebugMenuAnywhere>(includeInactive: true));
        Assert.Empty(LogHistory.Lines);
    });

    [Fact]
    public void TwoQuickTapsOpenTheMenuAndTheBackKeyUndoesOneStepAtATime() => FreshApp.Run(() =>
    {
        using TestApp app = StartAtHome();
        Press(app, "Debug trigger");
        // The pause makes the first press too old to count. The next one begins a new pair, and
        // only the press after it completes the pair and opens the menu.
        app.Run(1.1);
        Press(app, "Debug trigger");
        Assert.Null(Menu);
        Press(app, "Debug trigger");

        app.Click(Menu!._stageInput.Owner);
        // The first Escape belongs to the input being edited: it ends the editing, leaves the menu
        // open and starts no stage.
        app.Tap(Key.Escape);
        Assert.False(Menu!._stageInput.IsEditing);
        Assert.Null(StageRequest);

        foreach (string tool in (string[])["Log", "Skin preview", "Consent"])
        {
            Press(app, tool);
            Assert.NotEqual(tool, EventSystem.Focused!.Name);
            app.Tap(Key.Escape);
            Assert.Equal(tool, EventSystem.Focused!.Name);
        }

        app.Tap(Key.Escape);
        Assert.Null(Menu);
    });

    [Fact]
    public void NonsenseChangesNothingAndSoundInputTakesEffect() => FreshApp.Run(() =>
    {
        using TestApp app = StartInMenu();
        // The counter is held from before the changes and read again after them, so both the
        // untouched 0 and the later 10 come from the same object.
        AchievementProgressData counter = AchievementSaveManager.Instance.GetProgress(Menu!._achievementIdInput.Text);
        // Covers text, nothing, a fraction, a number above the int limit of 2147483647, and a path
        // that climbs out of its folder.
        foreach (string nonsense in (string[])["abc", "", "1.5", "99999999999", "../SODataSkin/Robot"])
        {
            Menu!.LoadStage(nonsense);
            Menu.ChangeSkin(nonsense);
            Menu.AddAchievementProgress(nonsense);
        }

        // This one is a well-formed number, so it gets past parsing and must be turned down for
        // its value.
        Menu!.LoadStage("9999");
        Assert.Null(StageRequest);
        Assert.Equal(("Mummy", 0), (UserCharacterSkin.GetCurrentSkin(), counter.Value));

        Array.ForEach(["Next Skin", "Wear skin", "Next Amount", "Add"], name => Press(app, name));
        Assert.Equal((SkinPreviewLayout.AllSkins()[1].Id, 10), (UserCharacterSkin.GetCurrentSkin(), counter.Value));

        app.Click(Menu._stageInput.Owner);
        // Nothing was typed, so Enter submits the text the input already holds, which is stage 1.
        app.Tap(Key.Enter);
        Assert.True(app.AwaitStageRequest() is { StageId: 1, DebugLoad: true });
    });

    [Fact]
    public void TheConsoleFollowsABoundedLogUntilItIsScrolledBack() => FreshApp.Run(() =>
    {
        using TestApp app = StartInMenu();
        Press(app, "Log");
        LogConsole console = Scenes.Find<LogConsole>()!;
        Write("early", 300);
        Assert.True(Shows("early 299"));

        // Scrolling up stops the console from following: the next 100 lines must leave the old
        // rows in view and stay out of sight.
        app.Tap(Key.Up);
        app.Run(1);
        Write("late", 100);
        Assert.True(Shows("early 280"));
        Assert.False(Shows("late 99"));

        // Over 400 lines are already written, so this many more would pass the limit unless old
        // lines were dropped.
        Write("flood", LogHistory.MaxLines);
        Assert.Equal(LogHistory.MaxLines, LogHistory.Lines.Count);

        // Only the end of a row is compared, so whatever the log puts before the message doesn't
        // matter.
        bool Shows(string text) => console._rows.Any(row => row.Text.EndsWith(text, StringComparison.Ordinal));

        void Write(string word, int count)
        {
            Enumerable.Range(0, count).ToList().ForEach(i => Log.Info($"{word} {i}"));
            app.Step();
        }
    });

    [Fact]
    public void ThePreviewDressesAFigureInEachSkinAndPosesThemAll() => FreshApp.Run(() =>
    {
        using TestApp app = StartInMenu();
        Press(app, "Skin preview");
        PlayerSkinDebugger preview = Scenes.Find<PlayerSkinDebugger>()!;
        Animator[] figures = [.. preview._characterSkinRenderers.Select(model => model.Require<Animator>())];
        // Compared in order, so each figure must carry the animations of the skin at its own
        // position.
        Assert.Equal(preview._skins.Select(skin => skin.CharacterAnimator), figures.Select(figure => figure.Set));

        foreach ((string button, string state) in new[] { ("skull", "death"), ("right", "walk"), ("down", "fall") })
        {
            Press(app, button);
            Assert.All(figures, figure => Assert.Equal(state, figure.State!.Name));
        }
    });

    // A key can press a pose in the frame in which a click opened the preview, before its figures are dressed.
    [Fact]
    public void APosePressedAtOnceBreaksNothing() => FreshApp.Run(() =>
    {
        using TestApp app = StartInMenu();
        // Called directly because Press would step two frames after the click, and by then the
        // figures could be dressed.
        Menu!.OpenSkinPreview();
        Scenes.FindAll<Button>().Find(button => button.Owner.Name == "skull")!.Click();
        app.Step(2);
        Press(app, "skull");
        List<SceneObject> figures = Scenes.Find<PlayerSkinDebugger>()!._characterSkinRenderers;
        Assert.All(figures, figure => Assert.Equal("death", figure.Require<Animator>().State!.Name));
    });

    private static TestApp StartAtHome()
    {
        var app = TestApp.Start(new HeadlessOptions { IsDevelopmentBuild = true });
        app.OpenAt("Home", 1);
        return app;
    }

    private static TestApp StartInMenu()
    {
        TestApp app = StartAtHome();
        Press(app, "Debug trigger");
        Press(app, "Debug trigger");
        return app;
    }

    private static void Press(TestApp app, string button)
    {
        // A click is followed by two frames so that its effect is in place before the caller
        // looks.
        app.Click(button);
        app.Step(2);
    }
}
