/*
 * Draws an arrow as three lines: a shaft and two head strokes. The public overloads differ only in
 * where the lines go and how they are coloured; Draw works out the geometry and passes each line
 * to the delegate it is given.
 */
namespace VarnockGames.Utils;

/// <summary>Arrows for the authoring view: as gizmos from a gizmo hook, as debug lines from any other.</summary>
internal static class DrawArrow
{
    private const float HeadLength = 0.25f;
    private const float HeadAngle = 20;

    public static void ForGizmo(Vector2 pos, Vector2 direction, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        Draw(pos, direction, arrowHeadLength, arrowHeadAngle, Gizmos.Line);

    public static void ForGizmo(
        Vector2 pos, Vector2 direction, Color color, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle)
    {
        // Gizmos.Color is not restored, so gizmos drawn afterwards keep this colour unless they
        // set their own.
        Gizmos.Color = color;
        ForGizmo(pos, direction, arrowHeadLength, arrowHeadAngle);
    }

    public static void ForDebug(Vector2 pos, Vector2 direction, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        ForDebug(pos, direction, Color.White, arrowHeadLength, arrowHeadAngle);

    public static void ForDebug(
        Vector2 pos, Vector2 direction, Color color, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        Draw(pos, direction, arrowHeadLength, arrowHeadAngle, (from, to) => Gizmos.DebugLine(from, to, color));

    private static void Draw(Vector2 pos, Vector2 direction, float headLength, float headAngle, Action<Vector2, Vector2> line)
    {
        Vector2 tip = pos + direction;
        // The head's size comes from headLength alone, so long and short arrows get equal heads.
        Vector2 stroke = direction.Normalized() * headLength;
        line(pos, tip);
        // Turning by 180 points the stroke back along the shaft, and headAngle opens it to one
        // side: the default 20 gives turns of 200 and 160 degrees.
        line(tip, tip + stroke.Rotated(180 + headAngle));
        line(tip, tip + stroke.Rotated(180 - headAngle));
    }
}
