/*
 * Gives the base collider a single four-cornered outline, which is remade at the next query after
 * Size is set.
 */
namespace Tombfoolery.Engine;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    [Authored(IsLength = true)]
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    /// <summary>
    /// Centred on zero because the base's Place applies Offset afterwards; adding it here would
    /// count it twice.
    /// </summary>
    private protected override IEnumerable<Vector2[]> Outlines() => [CornersOf(Rect.Around(Vector2.Zero, Size))];
}
