/*
 * Gives the base class its points as one outline, or none below three; validation only logs, so a
 * concave outline is still handed on.
 */
namespace Tombfoolery.Engine;

/// <summary>A convex polygon, wound either way. A hollow shape takes several.</summary>
public sealed class PolygonCollider : Collider
{
    [Authored(IsLength = true)]
    public Vector2[] Points
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    protected internal override void ValidateSetup()
    {
        int[] turns = [.. Points.Select((_, i) => MathF.Sign(TurnAt(i)))];
        // Zeros, from points in a line, fit either winding.
        if (Points.Length < 3 || (turns.Contains(1) && turns.Contains(-1)))
        {
            Log.Error($"{this} needs three or more points that form a convex polygon.");
        }
    }

    private protected override IEnumerable<Vector2[]> Outlines() => Points.Length < 3 ? [] : [Points];

    private float TurnAt(int index)
    {
        Vector2 before = Points[(index + 1) % Points.Length] - Points[index];
        Vector2 after = Points[(index + 2) % Points.Length] - Points[index];
        // Points (0,0), (1,0), (1,1) give 1, a left turn; rounding makes a nearly straight corner
        // 0, so float noise is no turn.
        return MathF.Round(before.X * after.Y - before.Y * after.X, 5);
    }
}
