namespace VarnockGames;

/// <summary>The parts that both maps are drawn with.</summary>
internal static class MapWidgets
{
    public static Camera AddMapCamera(this SceneObject root, float unitsAcross, Color background)
    {
        SceneObject thing = root.AddChild("Camera");
        thing.Add(new MapCameraController { desiredHorizontalSize = unitsAcross });
        return thing.Add(new Camera { BackgroundColor = background });
    }

    /// <summary>A canvas in the world that is laid out in design pixels, as seen by a camera <paramref name="unitsAcross"/> wide.</summary>
    public static SceneObject AddPage(this SceneObject parent, float unitsAcross, int sortOrder)
    {
        SceneObject page = Canvas.CreateInWorld(parent, sortOrder).Owner;
        page.Box.Size = Screen.DesignSize;
        page.Transform.LocalScale = new Vector2(unitsAcross / Screen.DesignSize.X);
        return page;
    }

    /// <summary>A sprite with its pivot, rather than its middle, on the given point.</summary>
    public static SceneObject AddProp(this SceneObject parent, string spritePath, float x, float y, float scale = 1, Color? tint = null)
    {
        Sprite sprite = Sprite.Load(spritePath);
        return parent.AddFigure(sprite.Name, x, y, scale).Add(new SpriteRenderer { Sprite = sprite, Color = tint ?? Color.White }).Owner;
    }

    public static SceneObject AddShadow(this SceneObject parent, float x, float y, float width)
    {
        SceneObject shadow = parent.AddImage("Art/Ui#disc", x, y, width, width, Palette.Outline.Faded(0.22f)).Owner;
        shadow.Transform.LocalScale = new Vector2(1, 0.22f);
        return shadow;
    }

    public static LineRenderer AddLine(this SceneObject parent, string name, IEnumerable<Vector2> points, float width, Color color)
    {
        LineRenderer line = parent.AddBox(name).Add(new LineRenderer { Width = width, Color = color });
        line.Points.AddRange(points);
        return line;
    }

    /// <summary>The player in the worn skin, standing on the given point.</summary>
    public static SceneObject AddTraveller(this SceneObject parent, float x, float y, float scale, bool facesLeft)
    {
        SceneObject traveller = parent.AddBox("Traveller", x, y);
        traveller.Transform.LocalScale = new Vector2(facesLeft ? -scale : scale, scale);
        PlayerCharacterSkinRenderer.AddTo(traveller);
        return traveller;
    }

    /// <summary>A bouncing arrow with its tip on the given point.</summary>
    public static SceneObject AddPointer(this SceneObject parent, float x, float y) =>
        parent.AddProp("Art/Menu#node-pointer", x, y)
            .Loop(0.7f, (arrow, t) => arrow.LocalPosition = new Vector2(x, y + 12 * MathF.Sin(t * MathF.PI)));

    /// <summary>Turning rays, to lie behind whatever is to be pressed next.</summary>
    public static SceneObject AddRays(this SceneObject parent, float x, float y, float size, Color color) =>
        parent.AddImage("Art/Ui#rays", x, y, size, size, color).Owner.Loop(24, static (rays, t) => rays.LocalRotation = -360 * t);

    /// <summary>A button whose face is a picture: fill <see cref="PictureButton.Face"/>.</summary>
    public static PictureButton AddPictureButton(this SceneObject parent, string name, float x, float y, float width, float height)
    {
        SceneObject box = parent.AddBox(name, x, y, width, height);
        return box.Add(new PictureButton(box.Add<Button>().WithFocusRing(), box.AddFill("Face")));
    }
}
