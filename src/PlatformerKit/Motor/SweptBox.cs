namespace Tombfoolery.PlatformerKit;

/// <summary>A character's body among the solids near it: an upright box that slides as far as it can and never enters one.</summary>
internal sealed class SweptBox
{
    private const float Tiny = 1e-5f;
    private const int MaxSlopesPerMove = 3;

    private float _flattestWall;

    public Rect Box { get; private set; }

    public Vector2 Up { get; set; } = Vector2.UnitY;

    /// <summary>Upside down it stays the screen's right, so that the controls never swap.</summary>
    public Vector2 Right => Up.Y != 0 ? Vector2.UnitX : Up.Rotated(-90);

    /// <summary>The width and height as the character sees them.</summary>
    public Vector2 OwnSize => Up.Y != 0 ? Box.Size : new Vector2(Box.Height, Box.Width);

    public List<ConvexShape> Solids { get; } = [];

    public Collider? StandingOn { get; set; }

    /// <summary>Stops nothing for the time being.</summary>
    public Collider? Ignored { get; set; }

    public static bool IsOneWay(ConvexShape shape) => KitLayers.OneWayMask.Contains(shape.Collider.Owner.Layer);

    /// <summary>Takes in the solids that the body could meet, or be met by, within <paramref name="reach"/>.</summary>
    public void Begin(Rect box, float reach, LayerMask layers, float maxSlopeAngle)
    {
        Box = box;
        _flattestWall = float.CosPi(maxSlopeAngle / 180);
        Physics.FindSolids(box.Grown(reach), layers, Solids);
    }

    public bool IsWalkable(Vector2 normal) => Vector2.Dot(normal, Up) >= _flattestWall;

    /// <summary>Moves without looking.</summary>
    public void Shift(Vector2 offset) => Box = Box.Moved(offset);

    /// <summary>The first thing in the way. Its distance leaves a skin's gap, and is slightly negative when the gap is short.</summary>
    public RayHit? Cast(Rect box, Vector2 direction, float distance)
    {
        RayHit? nearest = null;
        Rect path = box.Union(box.Moved(direction * distance)).Grown(Physics.ContactMargin);
        foreach (ConvexShape shape in Solids)
        {
            if (!shape.Bounds.Overlaps(path) || shape.Collider == Ignored || !shape.Sweep(box, direction, out Crossing crossing)
                || crossing.Entry < -Feel.Skin || !Stops(shape, crossing.Normal, direction))
            {
                continue;
            }

            float room = crossing.Entry - Feel.Skin / MathF.Max(0.2f, -Vector2.Dot(direction, crossing.Normal));
            if (room < distance)
            {
                distance = room;
                nearest = new RayHit(shape.Collider, box.Center + direction * crossing.Entry, crossing.Normal, room);
            }
        }

        return nearest;
    }

    /// <summary>Moves in a straight line, and answers what stopped it.</summary>
    public RayHit? Slide(Vector2 direction, float distance)
    {
        RayHit? hit = Cast(Box, direction, distance);
        Shift(direction * MathF.Max(0, hit?.Distance ?? distance));
        return hit;
    }

    /// <summary>Moves to the right (or left when negative), up slopes and over low lips; false when a wall stopped it.</summary>
    public bool Walk(float distance, bool mayStep)
    {
        Vector2 ahead = Right * MathF.Sign(distance);
        Vector2 direction = ahead;
        float left = MathF.Abs(distance);
        for (int i = 0; i < MaxSlopesPerMove && left > Tiny; i++)
        {
            Vector2 before = Box.Min;
            if (Slide(direction, left / Vector2.Dot(direction, ahead)) is not { } hit)
            {
                return true;
            }

            left -= Vector2.Dot(Box.Min - before, ahead);
            if (!IsWalkable(hit.Normal))
            {
                return mayStep && TryStep(ahead, left);
            }

            direction = Along(hit.Normal, ahead);
        }

        return true;
    }

    /// <summary>Moves up, slipping round a corner that the head only clips; false when a ceiling stopped it.</summary>
    public bool Rise(float distance, float heading)
    {
        if (Slide(Up, distance) is not { } hit)
        {
            return true;
        }

        // Never against the way the character is going, which would feel like being thrown back.
        float left = distance - MathF.Max(0, hit.Distance);
        return (heading >= 0 && TrySlipRound(Right, left)) || (heading <= 0 && TrySlipRound(-Right, left));
    }

    /// <summary>Moves down, sliding along what is too steep to stand on, and answers the ground it came to rest on.</summary>
    public RayHit? Fall(float distance)
    {
        RayHit? hit = Slide(-Up, distance);
        return hit is { } slope && !IsWalkable(slope.Normal)
            ? Slide(Along(slope.Normal, -Up), distance - MathF.Max(0, slope.Distance))
            : hit;
    }

    /// <summary>The direction along a surface that comes closest to <paramref name="wanted"/>.</summary>
    private static Vector2 Along(Vector2 normal, Vector2 wanted) => (wanted - normal * Vector2.Dot(wanted, normal)).Normalized();

    private bool Stops(ConvexShape shape, Vector2 normal, Vector2 direction)
    {
        if (!IsOneWay(shape))
        {
            return true;
        }

        int layer = shape.Collider.Owner.Layer;
        bool isComingDown = Vector2.Dot(direction, Up) < 0;
        return IsWalkable(normal) && (StandingOn == null || StandingOn == shape.Collider || layer == KitLayers.Stairs
            || (isComingDown && layer != KitLayers.MidHeight));
    }

    private bool TryStep(Vector2 ahead, float distance)
    {
        Rect before = Box;
        Slide(Up, Feel.StepHeight);
        if (Slide(ahead, distance) == null && Slide(-Up, Feel.StepHeight) is { } tread && IsWalkable(tread.Normal))
        {
            return true;
        }

        Box = before;
        return false;
    }

    private bool TrySlipRound(Vector2 side, float rise)
    {
        float limit = MathF.Min(Feel.CornerCorrection, OwnSize.X / 2);
        float room = Cast(Box, side, limit)?.Distance ?? limit;
        Rect aside = Box.Moved(side * room);
        if (room <= 0 || Cast(aside, Up, rise) != null)
        {
            return false;
        }

        Box = aside.Moved(Up * rise);
        Slide(-side, room);
        return true;
    }
}
