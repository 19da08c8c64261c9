/*
 * Checks the screen stack, the loading overlays and the object animations by the order and the
 * frame of their callbacks. Each test starts a TestApp, calls Manager, LoadingAnywhere or a
 * SimpleAnimObject, and then moves time on. Callbacks write to a local list or counter; Probe
 * screens share the list with the callbacks passed to Manager, so one sequence shows how both
 * interleave. Run takes seconds, at 60 frames each, so 0.5 is 30 frames.
 */
using VarnockGames.Utils;
using Zorvane.SimpleAnimation;
using Zorvane.Utils;

namespace Tombfoolery.Tests;

public class SceneStackTests
{
    private const string Wipe = GameConst.LOADING_WIPE_TEMPLATE;

    [Fact]
    public void ScreensStackCloseAndAreReplacedInOrder() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        foreach (string name in new[] { "A", "B", "C" })
        {
            Scenes.Register(name, root => PopupFrame.Build(root.Add(new Probe(heard)), 200, 200));
        }

        app.Open("A");
        app.Tap(Key.Escape);
        app.ExpectLogged("Only added scene can be closed.");
        Manager.Add("B", 7, () => heard.Add("onShown"), () => heard.Add("onHidden"));
        // This Escape comes before B has been awaited and leaves no trace in the list: B closes
        // once, on the later PadEast.
        app.Tap(Key.Escape);
        app.AwaitScreen("B");
        Assert.Equal(10, Manager.TopController()!.Canvas.SortOrder);
        app.Tap(Key.PadEast);
        app.AwaitScreen("A");
        Manager.Add("B", null, null, () => heard.Add("dropped"));
        app.AwaitScreen("B");
        // Loading C replaces both screens. A hears that it is hidden, while neither B's own entry
        // nor its dropped callback is expected.
        Manager.LoadAsync("C", 8, minimumLoadTimeMilisec: 100);
        app.AwaitScreen("C");

        Assert.Equal(
            "A active,A shown,B active7,B shown,onShown,B hidden,onHidden,A refocus,B active,B shown,A hidden,C active8,C shown",
            string.Join(',', heard));
        Assert.Single(Scenes.FindAll<Controller>());
    });

    [Theory]
    [InlineData("hiding")]
    [InlineData("just hidden")]
    [InlineData("unloaded")]
    [InlineData("replaced")]
    public void ClosingAScreenThatHasGoneIsAnErrorButNeverLeavesTheInputBlocked(string state) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        Scenes.Register("B", root => PopupFrame.Build(root.Add(new Probe(heard)), 200, 200));
        app.Open("Template");
        Manager.Add("B");
        app.AwaitScreen("B");
        Controller popup = Manager.TopController()!;
        if (state == "replaced")
        {
            app.Open("Template");
        }
        else
        {
            Manager.Close(popup);
            // For hiding the condition holds from the start, so the second Close meets a hide
            // under way; the other two states wait until the screen reports itself hidden or is no
            // longer alive.
            app.RunUntil(() => state == "hiding" || (state == "unloaded" ? !popup.IsAlive : heard.Contains("B hidden")));
        }

        // Cleared so that, once the first hide has been reported, the entry looked for below can
        // only come from the second Close.
        heard.Clear();
        Manager.Close(popup);
        app.Run(1);
        app.ExpectLogged("is already closed, this can lead to error.");
        Assert.Contains("B hidden", heard);
        Assert.False(Manager.Object.ShieldActive);
    });

    [Fact]
    public void TheWipeStaysForItsMinimumTimeAndRunsEachCallbackOnce() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();

        // The component's own figures, which the game's layout shortens: twice the closing as the least time, then the opening.
        LoadingScreenCircleWipe wipe = LoadingScreenCircleWipe.Cached;
        (wipe.minimumLoadingTime, wipe._wipeDuration, wipe._fadeDuration) = (-1, 0.5f, 0.15f);
        // Game time stands still, yet the callbacks must come: the wipe does not run on it.
        Time.Scale = 0;
        List<long> frames = [];
        LoadingAnywhere.Show(Wipe, () => frames.Add(Time.Frame));
        app.Run(0.2);
        LoadingAnywhere.Hide(Wipe, () => frames.Add(Time.Frame));
        LoadingAnywhere.Hide(Wipe, () => frames.Add(Time.Frame));
        app.Run(3);

        Assert.Equal(3, frames.Count);
        Assert.Equal(30, frames[0]);
        // The least time is 2 × 0.5 s, or 60 frames, and the opening takes 30 more: 90, with two
        // frames of slack.
        Assert.InRange(frames[2], 90, 92);
        Assert.Null(Scenes.Find<ILoadingScreen>());
    });

    [Fact]
    public void EachShowOfTheWipeClosesFromFullyOpenAndIsCalledBackAtTheEndOfItsOwnClosing() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        LoadingScreenCircleWipe wipe = LoadingScreenCircleWipe.Cached;
        List<(string Show, long Frame)> heard = [];
        long start = Time.Frame;
        LoadingAnywhere.Show(Wipe, () => heard.Add(("first", Time.Frame - start)));
        app.Run(0.3);
        LoadingAnywhere.Show(Wipe, () => heard.Add(("second", Time.Frame - start)));
        // Checked before any frame passes: Show itself puts the wipe back to its full size.
        Assert.Equal(wipe._startSize, wipe._wipeImage.Size);
        app.Run(1);
        // Rounded, since the cast alone would lose a frame when the float product falls just under
        // a whole number.
        int closing = (int)MathF.Round(wipe._wipeDuration * Time.FramesPerSecond);
        // The second Show comes 0.3 s, or 18 frames, after the first, and starting the wipe again
        // does not put off the first callback.
        Assert.Equal([("first", closing), ("second", 18 + closing)], heard);

        // Covering the screen at once calls back every show that waits, and none of them again later.
        heard.Clear();
        start = Time.Frame;
        LoadingAnywhere.Show(Wipe, () => heard.Add(("third", Time.Frame - start)));
        app.Run(0.2);
        LoadingAnywhere.Show(Wipe, () => heard.Add(("fourth", Time.Frame - start)));
        wipe.ShowInstantly();
        app.Run(1);
        Assert.Equal([("third", 12), ("fourth", 12)], heard);
        Assert.Equal(Vector2.Zero, wipe._wipeImage.Size);
    });

    [Theory]
    [InlineData(Wipe, 0.7)]
    [InlineData(Wipe, 1.2)]
    [InlineData(Wipe, 1.45)]
    [InlineData("LoadingScreen", 0)]
    public void AShowDuringAHideEndsCovered(string overlay, double after) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        LoadingScreenCircleWipe.Cached.minimumLoadingTime = -1;
        (int shown, int hidden) = (0, 0);
        LoadingAnywhere.Show(overlay, () => shown++);
        LoadingAnywhere.Hide(overlay, () => hidden++);
        app.Run(after);
        LoadingAnywhere.Show(overlay, () => shown++);
        app.Run(3);

        // The overtaken Hide still calls back, once, so a caller waiting for it is not left
        // hanging, but the overlay stays.
        Assert.Equal((2, 1, true), (shown, hidden, LoadingAnywhere.Loading));
        if (Scenes.Find<ILoadingScreen>()!.GetRootObject().Get<LoadingScreenCircleWipe>() is { } wipe)
        {
            Assert.Equal((Vector2.Zero, 1f), (wipe._wipeImage.Size, wipe._canvasGroup.Alpha));
        }

        LoadingAnywhere.Hide();
        app.Run(1);
        Assert.Null(Scenes.Find<ILoadingScreen>());
    });

    [Fact]
    public void AHideWithNothingToHideStillCallsBackAndThePlainOverlayWaitsOnGameTime() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        int hidden = 0;
        LoadingAnywhere.Hide(null, () => hidden++);
        app.ExpectLogged("Hide failed. No loading screen is showing.");
        LoadingAnywhere.Hide("Nowhere", () => hidden++);
        app.ExpectLogged("cachedLoadingScreens does not contain key 'Nowhere'.");
        Assert.Equal(2, hidden);

        LoadingAnywhere.MinimumLoadTime = 0.5f;
        Time.Scale = 0;
        LoadingAnywhere.Show(LoadingAnywhere.defaultTemplatePath);
        LoadingAnywhere.Hide(LoadingAnywhere.defaultTemplatePath, () => hidden++);
        // Two seconds exceed the minimum of 0.5, but at a time scale of 0 none of it counts. At
        // scale 1 the 0.6 s below are enough.
        app.Run(2);
        Assert.Equal(2, hidden);
        Time.Scale = 1;
        app.Run(0.6);
        Assert.Equal(3, hidden);
        Assert.Null(Scenes.Find<ILoadingScreen>());
    });

    [Fact]
    public void TheWipeClosesOnTheGivenPointAndOpensFromTheMiddle() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        LoadingScreenCircleWipe wipe = LoadingScreenCircleWipe.Cached;
        Camera camera = SceneObject.Spawn<Camera>("Camera");
        camera.Transform.Position = new Vector2(1, 1);
        var point = new Vector2(3, -2);
        wipe.SetCenter(point);
        LoadingAnywhere.Show(Wipe);
        app.Run(1);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (wipe._wipeImage.AnchorMin, wipe._wipeImage.AnchorMax));
        // With both anchors at zero the position counts from the canvas's corner, and dividing by
        // the scale factor turns screen pixels into canvas units.
        Assert.Equal(camera.WorldToScreen(point) / Canvas.ScaleFactor, wipe._wipeImage.AnchoredPosition);

        LoadingAnywhere.Hide(Wipe);
        app.Run(0.1);
        Assert.Equal((new Vector2(0.5f), Vector2.Zero), (wipe._wipeImage.AnchorMax, wipe._wipeImage.AnchoredPosition));
    });

    [Fact]
    public void AnAnimationCallsBackOnceAfterItsLongestPartOrItsLastEntry() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        SimpleAnimObject slider = Animated(
            new SimpleAnimSlideRelative { posStart = new Vector2(0, -50), timeDuration = 0.5f }, new SimpleAnimScale { timeDuration = 0 });
        SimpleAnimObject sequence = Animated(new SimpleAnimSequenceRunner
        {
            showSequences = [new() { WaitDuration = 1 }, new() { SequenceType = SimpleAnimSequence.Type.Show, TargetObject = slider }],
        });
        // Before any Show the slider already stands at its start: (100, 0) + (0, -50) = (100,
        // -50), at scale zero.
        Assert.Equal((new Vector2(100, -50), Vector2.Zero), (slider.Transform.LocalPosition, slider.Transform.LocalScale));

        List<long> ends = [];
        sequence.Show(() => ends.Add(Time.Frame));
        app.Run(3);
        // The wait of 1 s and the slider's longest part of 0.5 s make 1.5 s, or 90 frames.
        Assert.Equal([90], ends);
        Assert.Equal((new Vector2(100, 0), Vector2.One), (slider.Transform.LocalPosition, slider.Transform.LocalScale));

        // The list still holds 90, so finding it empty proves that the callback ran although there
        // was nothing to animate.
        Animated().Hide(() => ends.Clear());
        app.ExpectLogged("Thing Hide failed, there is no Simple Anim component");
        Assert.Empty(ends);
    });

    [Fact]
    public void AFadeCutShortByAHideFadesOutFromWhereItGotTo() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        var thing = new SceneObject("Faded");
        CanvasGroup group = thing.Add<CanvasGroup>();
        thing.Add(new SimpleAnimFade { timeDuration = 1, triggerAnim = TimeTriggerAnim.NotSet });
        SimpleAnimObject fader = thing.Add<SimpleAnimObject>();
        fader.Show();
        app.Run(0.5);
        float reached = group.Alpha;
        List<float> seen = [];
        // -1 lies outside the range of an alpha and so marks the callback among the values; it
        // also passes the upper limit below.
        fader.Hide(() => seen.Add(-1));
        for (int frame = 0; frame < 70; frame++)
        {
            app.Step(1);
            seen.Add(group.Alpha);
        }

        Assert.InRange(reached, 0.1f, 0.9f);
        Assert.All(seen, alpha => Assert.True(alpha <= reached));
        Assert.Contains(-1, seen);
        Assert.Equal(0, group.Alpha);
    });

    /// <summary>
    /// Builds an object at (100, 0) rather than the origin, so that a slide relative to its place
    /// differs from an absolute one. The parts go on before the SimpleAnimObject, and their trigger
    /// is left unset because the tests call Show and Hide themselves.
    /// </summary>
    private static SimpleAnimObject Animated(params SimpleAnimBase[] parts)
    {
        var thing = new SceneObject("Thing");
        thing.Transform.LocalPosition = new Vector2(100, 0);
        foreach (SimpleAnimBase part in parts)
        {
            part.triggerAnim = TimeTriggerAnim.NotSet;
            thing.Add(part);
        }

        return thing.Add<SimpleAnimObject>();
    }

    private sealed class Probe(List<string> heard) : Controller
    {
        public override string SceneName() => Name;

        /// <summary>
        /// Null data adds nothing to the text, so an entry with no number means that none was
        /// passed.
        /// </summary>
        public override void OnActive(object? data) => heard.Add($"{Name} active{data}");

        public override void OnShown() => heard.Add($"{Name} shown");

        public override void OnHidden() => heard.Add($"{Name} hidden");

        public override void OnReFocus() => heard.Add($"{Name} refocus");
    }
}
