/*
 * Covers the skin data, the checker that hands out earned skins, the renderer that draws the worn
 * skin and the colour theme of each chapter. The tests set up saved progress first, then let the
 * component run by stepping the app, and compare the resulting ids, records, sprite names or
 * animation states. Mummy is the default skin throughout.
 */
using DataChallages;

namespace Tombfoolery.Tests;

public class SkinTests
{
    [Fact]
    public void EverySkinIsCompleteAndOnlyTheDefaultIsFree() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Assert.Equal(19, CacheManager.Instance.DictionaryDataSkins.Count);
        Assert.All(CacheManager.Instance.DictionaryDataSkins.Values, skin =>
        {
            // In a fresh app the quest of the default skin alone is complete; any other complete
            // quest would give a skin away.
            Assert.Equal(skin.Id == "Mummy", skin.QuestUnlock!.IsComplete());
            Assert.All(skin.DieIcons, icon => Assert.NotNull(icon.Sprite));
            Assert.All([.. skin.CharacterAnimator.States, .. skin.GoalAnimator.States], state => Assert.NotEmpty(state.Frames));
            Assert.NotNull(skin.Piece);
        });
        Assert.Equal("Unlock: play for 30 min", SkinDefinitionAsset.Require("Ninja").GetLabelText());
        // Asked last, so that it also covers the label text looked up just before.
        Assert.Equal(0, app.CountLogged("No LocalizedData"));
    });

    [Fact]
    public void ACheckGivesEachEarnedSkinOnce() => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices();
        AppSession.IncreaseSessionNumber();
        // Beating stage 4 earns Puppy. The record below then shows unlock_level 5, the stage after
        // it.
        UserStageProgress.Instance.CompleteStage(4);
        UserInventory.Instance.SetItemOwnedAmount("life", -50);
        AchievementSaveManager.Instance.GetProgress("SawDeath").Value = 14;
        List<string> heard = [];
        var badge = new SceneObject("Badge");
        SkinUnlockChecker checker = new SceneObject("Checker").Add(new SkinUnlockChecker
        {
            _listSkin = [.. CacheManager.Instance.DictionaryDataSkins.Values],
            _notificationBadge = badge,
            _onSkinUnlock = ids => heard.Add(string.Join(' ', ids)),
        });
        app.Step();
        checker.Initialize();

        // Two checks have run by now. The first gives both skins; the second finds nothing new but
        // still calls back, with an empty list.
        Assert.Equal(["Puppy Ghost", ""], heard);
        Assert.Equal(["Puppy", "Ghost"], UserCharacterSkin.Instance.Data.newSkinNotiQueue);
        Assert.Equal(["Camp_session_1", "Skin_Puppy_Unlock", "Skin_Ghost_Unlock"], Records.Names());
        Assert.Equal(["""{"unlock_level":5,"session_number":1}"""], Records.Parameters("Skin_Puppy_Unlock"));
        Assert.True(badge.IsActive);

        // Switching the notification off also empties the queue, not just the badge.
        checker.SetNewSkinNotification(false);
        Assert.Empty(UserCharacterSkin.Instance.Data.newSkinNotiQueue);
        Assert.False(badge.IsActive);
    });

    [Fact]
    public void ASkinThatNoLongerExistsLooksLikeTheDefaultUntilAnotherIsPicked() => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices();
        // An unknown id is accepted and stored; the fallback happens when the picture is loaded,
        // which also logs the failure.
        UserCharacterSkin.SetCurrentSkin("Gone");
        SpriteRenderer picture = PlayerCharacterSkinRenderer.AddTo(new SceneObject("Model"))._spriteRenderer;
        app.Step();
        app.ExpectLogged("Load skin Gone failed.");
        Assert.Equal("Mummy#idle-0", picture.Sprite!.ToString());

        // No step follows, so the renderer must change its sprite during the call.
        UserCharacterSkin.SetCurrentSkin("Robot");
        Assert.Equal("Robot#idle-0", picture.Sprite.ToString());
    });

    [Fact]
    public void TheAnimationFollowsTheParametersUntilDeath() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // The steps build on each other because earlier parameters keep their values: "jump" needs
        // Grounded still at 0 from the step before. The last step sets Grounded back to 1 to show
        // that nothing leads out of "death".
        Animator animator = PlayerCharacterSkinRenderer.AddTo(new SceneObject("Model")).GetAnimator();
        (string Parameter, float Value, string State)[] steps =
        [
            ("Walking", 1, "walk"), ("Grounded", 0, "fall"), ("VerticalSpeed", 3, "jump"), ("Death", 1, "death"), ("Grounded", 1, "death"),
        ];
        foreach ((string parameter, float value, string state) in steps)
        {
            animator.SetNumber(parameter, value);
            app.Step(2);
            Assert.Equal(state, animator.State!.Name);
        }
    });

    /// <summary>
    /// A chapter is ten stages and the twenty themes repeat: stage 11 gives (11 - 1) / 10 = 1,
    /// stage 200 gives 19, and stage 211 gives 21, which wraps to 1. Stages of zero or below use
    /// theme 0, as does every stage when themes are off.
    /// </summary>
    [Theory]
    [InlineData(false, 55, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 10, 0)]
    [InlineData(true, 11, 1)]
    [InlineData(true, 200, 19)]
    [InlineData(true, 211, 1)]
    [InlineData(true, -50, 0)]
    public void EachChapterHasItsTheme(bool themesAreOn, int stage, int theme) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        RemoteConfigValue.ChangeColorEnabled = themesAreOn;
        Assert.Equal(theme, CacheManager.Instance.GetThemeData(stage).IndexLevel);
    });
}
