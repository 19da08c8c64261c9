/*
 * Checks volumes by the gains of the sounds that TestApp collects from Speaker, and by the saved
 * preferences. Levels are followed across two runs that share one data folder, and within one run
 * for the music track and for one-shots.
 */
using Zorvane.AudioUtils;

namespace Tombfoolery.Tests;

public class AudioManagerTests
{
    [Fact]
    public void AToggleSavesEveryLevelAndSilencesTheVeryFirstSoundOfTheNextRun()
    {
        using var data = new TempFolder();
        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            Toggle toggle = SceneObject.Spawn<Toggle>("Sound");
            toggle.Owner.Add(new AudioToggle { isControlSfx = true });
            Assert.True(toggle.IsOn);
            toggle.IsOn = false;
        });

        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            // The default of -1 would give away a level that was not saved, so switching one
            // channel off must have stored all three.
            Assert.Equal([1, 0, 1], new[] { "BGM", "SFX", "VOICE" }.Select(name => Preferences.GetFloat(name + "_VOLUME", -1)));
            AudioManager.Instance.PlayButtonTapSfx();
            // The gain is exactly 0, although the mixer's level is a finite number of decibels.
            Assert.Equal(0, Assert.Single(app.Sounds).Gain);
            Assert.Equal(-138.16, AudioManager.Instance.Mixer.GetLevel("SFX"), 2);
        });
    }

    [Fact]
    public void TheTrackAlreadyHeldKeepsItsVolume() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // Four calls start three sounds. The volume of 0.9 is ignored, and 0.5 counts only once
        // the clip has been cleared.
        AudioManager.Instance.PlayBgm("BGM", 0.2f);
        AudioManager.Instance.PlayBgm("BGM", 0.9f);
        AudioManager.Instance.StopBgm(clearClip: false);
        AudioManager.Instance.PlayBgm("BGM", 0.5f);
        AudioManager.Instance.StopBgm(clearClip: true);
        AudioManager.Instance.PlayBgm("BGM", 0.5f);
        Assert.Equal([0.2f, 0.2f, 0.5f], app.Sounds.Select(sound => sound.Gain));
    });

    [Fact]
    public void AOneShotIsCubedAndAMissingClipIsReportedOnce() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // 0.5 cubed is 0.125.
        AudioManager.Instance.PlaySfx(["Jump"], 0.5f);
        AudioManager.Instance.PlaySfx("Nothing");
        AudioManager.Instance.PlaySfx("Nothing");
        Assert.Equal(("Jump", 0.125f, 1f), Assert.Single(app.Sounds));
        Assert.Equal(1, app.CountLogged("audioclip not found"));
        app.ExpectLogged("audioclip not found Sounds/Sfx/Nothing");
    });
}
