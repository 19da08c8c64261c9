namespace Tombfoolery.Tests;

public class ControlsTests
{
    private static readonly Vector2 LeftArrow = new(85, 88);
    private static readonly Vector2 RightArrow = new(205, 88);
    private static readonly Vector2 JumpButton = new(435, 88);

    private static ActionInputManagerEx Manager => ActionInputManagerEx.InstanceEx;

    [Fact]
    public void EveryDeviceSteersInTheFrameItIsUsedAndCanBeInverted() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Preferences.SetInt(GameConst.PREF_SHOW_CONTROL, 0);
        app.Open(root => ControlsLayout.Build(root, jumpOnly: false));
        Assert.Empty(Scenes.FindAll<ChunkyFace>());
        FrameInput[] rights = [new(Key.D), new(Key.Pointer, RightArrow), new(Key.PadRight), new(Key.None, Stick: Vector2.UnitX)];
        foreach (FrameInput right in rights)
        {
            Assert.Equal(1, Steer(app, right));
            Manager.InvertHorizontalControl = true;
            Assert.Equal(-1, Manager.PrimaryMovement.X);
            Assert.Equal(0, Steer(app, default));
            Assert.Equal(-1, Steer(app, right));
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
        Assert.Equal(1, Steer(app, new(Key.Pointer | Key.Space, RightArrow)));
        Assert.True(Manager.Jump.WasPressed);
        Assert.Equal(["up", "right"], Scenes.FindAll<ChunkyFace>().Where(face => face.IsDown).Select(face => face.Name));
        Assert.Equal(-1, Steer(app, new(Key.Pointer | Key.Left, RightArrow)));
        Assert.Equal(-1, Steer(app, new(Key.Left)));
        Assert.Equal(-1, Steer(app, new(Key.Left | Key.Pointer, JumpButton)));
        Assert.True(Manager.Jump.WasPressed);
        Assert.Equal(1, Steer(app, new(Key.Left | Key.Right)));
        Assert.False(Manager.Jump.IsHeld);
    });

    [Fact]
    public void KeysHeldFromBeforeSteerButDoNotJump() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.Hold(Key.Right | Key.Space);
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
        Assert.Equal(0.5f, Steer(app, new(Key.None, Stick: new Vector2(0.3f, 0))));
        Assert.Equal(-1, Steer(app, new(Key.Pointer, LeftArrow)));
        Assert.Equal(-1, Steer(app, default));
        Manager.SetStickyInput(false);
        Assert.Equal(0, Steer(app, default));
    });

    private static float Steer(TestApp app, FrameInput input)
    {
        app.Input = input;
        app.Step();
        return Manager.PrimaryMovement.X;
    }
}
