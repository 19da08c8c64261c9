namespace Tombfoolery.Engine;

/// <summary>One convex piece of a <see cref="Engine.Collider"/> as it stands in the world; every query comes down to these.</summary>
public sealed class ConvexShape
{
    private const float Parallel = 1e-6f;

    private readonly Vector2[] _outline;
    private readonly Vector2[] _corners;

    // The normals of the slanted edges. Upright edges need none, since the bounds already tell all about them.
    private readonly Vector2[] _slants;
    private int _slantCount;

    internal ConvexShape(Collider collider, Vector2[] outline) =>
        (Collider, _outline, _corners, _slants) = (collider, outline, new Vector2[outline.Length], new Vector2[outline.Length]);

    public Collider Collider { get; }

    public Rect Bounds { get; private set; }

    internal ReadOnlySpan<Vector2> Corners => _corners;

    /// <summary>Shapes that only touch do not overlap.</summary>
    public bool Overlaps(Rect box)
    {
        if (!Bounds.Overlaps(box))
        {
            return false;
        }

        for (int i = 0; i < _slantCount; i++)
        {
            (float low, float high) = SpanFrom(box, _slants[i]);
            if (low >= 0 || high <= 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where a box sliding along an endless line passes through this shape; false when it never does.</summary>
    public bool Sweep(Rect box, Vector2 direction, out Crossing crossing)
    {
        crossing = new Crossing(float.NegativeInfinity, float.PositiveInfinity, -direction);
        Vector2 low = Bounds.Min - box.Max;
        Vector2 high = Bounds.Max - box.Min;
        if (!Narrow(ref crossing, Vector2.UnitY, low.Y, high.Y, direction.Y)
            || !Narrow(ref crossing, Vector2.UnitX, low.X, high.X, direction.X))
        {
            return false;
        }

        for (int i = 0; i < _slantCount; i++)
        {
            (float from, float to) = SpanFrom(box, _slants[i]);
            if (!Narrow(ref crossing, _slants[i], from, to, Vector2.Dot(direction, _slants[i])))
            {
                return false;
            }
        }

        return true;
    }

    internal bool IsWithin(float margin, ConvexShape other) =>
        Bounds.Grown(margin).Overlaps(other.Bounds) && !HasSlantApartFrom(other, margin) && !other.HasSlantApartFrom(this, margin);

    internal void Place(in Matrix3x2 toWorld)
    {
        Vector2 min = new(float.MaxValue);
        Vector2 max = new(float.MinValue);
        for (int i = 0; i < _outline.Length; i++)
        {
            _corners[i] = Vector2.Transform(_outline[i], toWorld);
            (min, max) = (Vector2.Min(min, _corners[i]), Vector2.Max(max, _corners[i]));
        }

        Bounds = new Rect(min, max);
        _slantCount = 0;
        for (int i = 0; i < _corners.Length; i++)
        {
            Vector2 edge = _corners[(i + 1) % _corners.Length] - _corners[i];
            if (MathF.Abs(edge.X) > 1e-5f && MathF.Abs(edge.Y) > 1e-5f)
            {
                _slants[_slantCount++] = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            }
        }
    }

    /// <summary>Keeps the part of the crossing during which the two overlap as seen along one axis.</summary>
    private static bool Narrow(ref Crossing crossing, Vector2 axis, float low, float high, float pace)
    {
        if (MathF.Abs(pace) < Parallel)
        {
            return low <= 0 && high >= 0;
        }

        float entry = (pace > 0 ? low : high) / pace;
        float exit = MathF.Min(crossing.Exit, (pace > 0 ? high : low) / pace);
        crossing = entry > crossing.Entry ? new Crossing(entry, exit, pace > 0 ? -axis : axis) : crossing with { Exit = exit };
        return crossing.Entry <= crossing.Exit;
    }

    private bool HasSlantApartFrom(ConvexShape other, float margin)
    {
        for (int i = 0; i < _slantCount; i++)
        {
            (float low, float high) = Project(_slants[i]);
            (float otherLow, float otherHigh) = other.Project(_slants[i]);
            if (low - otherHigh >= margin || otherLow - high >= margin)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far the box would have to move along the axis to begin, and to cease, overlapping on it.</summary>
    private (float Low, float High) SpanFrom(Rect box, Vector2 axis)
    {
        (float low, float high) = Project(axis);
        float middle = Vector2.Dot(box.Center, axis);
        float radius = Vector2.Dot(box.Size, Vector2.Abs(axis)) / 2;
        return (low - middle - radius, high - middle + radius);
    }

    private (float Low, float High) Project(Vector2 axis)
    {
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (Vector2 corner in _corners)
        {
            float along = Vector2.Dot(corner, axis);
            (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
        }

        return (low, high);
    }
}
