/*
 * Tests how keys, pointer, pad and stick are merged into one horizontal movement and a jump
 * button, and how that movement can be inverted or made sticky. Each test builds the on-screen
 * controls, which brings the shared input manager into play, then feeds input for one frame at a
 * time, mostly through Steer. Order matters within a test, since inversion, stickiness and held
 * keys carry over from one frame to the next.
 */
namespace Tombfoolery.Tests;

public class ControlsTests
{
    /// <summary>
    /// Screen points inside the drawn controls; they have to follow any change to the layout.
    /// </summary>
    private static readonly Vector2 LeftArrow = new(85, 88);
    private static readonly Vector2 RightArrow = new(205, 88);
    private static readonly Vector2 JumpButton = new(435, 88);

    private static ActionInputManagerEx Manager => ActionInputManagerEx.InstanceEx;

    [Fact]
    public void EveryDeviceSteersInTheFrameItIsUsedAndCanBeInverted() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // With this preference at 0 no button faces are drawn, yet the pointer case below must
        // still steer from the invisible right arrow.
        Preferences.SetInt(GameConst.PREF_SHOW_CONTROL, 0);
        app.Open(root => ControlsLayout.Build(root, jumpOnly: false));
        Assert.Empty(Scenes.FindAll<ChunkyFace>());
        FrameInput[] rights = [new(Key.D), new(Key.Pointer, RightArrow), new(Key.PadRight), new(Key.None, Stick: Vector2.UnitX)];
        foreach (FrameInput right in rights)
        {
            Assert.Equal(1, Steer(app, right));
            // Read without a step in between: inverting flips the movement already under way.
            Manager.InvertHorizontalControl = true;
            Assert.Equal(-1, Manager.PrimaryMovement.X);
            Assert.Equal(0, Steer(app, default));
            Assert.Equal(-1, Steer(app, right));
            // Reset for the next device, whose first check expects plain steering.
            Manager.InvertHorizontalControl = false;
            Assert.Equal(0, Steer(app, default));
        }
    });

    [Fact]
    public void AHeldMouseSlidesBetweenArrowsWhileKeysJumpOrTakeOver() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.Open(root => ControlsLayout.Build(root, jumpOnly: false));
        Assert.Equal(-1, Steer(app, new(Key.Pointer, LeftArrow)));
        // The pointer moves to the other arrow without being released, while Space adds a jump on
        // its own.
        Assert.Equal(1, Steer(app, new(Key.Pointer | Key.Space, RightArrow)));
        Assert.True(Manager.Jump.WasPressed);
        Assert.Equal(["up", "right"], Scenes.FindAll<ChunkyFace>().Where(face => face.IsDown).Select(face => face.Name));
        // The Left key beats a pointer held on the right arrow.
        Assert.Equal(-1, Steer(app, new(Key.Pointer | Key.Left, RightArrow)));
        Assert.Equal(-1, Steer(app, new(Key.Left)));
        // While the key steers, the pointer is free to press the jump button.
        Assert.Equal(-1, Steer(app, new(Key.Left | Key.Pointer, JumpButton)));
        Assert.True(Manager.Jump.WasPressed);
        // Right joins a Left that is already down and takes over. With the pointer gone the jump
        // is no longer held.
        Assert.Equal(1, Steer(app, new(Key.Left | Key.Right)));
        Assert.False(Manager.Jump.IsHeld);
    });

    [Fact]
    public void KeysHeldFromBeforeSteerButDoNotJump() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.Hold(Key.Right | Key.Space);
        // This frame passes before the controls exist, so the keys are already old when they
        // appear. Steering reads the held state, but a jump needs a fresh press.
        app.Step();
        app.Open(root => ControlsLayout.Build(root, jumpOnly: false));
        Assert.Equal((1, false), (Manager.PrimaryMovement.X, Manager.Jump.WasPressed));
    });

    [Fact]
    public void StickyInputKeepsTheLastSignificantMovementUntilItIsSwitchedOff() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.Open(root => ControlsLayout.Build(root, jumpOnly: false)._stickyInput = true);
        Assert.Equal(0.5f, Steer(app, new(Key.None, Stick: new Vector2(0.5f, 0))));
        // A stick at 0.3 is too weak to count, so the earlier 0.5 stays. The full -1 that follows
        // replaces it and then outlasts the release.
        Assert.Equal(0.5f, Steer(app, new(Key.None, Stick: new Vector2(0.3f, 0))));
        Assert.Equal(-1, Steer(app, new(Key.Pointer, LeftArrow)));
        Assert.Equal(-1, Steer(app, default));
        Manager.SetStickyInput(false);
        Assert.Equal(0, Steer(app, default));
    });

    [Fact]
    public void AControlTrapSetsOrFlipsTheInversionAndSaysSoEachTime() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        ControlModifier[] traps = null!;
        app.Open(root =>
        {
            ControlsLayout.Build(root, jumpOnly: false);
            // The array is later indexed with (int)effect, which works only while the enum values
            // run from 0 without gaps.
            traps = Array.ConvertAll(Enum.GetValues<ControlModifier.EffectType>(), effect =>
                root.AddChild(effect.ToString()).Add(new ControlModifier { _effectType = effect }));
        });
        var shakes = new ShakeCounter();
        EventBus.Subscribe(shakes);
        (ControlModifier.EffectType Effect, bool Inverted)[] activations =
        [
            (ControlModifier.EffectType.SetToInvert, true), (ControlModifier.EffectType.SetToInvert, true),
            (ControlModifier.EffectType.InvertCurrent, false), (ControlModifier.EffectType.InvertCurrent, true),
            (ControlModifier.EffectType.SetToNormal, false),
        ];
        app.Input = new FrameInput(Key.D);
        app.Step();
        foreach ((ControlModifier.EffectType effect, bool inverted) in activations)
        {
            traps[(int)effect].Activate();
            // The effect stands on both sides only so that a failure names it.
            Assert.Equal((effect, inverted ? -1 : 1), (effect, Manager.PrimaryMovement.X));
            app.Step();
        }

        Assert.Equal(activations.Length, app.Sounds.Count(sound => sound.Name == "Invert_Control"));
        Assert.Equal(activations.Length, shakes.Count);
    });

    /// <summary>
    /// The input replaces that of the previous frame entirely, so a key left out counts as
    /// released.
    /// </summary>
    private static float Steer(TestApp app, FrameInput input)
    {
        app.Input = input;
        app.Step();
        return Manager.PrimaryMovement.X;
    }

    private sealed class ShakeCounter : IEventListener<GameEvent>
    {
        public int Count { get; private set; }

        /// <summary>
        /// A shake event counts only if it carries shaker parameters as its data.
        /// </summary>
        public void OnPlatformerEvent(GameEvent raised) =>
            Count += raised is { eventType: GameEvent.EventType.ShakeCamera, data: CameraShaker.Parameter } ? 1 : 0;
    }
}
