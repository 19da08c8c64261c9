/*
 * Checks the stage camera built by StageCameraLayout: how it fits screens of different shapes, and
 * how a continuous shake starts and ends. Both tests change the screen or the shaker, let frames
 * pass, then read Camera.Main.
 */
namespace Tombfoolery.Tests;

public class StageCameraTests
{
    [Fact]
    public void TheFitKeepsTheWidthOnATallScreenAndTheHeightOnAWideOne() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // At 540 x 960 the half width is 6.4 * 540 / 960 = 3.6. The tall screen keeps it with 7.8
        // * 900 / 1950 = 3.6 and moves down by 7.8 - 6.4 = 1.4, so the top edge stays at 6.4.
        app.Open(root => StageCameraLayout.Build(root).Require<CameraScreenResolution>().adaptPosition = 1);
        (Vector2 Size, float HalfHeight, float Y)[] screens =
            [(new(540, 960), 6.4f, 0), (new(900, 1950), 7.8f, -1.4f), (new(768, 1024), 6.4f, 0)];
        foreach ((Vector2 size, float halfHeight, float y) in screens)
        {
            Screen.Resize(size);
            app.Step();
            Assert.Equal(halfHeight, Camera.Main!.HalfHeight, 0.001f);
            Assert.Equal(y, Camera.Main.Transform.Position.Y, 0.001f);
        }
    });

    [Fact]
    public void AContinuousShakeRumblesUntilItIsFadedOutWithATime() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.Open(root => StageCameraLayout.Build(root));
        CameraShaker shaker = Scenes.Find<CameraShaker>()!;
        var trigger = new CameraShakerTrigger { _shakeContinuously = true };
        trigger.Activate();
        // A fade-out without a time is logged and ignored, so the shake must still run three
        // seconds later.
        shaker.SetParameter(new(Vector2.Zero, null, null, CameraShaker.CamState.fadeOutShaking));
        app.ExpectLogged("has no time");
        app.Run(3);
        Assert.NotEqual(Vector2.Zero, Camera.Main!.Transform.Position);
        Assert.True(shaker._audioSource is { IsPlaying: true, Mixer: not null });

        trigger._stopShaking = true;
        trigger.Activate();
        app.Run(0.6);
        Assert.Equal(Vector2.Zero, Camera.Main.Transform.Position);
        Assert.False(shaker._audioSource.IsPlaying);
    });
}
