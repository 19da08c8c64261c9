namespace Tombfoolery.Engine;

/// <summary>The game's view in pixels, with the origin at the bottom left. The host keeps its side panels out of it.</summary>
public static class Screen
{
    /// <summary>The size that art and layouts are drawn for.</summary>
    public static readonly Vector2 DesignSize = new(540, 960);

    public static Vector2 Size { get; private set; } = DesignSize;

    /// <summary>The part of the view that nothing covers.</summary>
    public static Rect SafeArea { get; private set; } = new(Vector2.Zero, DesignSize);

    public static float Aspect => Size.X / Size.Y;

    public static ScreenOrientation Orientation => Aspect > 1 ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>For the host.</summary>
    public static void Resize(Vector2 size, Rect? safeArea = null)
    {
        Size = Vector2.Max(size, Vector2.One);
        SafeArea = safeArea ?? new Rect(Vector2.Zero, Size);
        Canvas.FitAll();
    }
}
