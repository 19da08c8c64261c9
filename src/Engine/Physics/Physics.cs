namespace Tombfoolery.Engine;

/// <summary>Questions about the running colliders. None allocates, and all see every transform as it is now.</summary>
public static class Physics
{
    /// <summary>Solids this close to each other are in contact. A trigger has to be truly overlapped.</summary>
    public const float ContactMargin = 0.01f;

    internal static readonly List<Collider> Colliders = [];
    internal static readonly List<Body> Bodies = [];

    private static readonly List<ConvexShape> Nearby = [];

    // For each layer, the layers whose colliders it has no contacts with.
    private static readonly int[] Untouched = new int[32];

    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Colliders on the two layers tell each other nothing of their contacts. Queries still see them all.</summary>
    public static void IgnoreLayerCollision(int first, int second, bool ignore = true)
    {
        SetBit(ref Untouched[first], second, ignore);
        SetBit(ref Untouched[second], first, ignore);

        static void SetBit(ref int mask, int layer, bool on) => mask = on ? mask | (1 << layer) : mask & ~(1 << layer);
    }

    public static bool GetIgnoreLayerCollision(int first, int second) => (Untouched[first] & (1 << second)) != 0;

    /// <summary>The layers whose colliders this one's have no contacts with, a bit for each.</summary>
    internal static int UntouchedBy(int layer) => Untouched[layer];

    /// <summary>The first solid along a ray.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers, Collider? ignored = null) =>
        BoxCast(new Rect(origin, origin), direction, distance, layers, ignored);

    /// <summary>The first solid in the way of a sliding box; the hit's point is where the middle of the box stops.</summary>
    public static RayHit? BoxCast(Rect box, Vector2 direction, float distance, LayerMask layers, Collider? ignored = null)
    {
        direction = direction.Normalized();
        FindSolids(box.Union(box.Moved(direction * distance)).Grown(ContactMargin), layers, Nearby);
        RayHit? nearest = null;
        foreach (ConvexShape shape in Nearby)
        {
            if (shape.Collider != ignored && shape.Sweep(box, direction, out Crossing crossing)
                && crossing.Exit > 0 && crossing.Entry <= distance)
            {
                distance = MathF.Max(0, crossing.Entry);
                nearest = new RayHit(shape.Collider, box.Center + direction * distance, crossing.Normal, distance);
            }
        }

        return nearest;
    }

    /// <summary>Refills <paramref name="found"/> with the colliders that overlap the area, triggers included.</summary>
    public static void Overlap(Rect area, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (Collider collider in Colliders)
        {
            if (layers.Contains(collider.Owner.Layer) && collider.IsNear(area) && collider.IsRunning && collider.Overlaps(area))
            {
                found.Add(collider);
            }
        }
    }

    /// <summary>Refills <paramref name="found"/> with the solid pieces whose bounds reach into the area.</summary>
    public static void FindSolids(Rect area, LayerMask layers, List<ConvexShape> found)
    {
        found.Clear();
        foreach (Collider collider in Colliders)
        {
            if (collider.IsTrigger || !layers.Contains(collider.Owner.Layer) || !collider.IsNear(area) || !collider.IsRunning)
            {
                continue;
            }

            foreach (ConvexShape shape in collider.Shapes)
            {
                if (shape.Bounds.Overlaps(area))
                {
                    found.Add(shape);
                }
            }
        }
    }

    internal static void Step()
    {
        foreach (Body body in Bodies)
        {
            if (!body.IsKinematic)
            {
                body.Move();
            }
        }

        Contacts.Step();
    }
}
