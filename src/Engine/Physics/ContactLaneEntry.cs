namespace Tombfoolery.Engine;

/// <summary>A collider in a <see cref="ContactLane"/>, with its bounds and object as they stand for this search.</summary>
internal readonly record struct ContactLaneEntry(Collider Collider, float Left, Rect Bounds, SceneObject Owner)
{
    public static readonly IComparer<ContactLaneEntry> ByLeft = Comparer<ContactLaneEntry>.Create((a, b) => a.Left.CompareTo(b.Left));

    public static ContactLaneEntry Of(Collider collider)
    {
        Rect bounds = collider.Bounds;
        return new ContactLaneEntry(collider, bounds.Min.X, bounds, collider.Owner);
    }
}
