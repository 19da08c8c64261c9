namespace Tombfoolery.Services;

/// <summary>The pieces that the banner and the full-screen cards share.</summary>
internal static class AdWidgets
{
    /// <summary>Builds an object that outlives scenes, with a canvas of its own.</summary>
    public static SceneObject OpenOverlay(string name, int sortOrder, Action<SceneObject, SceneObject> buildOnRootAndCanvas)
    {
        SceneObject overlay = new Template(name, root => buildOnRootAndCanvas(root, Canvas.Create(root, sortOrder).Owner)).Instantiate();
        overlay.MakePersistent();
        return overlay;
    }

    /// <summary>The mark that tells the player this is an advert.</summary>
    public static void AddAdMark(this SceneObject parent, float x, float y, float width, float height, Color color)
    {
        SceneObject mark = parent.AddBox("Ad mark", x, y, width, height);

        // The pill's ends are too round for so small a box, so it is drawn large and scaled down.
        float scale = height / 40;
        mark.AddImage("Art/Ui#pill", 0, 0, width / scale, height / scale, color).Transform.LocalScale = new Vector2(scale);
        mark.AddLabel("", 0, 0, width - 16, height - 4, height * 0.58f, Palette.Outline).Showing("Ad_Mark");
    }

    /// <summary>Puts the slogan and the small print in the same place, one of them showing.</summary>
    public static AdPitch MakePitch(Advert advert, Func<Label> addLabel) =>
        new(addLabel().Showing(advert.SloganKey), addLabel().Showing(advert.SmallPrintKey));

    public static Label Showing(this Label label, string key)
    {
        HouseAds.Translate(label, key);
        return label;
    }
}
