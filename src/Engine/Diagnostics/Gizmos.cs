/*
 * Draw lends its list and matrix to the marks while it calls each component's OnDebugDraw, then
 * adds the lines that DebugLine stored during this frame. Outside Draw the list is null, and Line,
 * Fill and Outline do nothing.
 */
namespace Tombfoolery.Engine;

/// <summary>World-space marks that the authoring tool draws over a picture; usable inside <c>OnDebugDraw</c> only.</summary>
public static class Gizmos
{
    private const float LinePixels = 2;

    private static readonly List<(Vector2 From, Vector2 To, Color Color, long Frame)> DebugLines = [];

    private static DrawList? _list;
    private static Matrix3x2 _toScreen;

    public static bool AreShown { get; set; }

    public static Color Color { get; set; } = Color.White;

    /// <summary>
    /// The ends are transformed here and the line drawn with the identity, so it stays 2 pixels
    /// wide at any zoom.
    /// </summary>
    public static void Line(Vector2 from, Vector2 to) => _list?.Line(
        Vector2.Transform(from, _toScreen), Vector2.Transform(to, _toScreen), LinePixels, Color, Matrix3x2.Identity);

    /// <summary>The one mark that any hook may make; it is shown for the present frame.</summary>
    public static void DebugLine(Vector2 from, Vector2 to, Color color)
    {
        if (AreShown)
        {
            // Trimmed here too, so that the list does not grow while Draw is not called.
            ForgetOldDebugLines();
            DebugLines.Add((from, to, color, Time.Frame));
        }
    }

    public static void Fill(Rect area) => _list?.Fill(area, Color, _toScreen);

    public static void Outline(params ReadOnlySpan<Vector2> corners)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            // The remainder closes the shape: three corners give 0-1, 1-2 and 2-0.
            Line(corners[i], corners[(i + 1) % corners.Length]);
        }
    }

    internal static void Draw(DrawList list, Matrix3x2 toScreen)
    {
        (_list, _toScreen) = (list, toScreen);
        foreach (Component component in Scenes.FindAll<Component>())
        {
            // Reset each time, so that one component's colour does not carry over to the next.
            Color = Color.White;
            Hooks.Call(component, static c => c.OnDebugDraw());
        }

        ForgetOldDebugLines();
        foreach ((Vector2 from, Vector2 to, Color color, _) in DebugLines)
        {
            Color = color;
            Line(from, to);
        }

        _list = null;
    }

    private static void ForgetOldDebugLines() => DebugLines.RemoveAll(static line => line.Frame != Time.Frame);
}
