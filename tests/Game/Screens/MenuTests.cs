/*
 * Covers the menu screens and the helpers around them: settings, popups, ratings, credits, links,
 * feedback mail and the carousel. A test opens a screen, or spawns just the component it needs,
 * then clicks controls by name or presses keys and lets time pass for transitions and timeouts.
 * Results are read from stored preferences, the progress data, the recorded events and the links
 * the device was asked to open. Several tests press twice on purpose, to show that an action
 * happens once.
 */
using System.Text.RegularExpressions;
using Zorvane.AudioUtils;

namespace Tombfoolery.Tests;

public class MenuTests
{
    [Theory]
    [InlineData("Home")]
    [InlineData("Setting")]
    [InlineData("ComingSoonStage")]
    [InlineData("RatePopup")]
    [InlineData("Popup")]
    public void TheArrowsReachEveryControl(string screen) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.Open(screen);
        app.Run(1.5);
        List<Control> reached = [EventSystem.Focused!];
        // The list grows while it is walked, which makes this a search outward from the first
        // focus. Union keeps the order and drops repeats, so index i stays valid and the loop ends
        // once no arrow finds a new control.
        for (int i = 0; i < reached.Count; i++)
        {
            foreach (Key arrow in (Key[])[Key.PadLeft, Key.PadRight, Key.PadUp, Key.PadDown])
            {
                // The previous arrow may have moved the focus, so each one starts again from the
                // control under test.
                reached[i].Focus();
                app.Tap(arrow);
                reached = [.. reached.Union([EventSystem.Focused!])];
            }
        }

        Assert.Empty(Scenes.FindAll<Control>().Where(control => control.Interactable && control.Focusable).Except(reached));
    });

    [Fact]
    public void TheSettingsAreKeptAndBackLeavesOnePageAtATime() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.Open("Home");
        app.Click("Settings");
        app.AwaitScreen("Setting");
        Assert.Single(Scenes.FindAll<Label>(), label => Regex.IsMatch(label.Text, @"^Tombfoolery \d+\.\d+\.\d+$"));
        Array.ForEach(["Music", "Vibration", "Controls"], app.Click);
        // Music goes silent while the volume of the sound effects stays at 1, so the two settings
        // are separate.
        Assert.Equal((0, 1, false), (AudioManager.BgmVolume, AudioManager.SfxVolume, VibrationWrapper.EnabledVibration));
        // The default of 1 makes a preference that was never written fail here.
        Assert.Equal(0, Preferences.GetInt(GameConst.PREF_SHOW_CONTROL, 1));

        foreach (string page in (string[])["Language", "Credits"])
        {
            app.Click(page);
            app.Run(1);
            Assert.NotEqual(page, Menus.Focus);
            app.Tap(Key.Escape);
            app.Run(1);
            Assert.Equal(("Setting", page), (Menus.Top, Menus.Focus));
        }

        // The second Escape arrives while Setting is closing and must not reach beyond Home.
        app.TapInTurn(Key.Escape, Key.Escape);
        app.AwaitScreen("Home");
        Assert.False(Menus.Control("Music").Require<Toggle>().IsOn);
    });

    [Theory]
    [InlineData("No", 9)]
    [InlineData("Yes", 1)]
    public void AResetTakesEffectOnlyAfterYesAndOnceThePopupHasGone(string answer, int stage) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        UserStageProgressData progress = UserStageProgress.Instance.Data;
        (progress.lastPlayedStageID, progress.winCount) = (9, 8);
        app.Open("Setting");
        app.Click("Reset progress");
        app.AwaitScreen("Popup");
        // Escape doesn't answer the question: the popup is still there for the click, and in the
        // Yes row the reset still happens.
        app.Tap(Key.Escape);
        app.Click(answer);
        app.Click(answer);
        // Even after two clicks on Yes nothing has changed yet. The reset waits until the popup
        // has closed, and it puts the last played stage back to 1 but keeps the 8 wins.
        Assert.Equal(9, progress.lastPlayedStageID);

        app.AwaitScreen("Setting");
        Assert.Equal((stage, 8), (progress.lastPlayedStageID, progress.winCount));
    });

    [Theory]
    [InlineData(PopupType.OK, "Go")]
    [InlineData(PopupType.YES_NO, "Stay,Go")]
    public void APopupsOwnButtonTextsWinOverTheUsualOnes(PopupType type, string texts) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.Open("Template");
        // Both texts are passed in both rows, but a popup of type OK has one button and so leaves
        // the cancel text out.
        Manager.Add("Popup", new PopupData(type, "Well?") { okText = "Go", cancelText = "Stay" });
        app.AwaitScreen("Popup");
        Assert.Equal(texts, string.Join(',', Scenes.FindAll<Button>().Select(button => button.Owner.GetInChildren<Label>()!.Text)));
    });

    [Fact]
    public void AReviewWhoseTicketNeverComesGivesUpAndFails() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start(new HeadlessOptions { ServicesJson = """{"storeReview": "silent"}""" });
        List<bool> answers = [];
        SceneObject.Spawn<InAppReview>("Review").ShowReview(answers.Add);
        // No answer after 4.5 seconds and exactly one by 7.5 places the timeout between the two
        // and shows that the callback is called once.
        app.Run(4.5);
        Assert.Empty(answers);

        app.Run(3);
        Assert.Equal([false], answers);
        app.ExpectLogged("Wait for review flow timeout");
        app.ExpectLogged("In app review: InvalidTicket");
    });

    [Fact]
    public void TheCreditsPlayOneElementAtATime() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        CanvasGroup[] parts = [.. Enumerable.Range(0, 2).Select(_ => new SceneObject("Part").Add(new CanvasGroup { Alpha = 0 }))];
        UIGameCreditController credits = SceneObject.Spawn<UIGameCreditController>("Credits");
        credits.elementsData = [new(parts[0], TimeBeforeReset: 2), new(parts[1])];

        // Each pass triggers and looks 1.75 seconds later. The second trigger comes before the
        // first element's turn is over and starts nothing; by 3.5 seconds that element has faded.
        // The third trigger shows the second element, and the fourth finds nothing further to
        // play.
        foreach (float[] alphas in (float[][])[[1, 0], [0, 0], [0, 1], [0, 1]])
        {
            credits.TriggerPlay();
            app.Run(1.75);
            Assert.Equal(alphas, parts.Select(part => part.Alpha));
        }
    });

    /// <summary>
    /// Five stars lead to a card whose button opens the store page. Four stars with a failing store
    /// review open that page directly, and three stars or NotNow open no link.
    /// </summary>
    [Theory]
    [InlineData("Star 3", "working", "Rate_Rated_3", false, 0)]
    [InlineData("Star 5", "working", "Rate_Rated_5", true, 1)]
    [InlineData("Star 4", "failing", "Rate_Rated_4", false, 1)]
    [InlineData("NotNow", "working", null, false, 0)]
    public void ARatingIsLoggedThankedAndGoesOnOnce(string choice, string store, string? logged, bool card, int links) => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices(new HeadlessOptions { ServicesJson = $$"""{"storeReview": "{{store}}"}""" });
        app.Open("Template");
        int wentOn = 0;
        Manager.Add("RatePopup", new PopupData(PopupType.OK, "Thanks", () => wentOn++));
        app.Run(2);
        app.Click(choice);
        // A second choice right after the first must be ignored, or another rating would be
        // recorded.
        app.Click("Star 1");
        app.Run(1);
        Assert.Equal(card, Menus.Shows("Open store page"));
        if (card)
        {
            app.Click("Open");
        }

        Assert.Equal(logged != null, Menus.Shows("Thanks"));
        app.Tap(Key.Enter);
        app.AwaitScreen("Template");
        // The callback runs once whichever way the popup ends, but only a real rating marks the
        // player as having reviewed.
        Assert.Equal((1, logged == null ? 0 : 1), (wentOn, Preferences.GetInt("HasReviewed")));
        // SingleOrDefault throws on two matches, so a rating logged twice fails as well.
        Assert.Equal(logged, Records.Names().SingleOrDefault(name => name.StartsWith("Rate_", StringComparison.Ordinal)));
        Assert.Equal(links, app.Device.OpenedLinks.Count(link => link.Query == "?id=com.varnockgames.tombfoolery"));
        if (store == "failing")
        {
            app.ExpectLogged("In app review: ");
        }
    });

    [Theory]
    [InlineData("", false, "web")]
    [InlineData("file:///bin/sh", false, "web")]
    [InlineData("https://app/", false, "app,web")]
    [InlineData("https://app/", true, "app")]
    public void ALinkFallsBackToTheWebUnlessItsAppOpened(string appUrl, bool appOpens, string opened) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        OpenUrlScript link = new SceneObject("Link").Add(new OpenUrlScript { url = "https://web/", appUrl = appUrl });
        link.OpenUrl();
        // The second call comes while the first is still waiting and must not open either address
        // again.
        link.OpenUrl();
        // Losing focus is the sign that the app opened. If focus is still there when the wait
        // ends, the web address follows; a file address is not tried at all and goes straight to
        // the web.
        App.SetFocus(!appOpens);
        app.Run(2);
        Assert.Equal(opened, string.Join(',', app.Device.OpenedLinks.Select(address => address.Host)));
    });

    [Fact]
    public void TheFeedbackMailEscapesItsSubjectAndDescribesTheDevice() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        SendMail.Send("a b&cc=1+1");
        string mail = app.Device.OpenedLinks.Single().AbsoluteUri;
        // An unescaped & would end the subject and begin a new mail field, and a bare + could be
        // read as a space. The body opens with three line breaks to leave room for the player's
        // text.
        Assert.StartsWith("mailto:support@tombfoolery.example?subject=a%20b%26cc%3D1%2B1&body=%0A%0A%0A", mail);
        Assert.Contains("Device Model: Headless\nAndroid Version: None\nUS\nResolution: 540 x 960\n", Uri.UnescapeDataString(mail));
    });

    [Fact]
    public void TheCarouselSnapsToThePanelUnderItsFocusAndStopsAtItsEnds() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        SceneObject canvas = Canvas.Create(new SceneObject("Screen")).Owner;
        // Panel i is centred when the row stands at -100 * i. From -170, panel 2 is 30 away and
        // panel 1 is 70 away, so letting go snaps to -200.
        SceneObject row = canvas.AddBox("Row", -170);
        ScrollViewFocusObject carousel = canvas.Add(new ScrollViewFocusObject
        {
            btnPrev = canvas.AddButton("Previous", -200, 0, 60, 60, Tone.Cream),
            btnNext = canvas.AddButton("Next", 200, 0, 60, 60, Tone.Cream),
            content = row.Transform,
            pivotCenter = canvas.Transform,
            childWidth = 100,
            childs = [.. Enumerable.Range(0, 3).Select(i => row.AddBox("Panel", i * 100).Transform)],
        });

        carousel.OnEndDrag();
        app.Run(0.5);
        // The carousel is already on its last panel, so this click must leave index and position
        // as they are.
        app.Click("Next");
        app.Run(0.5);
        Assert.Equal((2, -200f, false), (carousel.selectingIndex, row.Transform.Position.X, carousel.btnNext.Owner.IsActive));
    });
}
