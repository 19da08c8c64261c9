/*
 * Lays out a banner overlay and hands its AdPitch back to the caller. Open has
 * AdWidgets.OpenOverlay call the builder, in which Hang places an empty strip at the anchor and
 * Build then fills it, reading the size back from the strip's box. The pitch goes on the root, not
 * the strip, so its Owner is the whole overlay, which BannerAd hides and destroys.
 */
namespace Tombfoolery.Services;

/// <summary>Composes a banner: a dim, still strip that sits quietly on any screen's colour.</summary>
internal static class BannerLayout
{
    private const float Margin = 8;
    private const float MarkWidth = 62;

    /// <summary>Answers the pitch, which is on the banner's root.</summary>
    public static AdPitch Open(BannerSize size, BannerAnchor anchor, Advert advert) =>
        AdWidgets.OpenOverlay("Ad banner", SortOrders.Banner, (root, canvas) => Build(root, Hang(canvas, size, anchor), advert))
            .Require<AdPitch>();

    private static SceneObject Hang(SceneObject canvas, BannerSize size, BannerAnchor anchor)
    {
        Vector2 point = anchor switch
        {
            BannerAnchor.Top => new(0.5f, 1),
            BannerAnchor.Bottom => new(0.5f, 0),
            BannerAnchor.TopLeft => new(0, 1),
            BannerAnchor.TopRight => new(1, 1),
            BannerAnchor.BottomLeft => new(0, 0),
            BannerAnchor.BottomRight => new(1, 0),
            _ => new(0.5f),
        };
        var extent = new Vector2(size.Width, size.Height);
        // A full-width banner gets a side margin of 0 instead of 8, so the corner anchors cannot
        // push it off the screen.
        var margin = new Vector2(MathF.Min(Margin, (Screen.DesignSize.X - size.Width) / 2), Margin);
        SceneObject strip = canvas.AddBox("Strip");
        // The factor is 1, 0 or -1 on each axis and points inwards. A 54-high banner at Bottom has
        // its centre 27 + 8 = 35 above the edge; Center gets no offset.
        strip.Box.Place((Vector2.One - 2 * point) * (extent / 2 + margin), extent, point);
        return strip;
    }

    private static void Build(SceneObject root, SceneObject strip, Advert advert)
    {
        (float width, float height) = (strip.Box.Size.X, strip.Box.Size.Y);
        strip.AddImage("Art/Ui#round-small", 0, 0, width, height, Palette.NearBlack.Faded(0.55f));
        strip.AddImage(advert.Picture, (height - width) / 2 + 4, 0, height - 12, height - 12);
        strip.AddAdMark((width - MarkWidth) / 2 - 14, 0, MarkWidth, 22, Palette.CreamShade);

        float textWidth = width - height - MarkWidth - 34;
        // At 524 by 54 the text is 374 wide around x = -13, so it runs from -200 to 174, between
        // the picture and the mark.
        float textX = (textWidth - width) / 2 + height + 8;
        AddLine("", 11, 17, Palette.Gold.Faded(0.9f)).Showing(advert.NameKey);
        AdPitch pitch = root.Add(AdWidgets.MakePitch(advert, () => AddLine("", -10, 15, Palette.Cream.Faded(0.8f))));
        strip.Add(new Button { Focusable = false }).Clicked += pitch.TurnOver;

        Label AddLine(string text, float y, float size, Color color)
        {
            Label line = strip.AddLabel(text, textX, y, textWidth, size + 4, size, color);
            line.Alignment = TextAlignment.Left;
            return line;
        }
    }
}
