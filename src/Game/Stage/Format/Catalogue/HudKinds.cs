namespace VarnockGames.Platformer;

/// <summary>The kinds with which a stage meddles with the HUD.</summary>
internal static class HudKinds
{
    private const float PixelsPerTile = Feel.Tile * Sprite.PixelsPerUnit;

    /// <summary>Above the whole world, as every screen canvas is, but below the stage screen's, whose order is 0.</summary>
    private const int UnderHud = -1;

    /// <summary>A copy of a button or of the title that is part of the stage. Without a place it lies on the real one.</summary>
    public static void Imposter(Thing thing)
    {
        var type = thing.Needed("of").AsEnum<UiImposter.UiType>();
        if (type == UiImposter.UiType.ControlArea)
        {
            throw thing.Error("The controls cannot be faked, only hidden with a 'hud-hider'.");
        }

        Vector2 home = thing.Stage.Map.View.Center + UiImposter.HudElement(type)!.Box.AnchoredPosition / PixelsPerTile;
        thing.PivotAt(thing.Area == default ? home : thing.Area.Center);
        SceneObject canvas = Canvas.CreateInWorld(thing.Owner, Depth.Imposters).Owner;
        UiImposter imposter = thing.Add(new UiImposter { _uiType = type, _activateOnStart = true });
        Vector2 size = new(GamePlatformerLayout.ButtonSize);
        if (type == UiImposter.UiType.StageTitle)
        {
            Label title = imposter._imposterText = GamePlatformerLayout.AddTitle(canvas, 0, 0);
            GamePlatformerController.WriteTitle(title, thing.Option("number")?.AsInt() ?? StageTheme.CurrentStageId);
            size = new Vector2(6, 1.1f) * PixelsPerTile;
        }
        else
        {
            canvas.Add<FocusOnDemand>();
            GamePlatformerLayout.AddButton(canvas, type, 0, 0);
        }

        bool isSolid = thing.Flag("solid");
        if (isSolid || thing.Flag("harmful"))
        {
            thing.Add(new BoxCollider { IsTrigger = !isSolid, Size = size / Sprite.PixelsPerUnit * (isSolid ? 1 : 0.8f) });
            thing.Owner.Layer = KitLayers.Platforms;
            if (!isSolid)
            {
                HazardKinds.MakeHarmful(thing.Owner, GameConst.TAG_SPIKE);
            }
        }

        (thing.Puppet._moveSound, thing.Puppet._slamSound) = (Looks.Clip("Whoosh"), Looks.Clip("Thud"));
    }

    public static void Hider(Thing thing)
    {
        MotionKinds.StartByEnabling(thing, thing.Add(new StageUIController()));
        thing.Alias(("of", "uiType"));
    }

    /// <summary>Shows another thing's picture as a badge in the interface, over darkness and the rest of the stage.</summary>
    public static void Picture(Thing thing)
    {
        // Still under the stage screen's own buttons and controls, which a badge that moves or grows must never cover.
        SceneObject canvas = Canvas.Create(thing.Stage.Root, UnderHud, followsReading: false).Owner;
        Vector2 place = (thing.Area.Center - thing.Stage.Map.View.Center) * PixelsPerTile;
        Vector2 size = thing.Area.Size * PixelsPerTile;
        thing.Add(new SpriteRendererToUi
        {
            renderCamera = thing.Owner.AddChild("Camera").Add(new Camera { DrawsWorld = false, BackgroundColor = Color.Clear }),
            renderTexture = new OffScreenView { Layers = LayerMask.All.Without(LayerMask.Of(DarknessOverlay.Layer)) },
            _targetImage = canvas.AddBox(thing.Name, place.X, place.Y, size.X, size.Y).Add<ViewImage>(),
        });
        thing.Alias(("of", "spriteRenderer"));
    }

    /// <summary>Keeps a thing at a fraction of the screen, at the scale of the fitted view.</summary>
    public static void Pinned(Thing thing)
    {
        thing.Add(new KeepScale { cameraScreenResolution = thing.Stage.Camera.Require<CameraScreenResolution>() });
        thing.Add(new PositionRelativeToScreen { relativePosRatio = thing.Needed("screen").AsVector() });
    }
}
