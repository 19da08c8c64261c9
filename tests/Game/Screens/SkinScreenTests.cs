/*
 * Exercises the skin shop and the notice of newly unlocked skins by mouse, keyboard and gamepad.
 * Most tests start from StartWithButton, which loads a bare scene holding just the shop button;
 * the gamepad test boots the real stages instead. Skins are given or queued before the screen
 * opens, and the results are read from UserCharacterSkin, from the controller on top of Manager
 * and from the recorded event names.
 */
namespace Tombfoolery.Tests;

public class SkinScreenTests
{
    [Fact]
    public void ByMouseALockedTileShowsItsQuestAndAnOwnedOneIsWorn() => FreshApp.Run(() =>
    {
        using TestApp app = StartWithButton();
        UserCharacterSkin.GiveSkin("Bacon");
        // Sets the "new skin" flag so that the later check for 0 proves that opening the shop
        // clears it.
        Preferences.SetInt("NEW_SKIN_NOTI", 1);
        app.Click(Scenes.Find<IconShopUI>()!.Owner);
        app.Run(1);
        var shop = (ShopController)Manager.TopController()!;
        Assert.Equal(0, Preferences.GetInt("NEW_SKIN_NOTI"));
        Assert.Equal("“Three thousand years old and still coming undone.”", shop._textDescription.Text);
        Assert.DoesNotContain(Scenes.FindAll<Button>(), button => button.Name == "Unlock");

        // A locked tile changes the label and the preview, but the worn skin stays Mummy.
        app.Click(Tile("Puppy").Owner);
        Assert.Equal(("Unlock: beat level 4", "Mummy"), (shop._textLable.Text, UserCharacterSkin.GetCurrentSkin()));
        Assert.True(shop._previewSkin_Locked!.IsRunning && !shop._skinItemDisplay!.IsRunning);

        // The second click on the same tile must change nothing: the records below hold a single
        // Skin_Bacon_Selected.
        app.Click(Tile("Bacon").Owner);
        app.Click(Tile("Bacon").Owner);
        Assert.Equal(("Rasher", "Bacon"), (shop._textLable.Text, UserCharacterSkin.GetCurrentSkin()));
        Assert.Equal("Bacon", Assert.Single(Scenes.FindAll<ItemSkinBase>(), tile => tile._isUse.IsActive).Name);
        Assert.Equal("Bacon", shop._skinItemDisplay!._characterSkinRenderer._spriteRenderer.Sprite!.Sheet.Name);
        // The first name comes from GiveSkin, before the shop was opened. The click on the locked
        // Puppy tile leaves no record.
        Assert.Equal(["Skin_Bacon_Unlock", "Home_Skin_Tap", "Skin_Bacon_Selected"], Records.Names());

        // A click on the label keeps the shop open; one near the screen's left edge closes it.
        app.Click(shop._textLable.Owner);
        Assert.False(shop.IsClosed);
        app.Click(new Vector2(5, 480));
        app.RunUntil(() => !shop.IsAlive);
    });

    [Theory]
    [InlineData(Key.Enter, Key.Left, Key.Escape)]
    [InlineData(Key.PadSouth, Key.PadLeft, Key.PadEast)]
    public void TheFocusStartsOnTheWornSkinScrolledIntoView(Key press, Key left, Key back) => FreshApp.Run(() =>
    {
        using TestApp app = StartWithButton();
        UserCharacterSkin.GiveSkin("Reaper");
        UserCharacterSkin.GiveSkin("Rivetsuit");
        UserCharacterSkin.SetCurrentSkin("Rivetsuit");
        app.Tap(press);
        app.Run(1);
        var shop = (ShopController)Manager.TopController()!;
        // At the largest offset there is nothing further down, so only the up icon may show.
        Assert.Equal(shop._scrollRect.MaxOffset, shop._scrollRect.Offset);
        Assert.True(shop._iconUp.IsActive && !shop._iconDown.IsActive);

        // Both skins were given above, so pressing on the neighbouring tile wears it at once
        // instead of showing a quest.
        app.Tap(left);
        app.Tap(press);
        Assert.Equal("Reaper", UserCharacterSkin.GetCurrentSkin());
        app.Tap(back);
        app.RunUntil(() => !shop.IsAlive);
    });

    [Theory]
    [InlineData("Ninja", "Ninja")]
    [InlineData("Gone", "Mummy")]
    public void ANoticeOverAPausedGameOffersTheFirstSkinIfItExists(string first, string wornAfterwards) => FreshApp.Run(() =>
    {
        using TestApp app = StartWithButton();
        UserCharacterSkin.QueueNewSkinNoti(first);
        UserCharacterSkin.QueueNewSkinNoti("Robot");
        // With game time frozen, the notice has to appear, answer and hide without relying on
        // scaled time.
        Time.Scale = 0;
        bool isHidden = false;
        Manager.Add("SkinUnlockNotification", new List<string> { first, "Robot" }, onHidden: () => isHidden = true);
        app.Run(1);
        // Showing the notice takes the first id off the queue, even when no such skin exists; the
        // other stays for later.
        Assert.Equal(["Robot"], UserCharacterSkin.Instance.Data.newSkinNotiQueue);
        // True only for the Ninja case. "Gone" gets no key press, so that notice must hide by
        // itself within the second allowed below.
        if (first == wornAfterwards)
        {
            app.Tap(Key.Enter);
        }

        app.RunUntil(() => isHidden, maxSeconds: 1);
        Assert.Equal(wornAfterwards, UserCharacterSkin.GetCurrentSkin());
    });

    /// <summary>
    /// Focus starts on "Use", so PadSouth alone wears the skin. PadEast declines it, and PadUp
    /// moves the focus first, so that the same PadSouth leaves Mummy on.
    /// </summary>
    [Theory]
    [InlineData("Ninja", Key.PadSouth)]
    [InlineData("Mummy", Key.PadEast)]
    [InlineData("Mummy", Key.PadUp, Key.PadSouth)]
    public void AGamepadAloneAnswersTheNoticeAndThePlayerStaysPut(string wornAfterwards, params Key[] keys) => FreshApp.Run(() =>
    {
        using TestApp app = Stages.Boot();
        Stages.Replace(1, Stages.Corridor());
        UserCharacterSkin.QueueNewSkinNoti("Ninja");
        app.Tap(Key.PadSouth);
        app.AwaitScreen("SkinUnlockNotification");
        Assert.Equal(("Use", 0f), (Menus.Focus, Time.Scale));

        // The last key stays down while the stage resumes.
        app.TapInTurn(keys[..^1]);
        app.Hold(keys[^1]);
        app.AwaitScreen(Stages.StageScreen);
        Assert.Equal((wornAfterwards, 1f), (UserCharacterSkin.GetCurrentSkin(), Time.Scale));
        // The key still held when the stage resumes must not be taken for a jump.
        Assert.Equal(0, AchievementSaveManager.Instance.GetProgress(AchievementConst.JumpCount).Value);
    });

    /// <summary>
    /// Single makes a missing or doubled tile fail here rather than in a later check.
    /// </summary>
    private static ItemSkinBase Tile(string id) => Scenes.FindAll<ItemSkinBase>().Single(tile => tile.Name == id);

    private static TestApp StartWithButton()
    {
        var app = TestApp.StartWithServices();
        RemoteConfigValue.ShopSkinEnabled = true;
        // The scene is registered under the same name that Hall.SceneName returns, and the shop is
        // enabled before the button is built.
        Scenes.Register(nameof(Hall), root => SkinButtonLayout.Build(Canvas.Create(root.Add<Hall>().Owner).Owner, 0, 0, 80));
        Manager.Load(nameof(Hall));
        app.Run(1);
        return app;
    }

    private sealed class Hall : Controller
    {
        public override string SceneName() => nameof(Hall);
    }
}
