namespace Tombfoolery.Engine;

/// <summary>A collider in a <see cref="ContactLane"/>, with its bounds as they stand for this search.</summary>
internal record struct ContactLaneEntry(Collider Collider, Rect Bounds)
{
    public static readonly IComparer<ContactLaneEntry> ByLeft = Comparer<ContactLaneEntry>.Create((a, b) => a.Left.CompareTo(b.Left));

    public readonly float Left => Bounds.Min.X;

    public static ContactLaneEntry Of(Collider collider) => new(collider, collider.Bounds);
}
