/*
 * Builds a clickable tombstone and the leaderboard popup that it opens. Build creates the
 * LeaderBoardManager first, because the tombstone's button and the popup's close action both call
 * it, and then hands it the tombstone's labels and the popup. BuildPopup lays out the panel, the
 * scrolling list and the player's own row, and gives the RankPopUpController a template for rival
 * rows. Both sorts of row go through BuildRow, so they share one set of columns.
 */
namespace VarnockGames;

/// <summary>The tombstone and the popup that it opens.</summary>
internal static class LeaderBoardLayout
{
    // Above its own screen, and below any screen added to that.
    private const int PopupSortOrder = 5;
    private const float RowWidth = 452;
    private const float RowHeight = 56;
    /// <summary>
    /// This and LivesColumn are offsets from the middle, used for the icons at the popup's head as
    /// well as in BuildRow, so the icons stay above their numbers.
    /// </summary>
    private const float LevelColumn = 104;
    private const float LivesColumn = 178;

    private static readonly Color Carving = Color.Rgb(0x57483d);

    /// <summary>Stands the tombstone on <paramref name="foot"/>, a point of a box that is centred on the screen.</summary>
    public static void Build(SceneObject parent, Vector2 foot, float scale = 1)
    {
        SceneObject root = parent.AddFill("Leaderboard");
        LeaderBoardManager manager = root.Add<LeaderBoardManager>();

        SceneObject tomb = root.AddImage("Art/Menu#tombstone").Owner;
        tomb.Name = "Tombstone";
        // With the pivot at the bottom centre, the foot point stays fixed whatever the scale, and
        // the wobble turns about the base.
        tomb.Box.Pivot = new Vector2(0.5f, 0);

        // It stands in the picture of the world, beside the mummy, which is the same in every language.
        tomb.Box.StaysUnmirrored = true;
        (tomb.Box.AnchoredPosition, tomb.Transform.LocalScale) = (foot, new Vector2(scale));
        Button button = tomb.Add<Button>().WithFocusRing().WithFeedback();
        button.Clicked += manager.OpenRankPopUpUI;
        tomb.Loop(0.5f, (stone, t) =>
        {
            // The target swings between -4 and 4 degrees while the stone is hovered or shows
            // focus, and is 0 otherwise. Each call covers 30% of the remaining way, so a stone
            // left at 4 degrees goes to 2.8, then 1.96, rather than snapping upright.
            float wobble = button.IsHovered || button.ShowsFocus ? 4 * MathF.Sin(t * MathF.Tau) : 0;
            stone.LocalRotation = float.Lerp(stone.LocalRotation, wobble, 0.3f);
        });
        manager._tombUI = new LeaderBoardManager.TombUI(
            tomb.AddLabel("", 0, -32, 96, 32, 28, Palette.Outline),
            tomb.AddIcon("trophy", -3, 42, 42, Carving),
            tomb.AddLabel("", -3, 1, 102, 26, 21, Carving));

        manager._rankPopUp = BuildPopup(Canvas.Create(root, PopupSortOrder).Owner, manager.CloseRankPopUp);
        manager._rankPopUp.Owner.SetActive(false);
        // Subscribed after OpenRankPopUpUI, so the manager's handler has run by the time the list
        // is given the focus.
        button.Clicked += () => manager._rankPopUp._scrollRect.Focus();
    }

    private static RankPopUpController BuildPopup(SceneObject canvas, Action close)
    {
        canvas.Add(new BackKeyCatcher(close));
        // A click beside the panel closes the popup, but the backdrop cannot take the focus.
        canvas.AddBackdrop(Color.Black.Faded(0.8f)).Owner.Add(new Button { Focusable = false }).Clicked += close;
        SceneObject panel = canvas.AddPopupPanel(-32, 504, 830);
        // Invisible, but it stops clicks on empty parts of the panel from reaching the backdrop
        // and closing the popup.
        panel.Add(new Image { Color = Color.Clear, BlocksInput = true });
        panel.Add<PopInWhenShown>();
        panel.AddIcon("trophy", -202, 368, 46, Palette.Gold);
        panel.AddHeading("Leaderboard", 0, 368, 320, 54, 40, Palette.Gold);
        panel.AddGameButton("Close", 202, 368, 60, 60, Tone.Cream, "close", onClick: close);
        panel.AddIcon("flag", LevelColumn, 310, 28, Palette.CreamShade);
        panel.AddIcon("heart", LivesColumn, 310, 28, Palette.CreamShade);

        SceneObject well = panel.AddPanel(0, -8, 472, 596);
        ScrollView list = well.AddScrollView("Rivals", 0, 0, 464, 584);
        list.Focusable = true;

        // On the well, since the list's own mask would cut the ring off.
        well.Add(new FocusRing(list, Sprite.Load("Art/Ui#ring-large")));

        SceneObject player = panel.AddPanel(0, -360, 472, 72, Palette.TealShade)
            .AddImage("Art/Ui#round-small", 0, 0, 464, 64, Palette.Teal).Owner;
        // The player's rank gets a wider column than a rival's 52, and the name column shrinks to
        // make room.
        BuildRow(player.AddBox("Player"), rankWidth: 110);

        RankPopUpController popup = canvas.Add(new RankPopUpController
        {
            _scrollRect = list,
            _upScrollArrow = well.AddScrollHint("up", 296),
            _downScrollArrow = well.AddScrollHint("down", -296),
            _rankUITemplate = new Template("Rival", BuildRivalRow, hasBox: true),
            _rowHeight = RowHeight,
            _darkRankBG = Sprite.Load("Art/Ui#round-small"),
            _playerRankUIPosition = player,
        });
        list.Scrolled += popup.UpdateScroll;
        return popup;
    }

    private static void BuildRivalRow(SceneObject row)
    {
        row.Add(new Image { Color = Palette.NearBlack.Faded(0.45f) });
        BuildRow(row, rankWidth: 52);
    }

    /// <summary>
    /// Lays a row out from left to right around its middle, x = 0, and hands the pieces to a
    /// SingleRankUIController. Only the rank's width varies; medal and name follow from it, while
    /// level and lives stay in fixed columns.
    /// </summary>
    private static void BuildRow(SceneObject row, float rankWidth)
    {
        row.Box.Size = new Vector2(RowWidth, RowHeight);
        // The row's left edge is at -226 and the rank starts 6 further in. A width of 52 gives a
        // middle of -194, and 110 gives -165; both columns start at -220.
        float rankMiddle = 6 + (rankWidth - RowWidth) / 2;
        // The medal's centre is 24 past the rank's right edge: -144 for a rival, -86 for the
        // player.
        float medalMiddle = rankMiddle + rankWidth / 2 + 24;
        (float nameLeft, float nameRight) = (medalMiddle + 26, LevelColumn - 30);
        // The name fills what is left before the level column: from -118 to 74 for a rival, 192
        // wide, and from -60 to 74 for the player, 134 wide.
        Label name = row.AddLabel("", (nameLeft + nameRight) / 2, 0, nameRight - nameLeft, 30, 22);
        name.Alignment = TextAlignment.Left;
        row.Add(new SingleRankUIController
        {
            _rankIcon = row.AddImage("Art/Menu#top-1", rankMiddle),
            _rankText = row.AddTitle("", rankMiddle, 0, rankWidth, 30, 23, Palette.Gold),
            _medalIcon = row.AddImage("Art/Menu#medal-0", medalMiddle, 0, 38),
            _playerName = name,
            _levelText = row.AddLabel("", LevelColumn, 0, 54, 28, 22),
            _dieNumberText = row.AddLabel("", LivesColumn, 0, 80, 28, 22),
            _topRankIcons = [Sprite.Load("Art/Menu#top-1"), Sprite.Load("Art/Menu#top-2"), Sprite.Load("Art/Menu#top-3")],
        });
    }
}
