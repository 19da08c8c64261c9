namespace Tombfoolery.Desktop;

/// <summary>Puts edges on whole pixels, so that two that ought to meet always do.</summary>
internal static class PixelGrid
{
    /// <summary>More than the rounding error between two ways of computing one position, in pixels.</summary>
    public const float Tolerance = 0.004f;

    // Half pixels are common, so the point at which rounding tips over is moved to where nothing rests.
    private const float TippingPoint = 0.4637f;

    public static Vector2 Snap(Vector2 point) =>
        new(MathF.Ceiling(point.X - TippingPoint), MathF.Ceiling(point.Y - TippingPoint));

    public static Rect Snap(Rect area) => new(Snap(area.Min), Snap(area.Max));

    /// <summary>The whole number of pixels that covers a size.</summary>
    public static Vector2 Cover(Vector2 size) =>
        Vector2.Max(Vector2.One, new Vector2(MathF.Ceiling(size.X - Tolerance), MathF.Ceiling(size.Y - Tolerance)));
}
