/*
 * Checks the order in which the engine calls hooks, builds and replaces scenes, and runs waits,
 * tweens and captures. Frames are stepped by hand, so results can be compared as exact sequences
 * or frame numbers. Probe writes its hooks to a list that the test shares with it, while Mask
 * serves as a plain component to hang routines and captures on.
 */
namespace Tombfoolery.Tests;

public class LoopTests
{
    [Fact]
    public void ASceneIsBuiltWholeBeforeItsHooksRunAndIsReplacedButForPersistentObjects() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        SceneObject kept = null!;
        Scenes.Register("One", root =>
        {
            // Added before "early" although its order is higher, so that the expected sequence
            // proves sorting by HookOrder and not by the order of adding.
            root.Add(new Probe(heard, "late", order: 1));
            root.Add(new Probe(heard, "early"));
            (kept = root.AddChild("Kept")).MakePersistent();
            heard.Add("built");
        });
        Scenes.Register("Two", _ => { });
        Scenes.Loaded += (scene, _) => heard.Add(scene.Name);

        Scenes.Load("One");
        app.Step();
        Scenes.Load("Two");
        app.Step();

        // Creation, first frame and frame go up the hook order, and destruction goes down it. Each
        // probe has one frame only, as the scene is replaced before the second step could give it
        // another.
        Assert.Equal(
            "built,early created,late created,One,early first,late first,early frame,late frame,late gone,early gone,Two",
            string.Join(',', heard));
        Assert.True(kept.IsAlive);
    });

    [Fact]
    public void APreparedCopyLiesInertThroughScreenChangesAndComesToLifeAsAFreshCopyWould() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        var template = new Template("Copy", root =>
        {
            root.AddChild("Child").Add(new Probe(heard, "child"));
            root.Add(new Probe(heard, "late", order: 1));
            root.Add(new Probe(heard, "early"));
        });
        // Returns all that was heard so far, not just this copy's part, so the list has to be
        // cleared between two copies. The second step gives the destruction time to be heard.
        string LiveAFrame(SceneObject copy)
        {
            app.Step();
            copy.Destroy();
            app.Step();
            return string.Join(',', heard);
        }

        string fresh = LiveAFrame(template.Instantiate());
        heard.Clear();
        PreparedCopy prepared = template.Prepare();
        // A copy that is thrown away unused must be as silent as one that waits.
        template.Prepare().Discard();
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        app.Step(3);
        Assert.Empty(heard);
        Assert.Null(Scenes.Find<Probe>());

        SceneObject copy = prepared.Create()!;
        // The copy belongs to the scene that is current when it is created, not to the one in
        // which it was prepared.
        Assert.Equal(("Next", true), (copy.Scene.Name, copy.IsActive));
        Assert.Equal(fresh, LiveAFrame(copy));
        // A prepared copy can be used once; after that there is none to give.
        Assert.Null(prepared.Create());
    });

    /// <summary>
    /// Half a second is 30 frames at 60 a second. The first 10 steps run at a time scale of 0, so
    /// game time starts counting after them and ends at 10 + 30 = 40, while real time ends at 30.
    /// </summary>
    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 30)]
    public void WaitsAndTweensFollowTheirClock(bool inRealTime, int expectedFrame) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Mask host = SceneObject.Spawn<Mask>("Host");
        (long waited, long tweened) = (0, 0);
        host.After(Wait.Seconds(0.5f, inRealTime), () => waited = Time.Frame);
        host.Transform.MoveTo(Vector2.One, 0.5f).InRealTime(inRealTime).OnComplete(() => tweened = Time.Frame);

        Time.Scale = 0;
        app.Step(10);
        Time.Scale = 1;
        app.Run(1);

        Assert.Equal((expectedFrame, expectedFrame, Vector2.One), (waited, tweened, host.Transform.Position));
    });

    [Fact]
    public void DeactivationEndsRoutinesAndAFailingOneHarmsNoOther() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        var parent = new SceneObject("Parent");
        Mask other = SceneObject.Spawn<Mask>("Other");
        List<string> ran = [];
        parent.AddChild("Child").Add<Mask>().After(Wait.Frame, () => ran.Add("child"));
        other.After(Wait.Frame, () => throw new InvalidOperationException("Oops"));
        other.After(Wait.Frame, () => ran.Add("other"));

        // Both calls come before the next step, so the child is active again by the time its wait
        // would end. The routine must be lost all the same.
        parent.SetActive(false);
        parent.SetActive(true);
        app.Step(2);

        Assert.Equal(["other"], ran);
        app.ExpectLogged("Oops");
    });

    [Fact]
    public void AKeyPressedDuringACaptureNeverReachesTheGame() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Mask overlay = SceneObject.Spawn<Mask>("Overlay");
        Input.Capture(overlay);
        app.Hold(Key.Space);
        app.Step();
        // Destroying the overlay ends its capture while the key is still down. The game must not
        // take that for a held key; it has to be let go and pressed anew.
        overlay.Owner.Destroy();
        app.Step();
        Assert.False(Input.Game.IsHeld(Key.Space));

        app.Release(Key.Space);
        app.Step();
        app.Hold(Key.Space);
        app.Step();
        Assert.True(Input.Game.WasPressed(Key.Space));
    });

    private sealed class Probe(List<string> heard, string name, int order = 0) : Component
    {
        protected internal override int HookOrder => order;

        protected internal override void OnCreated() => heard.Add($"{name} created");

        protected internal override void OnFirstFrame() => heard.Add($"{name} first");

        protected internal override void OnFrame() => heard.Add($"{name} frame");

        protected internal override void OnDestroyed() => heard.Add($"{name} gone");
    }
}
