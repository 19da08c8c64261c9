namespace Tombfoolery.Engine;

/// <summary>The styled parts that layouts are written with. Places are design pixels from the middle of the parent, with y up.</summary>
public static partial class Widgets
{
    private const float PanelOutline = 4;

    /// <summary>An empty box.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var box = new SceneObject(name, parent.Transform, hasBox: true) { Layer = Layers.Ui };
        box.Box.Place(new Vector2(x, y), new Vector2(width, height));
        return box;
    }

    /// <summary>An empty box that fills its parent.</summary>
    public static SceneObject AddFill(this SceneObject parent, string name, float margin = 0) =>
        parent.AddBox(name).Box.Stretch(margin).Owner;

    /// <summary>Covers the parent, and keeps the pointer and the focus from whatever lies behind.</summary>
    public static Image AddBackdrop(this SceneObject parent, Color color) =>
        parent.AddFill("Backdrop", -2).Add(new Image { Color = color, BlocksInput = true });

    /// <summary>A sprite, at its own size unless one is given. Only a sprite with a border is stretched out of shape.</summary>
    public static Image AddImage(
        this SceneObject parent, string spritePath, float x = 0, float y = 0, float width = 0, float height = 0, Color? color = null)
    {
        Sprite sprite = Sprite.Load(spritePath);
        Vector2 size = width > 0 ? new Vector2(width, height > 0 ? height : width) : sprite.Bounds.Size;
        return parent.AddBox(sprite.Name, x, y, size.X, size.Y)
            .Add(new Image { Sprite = sprite, Color = color ?? Color.White, KeepsAspect = sprite.Border == default });
    }

    /// <summary>One of the interface icons, dark unless a colour is given.</summary>
    public static Image AddIcon(this SceneObject parent, string icon, float x = 0, float y = 0, float size = 48, Color? color = null)
    {
        Image image = parent.AddImage(IconPath(icon), x, y, size, size, color ?? Palette.Outline);
        image.PointsAlongReading = PointsAlongReading(icon);
        return image;
    }

    /// <summary>True for the icons that point back or on, which point the other way in a language read from right to left.</summary>
    public static bool PointsAlongReading(string icon) => icon is "back" or "left" or "right" or "chevron-left" or "chevron-right";

    /// <summary>Plain text, cream unless a colour is given.</summary>
    public static Label AddLabel(
        this SceneObject parent, string text, float x, float y, float width, float height, float size = 26, Color? color = null) =>
        parent.AddBox("Label", x, y, width, height).Add(new Label { Text = text, FontSize = size, Color = color ?? Palette.Cream });

    /// <summary>Outlined text, which can be read on any background.</summary>
    public static Label AddTitle(
        this SceneObject parent, string text, float x, float y, float width, float height, float size = 42, Color? color = null)
    {
        Label title = parent.AddLabel(text, x, y, width, height, size, color);
        title.Material = FontMaterial.Outlined;
        return title;
    }

    /// <summary>A rounded, outlined plate, night blue unless a colour is given, to put other things on.</summary>
    public static SceneObject AddPanel(this SceneObject parent, float x, float y, float width, float height, Color? color = null)
    {
        string shape = MathF.Min(width, height) >= 120 ? "large" : "small";
        SceneObject panel = parent.AddBox("Panel", x, y, width, height);
        panel.AddShape($"round-{shape}", color ?? Palette.Night, PanelOutline / 4);
        panel.AddShape($"ring-{shape}", Palette.Outline);
        return panel;
    }

    /// <summary>A round tick that marks the chosen one of several.</summary>
    public static SceneObject AddCheckBadge(this SceneObject parent, float x, float y) =>
        parent.AddBadge("check", x, y, Palette.Teal, Palette.Cream);

    /// <summary>An icon on a small outlined disc.</summary>
    public static SceneObject AddBadge(this SceneObject parent, string icon, float x, float y, Color color, Color iconColor)
    {
        SceneObject badge = parent.AddBox($"{icon} badge", x, y, 38, 38);
        badge.AddShape("disc", Palette.Outline);
        badge.AddShape("disc", color, PanelOutline - 1);
        badge.AddIcon(icon, 0, 0, 22, iconColor);
        return badge;
    }

    private static string IconPath(string icon) => $"Art/Icons#{icon}";

    private static Image AddShape(this SceneObject parent, string shape, Color color, float margin = 0) =>
        parent.AddFill(shape, margin).Add(new Image { Sprite = Sprite.Load($"Art/Ui#{shape}"), Color = color });
}
