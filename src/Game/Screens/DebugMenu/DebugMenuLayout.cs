/*
 * Builds the debug menu and the button that opens it. AddTrigger makes the button and the hidden
 * page, then adds the DebugMenu component and fills the page section by section. Each section
 * hands its input field to that component, whose methods read some of them later. The stage, skin
 * and counter sections share AddPicker, which makes a field with arrows that step through a list
 * of choices.
 */
using Zorvane.Ump;

namespace Zorvane.Utils.DebuggerTool;

/// <summary>The debug menu's objects. Every field has arrows beside it, so that none needs a keyboard.</summary>
internal static class DebugMenuLayout
{
    /// <summary>Over the screen that holds the trigger, and under any popup.</summary>
    public const int SortOrder = 5;

    /// <summary>
    /// The picker's arrow buttons are square and use this as their width too.
    /// </summary>
    private const float RowHeight = 56;

    /// <summary>Gives a screen the trigger button and the menu behind it; in a store build it adds nothing.</summary>
    public static void AddTrigger(SceneObject canvas, float x, float y)
    {
        if (!App.IsDevelopmentBuild)
        {
            return;
        }

        DebugMenuAnywhere opener = canvas.AddFill("Debug").Add<DebugMenuAnywhere>();
        opener.m_Button = opener.Owner.AddGameButton("Debug trigger", x, y, 52, 52, Tone.Stone, "bug", onClick: opener.OnClick);
        opener.debugMenu = DebugPage.Build(opener.Owner, "Debug menu", SortOrder, opener.Close);
        opener.debugMenu.SetActive(false);

        DebugMenu menu = opener.debugMenu.Add<DebugMenu>();
        AddStage(AddSection(menu, "Level", 228, 170), menu);
        AddSkin(AddSection(menu, "Worn skin", 72, 122), menu);
        AddCounter(AddSection(menu, "Achievement counter", -93, 188), menu);
        AddTools(menu);
    }

    private static SceneObject AddSection(DebugMenu menu, string titleKey, float y, float height)
    {
        // The box sits at the middle of the panel's top edge, 85 above the centre for a height of
        // 170. Rows are placed by negative offsets from it, so they keep their distance from the
        // edge whatever the height.
        SceneObject top = menu.Owner.AddPanel(0, y, 496, height, Palette.Dusk).AddBox("Top", 0, height / 2);
        top.AddText(titleKey, -70, -26, 310, 30, 22).Alignment = TextAlignment.Left;
        return top;
    }

    private static void AddStage(SceneObject section, DebugMenu menu)
    {
        int last = GameConst.GetMaxStage();
        InputField stage = menu._stageInput = AddPicker(section, "Stage", -76, [.. Enumerable.Range(1, last).Select(Digits)]);
        stage.IsNumeric = true;
        section.AddGameButton("Load stage", 184, -76, 92, RowHeight, Tone.Gold, "play", onClick: menu.LoadStage);

        Slider slider = section.AddSlider("Stage slider", 0, -134, 440, 24);
        (slider.Min, slider.Max, slider.WholeNumbers) = (1, last, true);
        // Winning the final stage stores the number after it, which has to be brought back into
        // the slider's range: with 40 stages, 41 becomes 40.
        slider.SetQuietly(Math.Clamp(UserStageProgress.Instance.Data.lastPlayedStageID, 1, last));
        // The link runs one way: the slider rewrites the field, but typing or using the arrows
        // leaves the slider where it is.
        slider.ValueChanged += value => stage.Text = Digits((int)value);
        // The slider got its value before the handler was attached, so the first stage is copied
        // by hand, over the picker's initial choice.
        stage.Text = Digits((int)slider.Value);
        stage.Focus();
    }

    private static void AddSkin(SceneObject section, DebugMenu menu)
    {
        InputField skin = menu._skinInput = AddPicker(section, "Skin", -76, [.. SkinPreviewLayout.AllSkins().Select(skin => skin.Id)]);
        skin.Text = UserCharacterSkin.GetCurrentSkin();
        skin.Confirmed += menu.ChangeSkin;
        // The field is read at the press, so the button wears the skin chosen by then and not the
        // one shown when the menu was built.
        Button wear = section.AddGameButton("Wear skin", 184, -76, 92, RowHeight, Tone.Gold, onClick: () => menu.ChangeSkin(skin.Text));
        SceneObject face = wear.Require<ChunkyFace>().Top;
        face.AddIcon("check", -19, 0, 30);
        face.AddTraveller(20, -17, 0.65f, facesLeft: false);
    }

    private static void AddCounter(SceneObject section, DebugMenu menu)
    {
        InputField counter = menu._achievementIdInput = AddPicker(section, "Counter", -76, AchievementConst.All);
        InputField amount = AddPicker(section, "Amount", -142, ["1", "10", "100", "1000", "10000"]);
        amount.IsNumeric = true;
        amount.Confirmed += menu.AddAchievementProgress;
        section.AddGameButton("Add", 184, -142, 92, RowHeight, Tone.Gold, "up", onClick: () => menu.AddAchievementProgress(amount.Text));
        // The label can start empty: CounterReadout has shown nothing yet, so it writes its first
        // value even if that is 0.
        section.AddLabel("", 184, -76, 92, 40, 26, Palette.Gold).Owner.Add(new CounterReadout(counter));
    }

    private static void AddTools(DebugMenu menu)
    {
        SceneObject page = menu.Owner;
        ButtonShowDebugMenu consent = page.Add<ButtonShowDebugMenu>();
        page.AddGameButton("Log", -126, -240, 242, 72, Tone.Teal, "alert", "Log", menu.OpenLogConsole);
        page.AddGameButton("Skin preview", 126, -240, 242, 72, Tone.Teal, "star", "Skin preview", menu.OpenSkinPreview);
        page.AddGameButton("Consent", -126, -324, 242, 72, Tone.Teal, "privacy", "Test devices", consent.ShowDebugMenu);
        page.AddIconToggle("Debug mode", 41, -324, 72, "bug", "bug", Tone.Gold).WithFeedback().Owner
            .Add(new DebugModeToggle { uiType = DebugModeToggle.InteractType.Toggle });
        page.AddText("Debug mode", 168, -324, 156, 60, 22).Alignment = TextAlignment.Left;
        page.AddLabel($"{App.Identifier} {App.Version}", 0, -420, 480, 30, 18, Palette.CreamShade);
    }

    private static InputField AddPicker(SceneObject section, string name, float y, string[] choices)
    {
        InputField input = section.AddInputField(name, -52, y, 228, RowHeight);
        input.Text = choices[0];
        section.AddGameButton($"Previous {name}", -202, y, RowHeight, RowHeight, Tone.Cream, "chevron-left", onClick: () => Step(-1));
        section.AddGameButton($"Next {name}", 98, y, RowHeight, RowHeight, Tone.Cream, "chevron-right", onClick: () => Step(1));
        return input;

        // The choices wrap at both ends: with 5 of them, a step back from index 0 gives (0 - 1 +
        // 5) % 5 = 4. Typed text that is not in the list has index -1, so a step forward leads to
        // the first choice.
        void Step(int step) => input.Text = choices[(Array.IndexOf(choices, input.Text) + step + choices.Length) % choices.Length];
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
