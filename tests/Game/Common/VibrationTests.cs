/*
 * Counts the rumbles that reach the test device to check that patterns play on at a time scale of
 * 0 and that the stored setting silences them.
 */
namespace Tombfoolery.Tests;

public class VibrationTests
{
    [Fact]
    public void PatternsPlayWhileTheGameIsPausedButNotOnceSwitchedOff() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Time.Scale = 0;
        VibrationWrapper.PlayPreset(HapticPreset.Success);
        app.Run(0.5);
        VibrationWrapper.Vibrate(VibrationWrapper.Type.Custom);
        VibrationWrapper.Vibrate(VibrationWrapper.Type.ShortPeek);
        Assert.Equal((3, 0.07f), (app.Device.RumbleCount, app.Device.LastRumble.Seconds));

        // Changed while the app runs, the setting must hold from the next call on, whether for a
        // default vibration, a preset or a hand-made clip.
        Preferences.SetInt(VibrationWrapper.VibrateSetting, 0);
        VibrationWrapper.Vibrate();
        VibrationWrapper.PlayPreset(HapticPreset.HeavyImpact);
        VibrationWrapper.Play(new HapticClip(new HapticClip.Pulse(1, 1)));
        Assert.Equal(3, app.Device.RumbleCount);
    });
}
