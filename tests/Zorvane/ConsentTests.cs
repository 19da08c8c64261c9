/*
 * Follows the consent question from the start of the app to the stored answer, and again from the
 * privacy button. ServicesJson sets how the service behaves: which region it reports, or that it
 * fails or stays silent. StartConsentStep brings the app to the point where a form would be open;
 * the tests then press keys or buttons and check ConsentChecker, UMPManager and the GDPR records.
 * Tests that need several runs hand the same TempFolder to each of them.
 */
using Tombfoolery.Services;
using Zorvane.LocalizationTool;
using Zorvane.Ump;
using Zorvane.Utils;

namespace Tombfoolery.Tests;

public class ConsentTests
{
    private const string Eea = """{"consentRegion": "eea"}""";

    /// <summary>
    /// Searched for at each use, as the form comes and goes. Null means that none is open.
    /// </summary>
    private static ConsentForm? Form => Scenes.Find<ConsentForm>();

    [Fact]
    public void TheFormAsksOnceAndThePrivacyButtonChangesTheAnswer()
    {
        using var data = new TempFolder();
        FreshApp.Run(() =>
        {
            using var app = StartConsentStep(new() { DataFolder = data.Path, ServicesJson = Eea });
            // Escape is not an answer: the form stays required and ads stay off.
            app.Tap(Key.Escape);
            // A key held while the form is up must not reach the game's input.
            app.Hold(Key.Left);
            app.Step();
            Assert.False(Input.Game.IsHeld(Key.Left));
            Assert.True(UMPManager.RequiredToShowForm());
            Assert.False(ConsentChecker.GetCanShowAds());
        });
        FreshApp.Run(() =>
        {
            // Closing the window was no answer, so the question comes again.
            using var app = StartConsentStep(new() { DataFolder = data.Path });
            // This run names no region, yet the form has to be there to be clicked, so the region
            // from the first run must hold through the shared folder.
            Click(app, "Accept");
            Assert.Null(Form);
            app.ExpectLogged("Plugin: isGdpr:True. hasConsented: True");
        });
        FreshApp.Run(() =>
        {
            using var app = StartConsentStep(new() { DataFolder = data.Path });
            Assert.Null(Form);
            AddPrivacyButton(app);

            // Pressed twice before the overlay is up, it still opens one form.
            Menus.Control("Privacy options").Require<Button>().Click();
            Click(app, "Privacy options");
            Assert.False(LoadingAnywhere.GetCachedLoadingScreen("LoadingScreen")!.GetRootObject().IsActive);
            // Leaving the form this way keeps the earlier consent, and it is recorded as another
            // "yes".
            app.Tap(Key.PadEast);
            app.Run(1);
            Assert.True(ConsentChecker.GetCanShowAds());

            Click(app, "Privacy options");
            app.Tap(Key.PadLeft);
            app.Tap(Key.PadSouth);
            // Runs on for long enough that a popup from a waiting time that was never stopped
            // would show.
            app.Run(20);
            Assert.Null(Scenes.Find<PopupController>());
            Assert.False(ConsentChecker.GetCanShowAds());
            Assert.False(UMPManager.RequiredToShowForm());
            // The record file spans all three runs. The form opened once in each of the first two
            // and twice in this one, which makes four calls. The first run ended without an
            // answer, which leaves three consents.
            Assert.Equal(4, Records.Parameters("GDPR_call").Count);
            Assert.Equal([Status("yes"), Status("yes"), Status("no")], Records.Parameters("GDPR_consent"));
        });
    }

    [Fact]
    public void AnUnreadEnterRefusesAndAMissingCheckerIsReportedAsUnknown() => FreshApp.Run(() =>
    {
        using var app = StartConsentStep(new() { ServicesJson = """{"consentRegion": "eea", "consentChecker": false}""" });
        // The form must react even while game time stands still.
        Time.Scale = 0;
        // Enter is pressed without choosing anything first, and that must count as a refusal. With
        // the checker missing, the record says "null" instead of "no".
        app.Tap(Key.Enter);
        app.Run(1);

        Assert.False(StoredConsent.Current.IsAccepted);
        Assert.Equal([Status("null")], Records.Parameters("GDPR_consent"));
        app.ExpectLogged("The stored consent cannot be read");
    });

    [Fact]
    public void ElsewhereNothingIsAskedAndThereIsNoButton() => FreshApp.Run(() =>
    {
        using var app = StartConsentStep(new());

        Assert.Null(Form);
        Assert.False(AddPrivacyButton(app).IsActive);
        // Outside the region ads are allowed although no answer was given.
        Assert.Equal((false, true), (ConsentChecker.IsGdpr(), ConsentChecker.GetCanShowAds()));
        Assert.Empty(Records.Names());
    });

    [Theory]
    [InlineData("English", "CMP Form not supported on this device. The consent service cannot be reached.")]
    [InlineData("German", "Das CMP-Formular wird auf diesem Gerät nicht unterstützt. The consent service cannot be reached.")]
    public void AFailingServiceEndsInAPopupAndLeavesNoOverlay(string language, string apology) => FreshApp.Run(() =>
    {
        using var app = StartConsentStep(new() { ServicesJson = """{"consent": "failing"}""" });
        LocalizationController.SetLanguage(language);
        Zorvane.ScenesManager.Manager.Load("Setting");
        app.Run(2);
        Click(app, "Privacy options");

        app.ExpectLogged("Form error. Code: 1");
        // One error comes from the consent step at the start, the other from pressing the button.
        Assert.Equal(["GDPR_error", "GDPR_error"], Records.Names().Where(name => name.StartsWith("GDPR")));
        Assert.Equal(apology, Scenes.Find<PopupController>()!.m_Text!.Text);
        Assert.False(LoadingAnywhere.GetCachedLoadingScreen("LoadingScreen")!.GetRootObject().IsActive);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServiceThatNeverAnswersDoesNotKeepThePlayerBehindTheOverlay(bool leavesTheScreen) => FreshApp.Run(() =>
    {
        using var app = StartConsentStep(new() { ServicesJson = """{"consent": "silent"}""" });
        app.Open("Setting");
        Click(app, "Privacy options");
        Assert.NotNull(Scenes.Find<ILoadingScreen>());
        if (leavesTheScreen)
        {
            // The popup must also come when the screen whose button was pressed is gone.
            Zorvane.ScenesManager.Manager.Load("Home");
        }

        app.AwaitScreen("Popup");
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATestDeviceIsAskedOnlyInADevelopmentBuild(bool isDevelopment)
    {
        using var data = new TempFolder();
        FreshApp.Run(() =>
        {
            using var app = TestApp.StartWithServices(new() { DataFolder = data.Path });
            UMPDebugger.CreateDeviceInputField();
            app.Step();
            // The text is split at the commas, and the empty entry between them is kept.
            Scenes.Find<InputField>()!.Text = "a,,b";
            Click(app, "Save");
            Assert.Equal(["a", "", "b"], UMPDebugger.GetSavedDeviceIdDebugList());
            Assert.True(UMPManager.RequiredToShowForm());

            UMPDebugger.CreateDeviceInputField();
            app.Step();
            Click(app, "Reset");
            Assert.Equal(ConsentNeed.Unknown, ConsentService.Need);
        });
        FreshApp.Run(() =>
        {
            // The two cases differ only in the build flag, and the form opens only with it set.
            using var app = StartConsentStep(new() { DataFolder = data.Path, IsDevelopmentBuild = isDevelopment });
            Assert.Equal(isDevelopment, Form != null);
        });
    }

    private static string Status(string status) => $$"""{"consent_status":"{{status}}"}""";

    private static TestApp StartConsentStep(HeadlessOptions options)
    {
        var app = TestApp.StartWithServices(options);
        // The coroutine must end at its first step, so that the start of the app does not wait for
        // the player's answer. The run after it gives the form time to open.
        Assert.False(UmpHandler.CoInitUmp().MoveNext());
        app.Run(1);
        return app;
    }

    private static SceneObject AddPrivacyButton(TestApp app)
    {
        var template = new Template("Screen", root => PrivacyButtonLayout.Build(Canvas.Create(root).Owner, 0, 0, 300, 70));
        SceneObject screen = template.Instantiate();
        app.Step();
        return screen.GetInChildren<Button>()!.Owner;
    }

    /// <summary>
    /// Single throws if no button or more than one has this name, so each click also checks that
    /// exactly one is present. The run afterwards lets the overlay and the form come and go.
    /// </summary>
    private static void Click(TestApp app, string button)
    {
        app.Click(Scenes.FindAll<Button>().Single(candidate => candidate.Name == button).Owner);
        app.Run(2);
    }
}
