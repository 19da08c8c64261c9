using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tombfoolery.Engine;

/// <summary>One convex piece of a <see cref="Engine.Collider"/> as it stands in the world; every query comes down to these.</summary>
public sealed class ConvexShape
{
    private const float Parallel = 1e-6f;

    private readonly Vector2[] _outline;
    private readonly Vector2[] _corners;

    // The normals of the slanted edges. Upright edges need none, since the bounds already tell all about them.
    private readonly Vector2[] _slants;
    private int _slantCount = -1;

    // The mean of the outline's corners, which every placement carries to the middle of the shape.
    private readonly Vector2 _outlineCenter;

    // A disc that holds the shape and one that it holds, which settle most pairs without projecting every corner.
    private Vector2 _center;
    private float _outerRadius;
    private float _innerRadius;

    // The last placement, and whether there has been one; the bounds as they stand from the placement's origin; and whether
    // the corners are yet to follow a placement that only moved the shape, which most shapes never need them to do.
    private Matrix3x2 _placed;
    private bool _isPlaced;
    private Rect _boundsFromOrigin;
    private bool _areCornersBehind;

    internal ConvexShape(Collider collider, Vector2[] outline)
    {
        (Collider, _outline, _corners, _slants) = (collider, outline, new Vector2[outline.Length], new Vector2[outline.Length]);
        foreach (Vector2 corner in outline)
        {
            _outlineCenter += corner / outline.Length;
        }
    }

    public Collider Collider { get; }

    public Rect Bounds { get; private set; }

    internal ReadOnlySpan<Vector2> Corners => PlacedCorners;

    /// <summary>Shapes that only touch do not overlap.</summary>
    public bool Overlaps(Rect box)
    {
        if (!Bounds.Overlaps(box))
        {
            return false;
        }

        foreach (Vector2 slant in Slants)
        {
            (float low, float high) = SpanFrom(box, slant);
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

        foreach (Vector2 slant in Slants)
        {
            (float from, float to) = SpanFrom(box, slant);
            if (!Narrow(ref crossing, slant, from, to, Vector2.Dot(direction, slant)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the two come within the margin, for shapes whose bounds, grown by it, overlap.</summary>
    internal bool IsWithin(float margin, ConvexShape other)
    {
        // Discs inside the two shapes that come within the margin bring them within it along every axis.
        float apart = Vector2.Distance(_center, other._center);
        if (apart < _innerRadius + other._innerRadius + margin)
        {
            return true;
        }

        // Discs around them that at most touch keep them apart. With a margin the axes below may find less than the true
        // distance, so only an overlap can be settled this way.
        if (margin == 0 && apart >= _outerRadius + other._outerRadius)
        {
            return false;
        }

        return Holds(other._center) || other.Holds(_center) || (!HasSlantApartFrom(other, margin) && !other.HasSlantApartFrom(this, margin));
    }

    internal void Place(in Matrix3x2 toWorld)
    {
        // A placement that only moves the shape leaves its discs' radii and its edges' normals as they were, and its bounds can
        // be moved as a whole; the corners follow when something asks for them.
        bool isMoveOnly = _isPlaced && toWorld.M11 == _placed.M11 && toWorld.M12 == _placed.M12
            && toWorld.M21 == _placed.M21 && toWorld.M22 == _placed.M22;
        (_placed, _isPlaced) = (toWorld, true);
        _center = Vector2.Transform(_outlineCenter, toWorld);
        if (isMoveOnly)
        {
            Bounds = _boundsFromOrigin.Moved(toWorld.Translation);
            _areCornersBehind = true;
            return;
        }

        Vector2 min = new(float.MaxValue);
        Vector2 max = new(float.MinValue);
        for (int i = 0; i < _outline.Length; i++)
        {
            _corners[i] = Vector2.Transform(_outline[i], toWorld);
            (min, max) = (Vector2.Min(min, _corners[i]), Vector2.Max(max, _corners[i]));
        }

        (Bounds, _areCornersBehind) = (new Rect(min, max), false);
        _boundsFromOrigin = Bounds.Moved(-toWorld.Translation);
        _slantCount = -1;
        float outer = 0;
        float inner = float.MaxValue;
        for (int i = 0; i < _corners.Length; i++)
        {
            Vector2 edge = _corners[(i + 1) % _corners.Length] - _corners[i];
            Vector2 fromCorner = _center - _corners[i];
            outer = MathF.Max(outer, fromCorner.LengthSquared());
            float across = (edge.X * fromCorner.Y) - (edge.Y * fromCorner.X);
            inner = MathF.Min(inner, edge == Vector2.Zero ? 0 : across * across / edge.LengthSquared());
        }

        // Rounding must never make the inner disc reach outside the shape, nor the outer one fall short of a corner.
        (_outerRadius, _innerRadius) = ((MathF.Sqrt(outer) * 1.0001f) + 1e-5f, MathF.Max(0, (MathF.Sqrt(inner) * 0.9999f) - 1e-5f));
    }

    private Vector2[] PlacedCorners
    {
        get
        {
            if (_areCornersBehind)
            {
                for (int i = 0; i < _outline.Length; i++)
                {
                    _corners[i] = Vector2.Transform(_outline[i], _placed);
                }

                _areCornersBehind = false;
            }

            return _corners;
        }
    }

    /// <summary>The normals of the slanted edges, found when first asked for after a move, since most pairs never need them.</summary>
    private ReadOnlySpan<Vector2> Slants
    {
        get
        {
            if (_slantCount < 0)
            {
                _slantCount = 0;
                Vector2[] corners = PlacedCorners;
                for (int i = 0; i < corners.Length; i++)
                {
                    Vector2 edge = corners[(i + 1) % corners.Length] - corners[i];
                    if (MathF.Abs(edge.X) > 1e-5f && MathF.Abs(edge.Y) > 1e-5f)
                    {
                        _slants[_slantCount++] = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
                    }
                }
            }

            return _slants.AsSpan(0, _slantCount);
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

    /// <summary>An upright rectangle has the point inside it, so that whatever the point is the middle of overlaps it. A shape
    /// with slants says nothing, since answering would take as long as the test it would spare.</summary>
    private bool Holds(Vector2 point) => Slants.Length == 0 && Bounds.Overlaps(new Rect(point, point));

    private bool HasSlantApartFrom(ConvexShape other, float margin)
    {
        (Vector2[] corners, Vector2[] otherCorners) = (PlacedCorners, other.PlacedCorners);
        foreach (Vector2 slant in Slants)
        {
            (float low, float high) = Extent(corners, slant);
            (float otherLow, float otherHigh) = Extent(otherCorners, slant);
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

    /// <summary>
    /// The same span as <see cref="Project"/> for a test that only compares it: the processor's own minimum and maximum leave out
    /// the care for signed zeros that a comparison cannot see, and a NaN anywhere gives NaN, as there. The contact search does this
    /// for every corner of a disc along every slant of it that it tries, so it takes two corners at a time.
    /// </summary>
    private static (float Low, float High) Extent(ReadOnlySpan<Vector2> corners, Vector2 axis)
    {
        // Each lane holds one coordinate times the axis, and the lane beside it adds the other: the corner's dot product, with
        // the same two roundings as Vector2.Dot. Without branches: around a disc, which corner comes lowest is anybody's guess.
        ReadOnlySpan<float> coordinates = MemoryMarshal.Cast<Vector2, float>(corners);
        Vector128<float> scales = Vector128.Create(axis.X, axis.Y, axis.X, axis.Y);
        (Vector128<float> low, Vector128<float> high) = (Vector128.Create(float.MaxValue), Vector128.Create(float.MinValue));
        Vector128<float> isNaN = Vector128<float>.Zero;
        int pairs = coordinates.Length / 4 * 4;
        for (int i = 0; i < pairs; i += 4)
        {
            Vector128<float> products = Vector128.Create(coordinates.Slice(i, 4)) * scales;
            Vector128<float> along = products + Vector128.Shuffle(products, Vector128.Create(1, 0, 3, 2));
            isNaN |= Vector128.IsNaN(along);
            (low, high) = (Vector128.MinNative(low, along), Vector128.MaxNative(high, along));
        }

        (float lowest, float highest) = (float.MinNative(low[0], low[2]), float.MaxNative(high[0], high[2]));
        bool hasNaN = Vector128.ExtractMostSignificantBits(isNaN) != 0;
        if (pairs < coordinates.Length)
        {
            float along = Vector2.Dot(corners[^1], axis);
            hasNaN |= float.IsNaN(along);
            (lowest, highest) = (float.MinNative(lowest, along), float.MaxNative(highest, along));
        }

        return hasNaN ? (float.NaN, float.NaN) : (lowest, highest);
    }

    private (float Low, float High) Project(Vector2 axis)
    {
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (Vector2 corner in PlacedCorners)
        {
            float along = Vector2.Dot(corner, axis);
            (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
        }

        return (low, high);
    }
}
