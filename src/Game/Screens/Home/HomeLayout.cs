/*
 * Builds the home screen's objects and connects them to HomeController and HomeDeparture. Play
 * calls the controller, which calls the departure through _onPlayClicked, so neither needs to find
 * the other. The scene with the character and the goal is kept apart from the buttons, which lets
 * the buttons fade while the walk goes on. The positions for a tall banner are worked out last,
 * from the finished layout.
 */
using VarnockGames.Utils;
using Zorvane.AudioUtils;
using Zorvane.Utils.DebuggerTool;

namespace VarnockGames;

/// <summary>The home screen's objects.</summary>
internal static class HomeLayout
{
    private const float RowButtonSize = 80;
    private const float GoalX = 92;

    public static void Build(SceneObject root)
    {
        HomeController home = root.Add<HomeController>();
        HomeDeparture departure = root.Add<HomeDeparture>();
        home._onPlayClicked = departure.Play;

        SceneObject canvas = Canvas.Create(root).Owner;
        canvas.AddNightSky();
        home._gameTitle = canvas.AddBox("Title", 0, 240);
        home._gameTitle.AddImage("Art/Menu#logo").Owner.Bob(4, 3.4f);
        AddCharacterAndGoal(canvas, departure);

        SceneObject buttons = canvas.AddFill("Buttons");
        // One group over all the buttons, the leaderboard and the debug trigger, so that
        // HomeDeparture fades them together.
        departure._buttons = buttons.Add<CanvasGroup>();
        AddButtons(buttons, home);
        LeaderBoardLayout.Build(buttons, new Vector2(-196, NightScenery.GroundY - 4), scale: 0.8f);
        DebugMenuLayout.AddTrigger(buttons, 228, -268);

        // Starts at scale 25, the size to which Co_RunHomeUIAnim opens it again after shrinking it
        // to nothing.
        home._lightArea = canvas.AddFigure("Light", 0, 0, 25).Add(new WipeCover { Color = Palette.NearBlack }).Owner;
        home._lightArea.Box.StaysUnmirrored = true;
        home._lightArea.Box.Size = new Vector2(60);
        // One image with two uses: the controller fades it as the dark cover, and the departure
        // makes it block input. It starts fully transparent.
        home._darkCover = departure._inputBlocker = canvas.AddFill("Cover").Add(new Image { Color = Palette.NearBlack.Faded(0) });

        var belowTallBanner = new Vector2(0, -24);
        // Only the title moves down, from 240 to 216; the settings and music buttons keep their
        // places in the row at the bottom. These lines must follow AddButtons, which sets both
        // buttons.
        home._gameTitlePos = home._gameTitle.Box.AnchoredPosition + belowTallBanner;
        home._settingPos = home._settingButton.Box.AnchoredPosition;
        home._musicButtonPos = home._musicButton.Box.AnchoredPosition;
    }

    private static void AddCharacterAndGoal(SceneObject screen, HomeDeparture departure)
    {
        // The mummy walks to the right in every language.
        SceneObject canvas = screen.AddFill("Scene");
        canvas.Box.StaysUnmirrored = true;
        // The sine swings the glow's scale between 0.92 and 1.08.
        canvas.AddImage("Art/Ui#glow", GoalX, NightScenery.GroundY + 62, 250, color: Palette.Cream.Faded(0.5f)).Owner
            .Loop(2.4f, static (glow, t) => glow.LocalScale = new Vector2(1 + 0.08f * MathF.Sin(t * MathF.Tau)));
        // Goal and player share a parent and a ground height, because the departure moves the
        // player to the goal's local position: a level walk from -46 to 92. With different parents
        // that position would mean another place.
        departure._goal = PlayerGoalSkinRenderer.AddTo(canvas.AddFigure("Goal", GoalX, NightScenery.GroundY, 1.8f))._animator;
        departure._character = PlayerCharacterSkinRenderer.AddTo(canvas.AddFigure("Player", -46, NightScenery.GroundY, 2.1f)).GetAnimator();
    }

    private static void AddButtons(SceneObject buttons, HomeController home)
    {
        Button play = buttons.AddGameButton("Play", 0, -268, 260, 96, Tone.Gold, "play", onClick: home.OnPlayButton);
        // Gives Play the focus from the start, so it is the button that keys or a gamepad act on
        // first.
        play.Focus();
        home._tapToDieButton = play.Owner;

        // The four places, -162, -54, 54 and 162, are 108 apart like the row's spacing, which
        // leaves 28 between buttons 80 wide.
        SceneObject row = buttons.AddBox("Row", 0, -388).Add(new CenteredRow(108)).Owner;
        row.AddGameButton("Map", -162, 0, RowButtonSize, RowButtonSize, Tone.Cream, "map", onClick: home.OpenMap)
            .Owner.Add<RMCFSwitchActive>();
        SkinButtonLayout.Build(row, -54, 0, RowButtonSize);
        home._settingButton = row
            .AddGameButton("Settings", 54, 0, RowButtonSize, RowButtonSize, Tone.Cream, "settings", onClick: home.OnSettingButton).Owner;
        // Kept in a field like the settings button, since the tall banner's layout places both
        // again.
        home._musicButton = row.AddIconToggle("Music", 162, 0, RowButtonSize, "music", "music-off").WithFeedback().Owner;
        home._musicButton.Add(new AudioToggle { isControlBgm = true });
    }
}
