/*
 * Creates the shop's panel, preview room, text labels and tile list, and hands them to the fields
 * of ShopController. Build runs first and leaves the list empty; the controller later instantiates
 * BuildTile's template once per skin and then calls ArrangeTiles to place the results. Both
 * previews use the same two places in the room and start hidden, as ShopController decides which
 * one to show.
 */
using Zorvane.Utils;

namespace VarnockGames;

/// <summary>The skin screen's objects.</summary>
internal static class ShopLayout
{
    private const int Columns = 4;
    private const float TileSize = 100;
    /// <summary>
    /// Measured from centre to centre, so tiles of 100 stand 11 apart.
    /// </summary>
    private const float TilePitch = 111;
    private const float ListPadding = 10;
    private const float PreviewScale = 2;

    private static readonly Vector2 CharacterPlace = new(-84, -56);
    private static readonly Vector2 GoalPlace = new(92, -56);
    private static readonly Color Wall = Color.Rgb(0xf4c27a);
    private static readonly Color Carving = Color.Rgb(0xe9b26a);
    private static readonly Color Ground = Color.Rgb(0x9c4a2b);

    public static void Build(SceneObject root)
    {
        ShopController shop = root.Add<ShopController>();
        SceneObject panel = PopupFrame.Build(shop, 504, 856);
        panel.Box.AnchoredPosition = new Vector2(0, -32);
        // This clear image takes the presses that land on the panel, which would otherwise reach
        // the shield behind it and close the shop.
        panel.Add(new Image { Color = Color.Clear, BlocksInput = true });
        panel.Add<UIShopManager>();
        // PopupFrame.Build must have run by now, since the shield is taken from the controller
        // that was passed to it. The button isn't focusable, so focus navigation passes over it.
        shop._bgCloseBtn = shop.m_Shield!.Owner.Add(new Button { Focusable = false });

        panel.AddHeading("Skins", 0, 382, 300, 54, 40, Palette.Gold);
        shop._closeButton = panel.AddGameButton("Close", 202, 382, 60, 60, Tone.Cream, "close");
        ForDevelopers(panel.AddGameButton("Unlock", -202, 382, 60, 60, Tone.Red, "bug", onClick: shop.DebugUnlockItem).Owner);

        BuildPreview(panel, shop);
        shop._textLable = panel.AddTitle("", 0, 88, 460, 50, 32, Palette.Gold);
        shop._textDescription = panel.AddLabel("", 0, 34, 452, 56, 21);

        SceneObject well = panel.AddPanel(0, -206, 472, 408);
        shop._scrollRect = well.AddScrollView("Skins", 0, 0, 464, 400);
        shop._content = shop._scrollRect.Content;
        shop._skinTemplate = new Template("Skin", BuildTile, hasBox: true);
        shop._iconUp = well.AddScrollHint("up", 190);
        shop._iconDown = well.AddScrollHint("down", -196);
        (shop._upLimt, shop._downLimt, shop._distance) = (0.95f, 0.05f, 180);
    }

    /// <summary>Lays the tiles out in rows, and deals them onto the screen one after the other.</summary>
    public static void ArrangeTiles(ScrollView list)
    {
        // Index 5 becomes row 1, column 1. Columns are centred on 0, so x is (1 - 1.5) * 111 =
        // -55.5, and y is -10 - 1.5 * 111 = -176.5. Its pop-in delay is 0.035 * 2 = 0.07, so the
        // tiles appear diagonal by diagonal.
        foreach ((int index, Transform tile) in list.Content.Children.Index())
        {
            (int row, int column) = Math.DivRem(index, Columns);
            var place = new Vector2((column - (Columns - 1) / 2f) * TilePitch, -ListPadding - (row + 0.5f) * TilePitch);
            tile.Owner.Box.Place(place, new Vector2(TileSize), list.Content.Pivot).Owner.PopIn(0.035f * (row + column));
            // Overwritten for each tile, so the last row decides: two rows give 2 * 111 + 20 =
            // 242. With no tiles the length isn't touched.
            list.ContentLength = (row + 1) * TilePitch + 2 * ListPadding;
        }
    }

    private static void BuildPreview(SceneObject panel, ShopController shop)
    {
        // A picture of the game's world, which reads the same in every language.
        SceneObject room = panel.AddPanel(0, 230, 472, 220, Wall);
        room.Box.StaysUnmirrored = true;
        room.AddImage("Art/Props#pillar", -192, 16, 56, 160, Carving);
        room.AddImage("Art/Props#pillar", 192, 16, 56, 160, Carving);
        room.AddImage("Art/Props#eye", 0, 56, 80, 60, Carving);
        room.AddImage("Art/Ui#round-large", 0, -82, 470, 54, Ground);
        room.AddBox("Floor", 0, -70, 470, 30).Add(new Image { Color = Ground });
        room.AddImage("Art/Ui#ring-large", 0, 0, 472, 220, Palette.Outline);

        SceneObject worn = room.AddBox("Preview");
        // The display's own name and description labels are left null, because the shop writes
        // both texts itself in DisPlayContent.
        shop._skinItemDisplay = worn.Add(new SkinItemDisplay
        {
            _characterSkinRenderer = PlayerCharacterSkinRenderer.AddTo(AddModel(worn, CharacterPlace)),
            _goalSkinRenderer = PlayerGoalSkinRenderer.AddTo(AddModel(worn, GoalPlace)),
        });
        worn.SetActive(false);

        SceneObject locked = room.AddBox("Locked");
        shop._previewSkin_Locked = locked.Add(new LockedSkinPreview
        {
            _character = AddModel(locked, CharacterPlace).Add(new SpriteRenderer { Color = LockedSkinPreview.Shadow }),
            _goal = AddModel(locked, GoalPlace).Add(new SpriteRenderer { Color = LockedSkinPreview.Shadow }),
            _progress = locked.AddProgressBar("Progress", 18, -81, 300, 26),
        });
        locked.AddIcon("lock", -156, -80, 32, Palette.Cream);
        locked.SetActive(false);
    }

    private static SceneObject AddModel(SceneObject parent, Vector2 place) => parent.AddFigure("Model", place.X, place.Y, PreviewScale);

    private static void BuildTile(SceneObject root)
    {
        root.Box.Size = new Vector2(TileSize);
        SceneObject top = ChunkyFace.Create(root, Tone.Cream).Top;
        ItemSkinBase tile = root.Add(new ItemSkinBase
        {
            _toggleSelect = root.Add<Toggle>().WithFocusRing().WithFeedback(),
            _skinCharater = top.AddFigure("Picture", 0, -35, 1.25f).Add<SpriteRenderer>(),
            _selectImage = root.AddImage("Art/Ui#ring-large", 0, 0, TileSize + 6, TileSize + 6, Palette.Gold).Owner,
            _blockImage = root.AddBadge("lock", 33, -31, Palette.Plum, Palette.Cream),
            _blockImage_Select = root.AddBadge("lock", 33, -31, Palette.Gold, Palette.Outline),
            _isUse = root.AddCheckBadge(33, -31),
            _debugProgress = top.AddTitle("", -14, 32, 60, 20, 16),
        });
        // A fresh tile is neither picked nor worn. SelectItem and InitSkinUsing turn these marks
        // on when they apply; _blockImage is left out because SetUnlocked sets it during set-up.
        tile._selectImage.SetActive(false);
        tile._blockImage_Select!.SetActive(false);
        tile._isUse.SetActive(false);
        ForDevelopers(tile._debugProgress.Owner);
    }

    /// <summary>
    /// The object is created in every build; the added component decides whether it shows.
    /// </summary>
    private static void ForDevelopers(SceneObject thing) =>
        thing.Add(new DebugSwitchActive { mode = DebugSwitchActive.Modes.ShowInDebugBuild });
}
