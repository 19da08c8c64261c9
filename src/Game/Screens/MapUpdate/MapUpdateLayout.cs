namespace VarnockGames;

/// <summary>The level map's objects: a backdrop that stays, a strip of regions that slides, and the buttons over both.</summary>
internal static class MapUpdateLayout
{
    private const int BackdropOrder = -20;
    private const int DragOrder = -10;

    public static void Build(SceneObject root)
    {
        MapUpdateController map = root.Add<MapUpdateController>();

        // One group fills the view, so that the next begins right at its edge.
        float width = map.nextPosX;
        map.Camera = root.AddMapCamera(width, Palette.Dusk);
        SceneObject canvas = Canvas.Create(root).Owner;
        SceneObject backdrop = map.Camera.Owner.AddPage(width, BackdropOrder);
        foreach ((int index, MapRegion region) in MapRegion.All.Index())
        {
            map.imgBg.Add(backdrop.AddImage(region.Backdrop, color: Color.White.Faded(index == 0 ? 1 : 0)));
            map.stagesGroups.Add(new Template(region.Title, group => StagesGroupLayout.Build(group, map, index)));
        }

        ScrollViewFocusWSObject strip = map.groupParent = root.AddChild("Strip").Add<ScrollViewFocusWSObject>();
        strip.onEndDrag = map.SwitchBackground;
        AddDragSurface(root, strip, width);
        strip.btnPrev = canvas.AddGameButton("Previous", -220, 190, 64, 84, Tone.Teal, "chevron-left", onClick: strip.MoveBack);
        strip.btnNext = canvas.AddGameButton("Next", 220, 190, 64, 84, Tone.Teal, "chevron-right", onClick: strip.MoveForward);

        // In a finished group the focus starts on the way back to the player's own.
        strip.btnNext.Focus();
        strip._travelShield = canvas.AddBackdrop(Color.Clear).Owner;
        canvas.AddBackButton(map.GoHome);
        MapExit.AddTo(root, canvas);
    }

    /// <summary>Measured in the pixels that the strip counts drags in, which makes the map keep pace with the pointer.</summary>
    private static void AddDragSurface(SceneObject root, ScrollViewFocusWSObject strip, float width)
    {
        SceneObject surface = Canvas.CreateInWorld(root, DragOrder).Owner;
        surface.Transform.LocalScale = new Vector2(1 / ScrollViewFocusWSObject.DragPixelsPerUnit);
        surface.Box.Size = Screen.DesignSize / Screen.DesignSize.X * width * ScrollViewFocusWSObject.DragPixelsPerUnit;
        PointerHandler pointer = surface.Add<PointerHandler>();
        pointer.Dragged += strip.OnDrag;
        pointer.Released += strip.OnEndDrag;
    }
}
