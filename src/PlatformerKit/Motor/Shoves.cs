namespace Tombfoolery.PlatformerKit;

/// <summary>What solids do to a body: carry it, push it out of their way, or leave it no room at all.</summary>
internal sealed class Shoves(SweptBox body)
{
    // A turning solid's motion is only known at one point, so it may seem to have begun a little inside the body.
    private const float MotionError = 0.1f * Feel.Tile;

    // A face that leans further than this wedges a body out sideways instead of pinning it.
    private const float WedgeLean = 0.3f;

    private const float MinEscapeReach = 1.5f * Feel.Tile;

    private readonly List<float> _shiftsX = [];
    private readonly List<float> _shiftsY = [];
    private bool _isPinned;

    /// <summary>How far a body of this size is moved to get it out of a solid that appeared on it, or that it grew into.</summary>
    public static float EscapeReach(Rect box) => MathF.Max(MinEscapeReach, MathF.Max(box.Width, box.Height));

    /// <summary>Applies this frame's motion of every solid nearby; false when the body is left inside one.</summary>
    public bool Apply(Collider? carrier)
    {
        _isPinned = false;
        if (carrier != null)
        {
            Carry(carrier);
        }

        foreach (ConvexShape shape in body.Solids)
        {
            if (shape.Collider.HasMoved)
            {
                Push(shape);
            }
        }

        return IsFree(body.Box) || TryEscape(_isPinned ? Feel.SqueezeSlip : EscapeReach(body.Box));
    }

    private static bool Traps(ConvexShape shape, Rect box) => shape.Overlaps(box.Grown(Feel.Skin / 4)) && !SweptBox.IsOneWay(shape);

    private static void AddExits(ConvexShape shape, Rect box, Vector2 axis, List<float> shifts)
    {
        if (shape.Sweep(box.Grown(Feel.Skin), axis, out Crossing crossing))
        {
            shifts.Add(crossing.Exit);
            shifts.Add(crossing.Entry);
        }
    }

    private void Carry(Collider carrier)
    {
        Vector2 motion = carrier.MotionAt(body.Box.Center - body.Up * (body.OwnSize.Y / 2));
        if (motion.Length() <= Feel.MaxPushPerFrame)
        {
            float rise = Vector2.Dot(motion, body.Up);
            body.Ignored = carrier;
            body.Slide(body.Up * MathF.Sign(rise), MathF.Abs(rise));
            body.Walk(Vector2.Dot(motion, body.Right), mayStep: true);
            body.Ignored = null;
        }
    }

    private void Push(ConvexShape shape)
    {
        // Seen from the solid, it is the body that moved the other way: where that sweep lands is the face that struck it.
        Vector2 motion = shape.Collider.MotionAt(Vector2.Clamp(shape.Bounds.Center, body.Box.Min, body.Box.Max));
        float travel = motion.Length();
        if (travel is < 1e-5f or > Feel.MaxPushPerFrame || !shape.Sweep(body.Box.Moved(motion), -motion / travel, out Crossing strike)
            || strike.Entry < -MotionError || strike.Entry > travel + Feel.Skin / 2 || strike.Exit < 0)
        {
            return;
        }

        bool isFloor = body.IsWalkable(strike.Normal);
        Vector2 lean = Vector2.Abs(strike.Normal);
        Vector2 away = isFloor ? body.Up
            : lean.X > lean.Y ? new Vector2(MathF.Sign(strike.Normal.X), 0) : new Vector2(0, MathF.Sign(strike.Normal.Y));
        if ((!isFloor && SweptBox.IsOneWay(shape)) || !shape.Sweep(body.Box, away, out Crossing way) || way.Exit < -Feel.Skin)
        {
            return;
        }

        float distance = way.Exit + Feel.Skin;
        float sideways = Vector2.Dot(away, body.Right);
        body.Ignored = shape.Collider;
        bool gaveWay = sideways != 0 ? body.Walk(sideways * distance, mayStep: true) : body.Slide(away, distance) == null;
        body.Ignored = null;
        _isPinned |= !gaveWay && MathF.Min(lean.X, lean.Y) < WedgeLean;
    }

    private bool IsFree(Rect box)
    {
        foreach (ConvexShape shape in body.Solids)
        {
            if (Traps(shape, box))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Takes the shortest of the shifts that just clear the solids the body is in, along one axis or both.</summary>
    private bool TryEscape(float reach)
    {
        _shiftsX.Clear();
        _shiftsY.Clear();
        _shiftsX.Add(0);
        _shiftsY.Add(0);
        foreach (ConvexShape shape in body.Solids)
        {
            if (Traps(shape, body.Box))
            {
                AddExits(shape, body.Box, Vector2.UnitX, _shiftsX);
                AddExits(shape, body.Box, Vector2.UnitY, _shiftsY);
            }
        }

        Vector2? best = null;
        foreach (float x in _shiftsX)
        {
            foreach (float y in _shiftsY)
            {
                var shift = new Vector2(x, y);
                if (shift.Length() < reach && IsFree(body.Box.Moved(shift)) && !LeadsThroughAWall(shift))
                {
                    (best, reach) = (shift, shift.Length());
                }
            }
        }

        body.Shift(best ?? Vector2.Zero);
        return best != null;
    }

    private bool LeadsThroughAWall(Vector2 shift)
    {
        Rect middle = Rect.Around(body.Box.Center, Vector2.Zero);
        foreach (ConvexShape shape in body.Solids)
        {
            if (!SweptBox.IsOneWay(shape) && shape.Sweep(middle, shift.Normalized(), out Crossing crossing)
                && crossing.Entry > Feel.Skin && crossing.Entry < shift.Length())
            {
                return true;
            }
        }

        return false;
    }
}
