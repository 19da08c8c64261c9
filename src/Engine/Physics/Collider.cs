namespace Tombfoolery.Engine;

/// <summary>An area that queries and contacts can find. It follows its transform at once, scale and rotation included.</summary>
public abstract class Collider : Component
{
    private static int _made;

    private ConvexShape[]? _shapes;
    private Rect _bounds;
    private Matrix3x2 _pose;
    private Matrix3x2 _formerPose;
    private int _poseVersion;
    private long _movedInFrame = -1;
    private bool _hasPose;

    private protected Collider() => AsCollider = this;

    /// <summary>A trigger reports what overlaps it, and stops neither rays nor anything else.</summary>
    [Authored]
    public bool IsTrigger { get; set; }

    [Authored(IsLength = true)]
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The upright rectangle around the collider, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Follow();
            return _bounds;
        }
    }

    /// <summary>Its transform has changed during this frame.</summary>
    public bool HasMoved
    {
        get
        {
            Follow();
            return _movedInFrame == Time.Frame;
        }
    }

    /// <summary>Its place among the colliders in this frame's search for contacts.</summary>
    internal int ContactOrder { get; set; }

    /// <summary>Tells it from every other collider in a pair of contacts, however the two are ordered.</summary>
    internal int ContactId { get; } = Interlocked.Increment(ref _made);

    /// <summary>The last search for contacts that counted it among the colliders of ordinary width, and its lane and place there.</summary>
    internal int NarrowRound { get; set; } = int.MinValue;

    internal int NarrowLayer { get; set; }

    internal int NarrowIndex { get; set; }

    /// <summary>The last search for contacts in which a body looked for what this collider touches.</summary>
    internal int SearchRound { get; set; } = int.MinValue;

    internal ConvexShape[] Shapes
    {
        get
        {
            Follow();
            return _shapes!;
        }
    }

    /// <summary>How far the part of the collider that is now at <paramref name="point"/> has travelled in this frame.</summary>
    public Vector2 MotionAt(Vector2 point) =>
        HasMoved ? point - Vector2.Transform(Transform.PointToLocal(point), _formerPose) : Vector2.Zero;

    public bool Overlaps(Rect area)
    {
        foreach (ConvexShape shape in Shapes)
        {
            if (shape.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    internal bool IsWithin(float margin, Collider other)
    {
        ConvexShape[] theirs = other.Shapes;
        foreach (ConvexShape mine in Shapes)
        {
            // Most pieces of a tile map lie far from a collider that touches one of them, as their bounds tell at once.
            Rect reach = mine.Bounds.Grown(margin);
            foreach (ConvexShape shape in theirs)
            {
                if (reach.Overlaps(shape.Bounds) && mine.IsWithin(margin, shape))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Brings the shapes up to date and says whether they reach into the area. Every query runs this on every collider.</summary>
    internal bool IsNear(in Rect area)
    {
        Follow();
        return _bounds.Overlaps(area);
    }

    /// <summary>Makes the next query read the outlines again.</summary>
    internal void Reshape() => _shapes = null;

    protected internal override void OnEnabled()
    {
        // It appears where it is: whatever happened to it while it was off is no motion.
        _hasPose = false;
        Physics.Colliders.Add(this);
    }

    protected internal override void OnDisabled() => Physics.Colliders.Remove(this);

    protected internal override void OnDebugDraw()
    {
        Gizmos.Color = (IsTrigger ? Color.Rgb(0x2a7fff) : Color.Rgb(0x1fd65f)).Faded(IsRunning ? 1 : 0.3f);
        foreach (ConvexShape shape in Shapes)
        {
            Gizmos.Outline(shape.Corners);
        }
    }

    private protected static Vector2[] CornersOf(Rect area) =>
        [area.Min, new Vector2(area.Max.X, area.Min.Y), area.Max, new Vector2(area.Min.X, area.Max.Y)];

    /// <summary>The convex pieces, in the object's own space and without the offset.</summary>
    private protected abstract IEnumerable<Vector2[]> Outlines();

    /// <summary>Where the outlines go in the world: by default the object's transform after the offset.</summary>
    private protected virtual Matrix3x2 Placement(in Matrix3x2 toWorld) => toWorld;

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Reshape();
    }

    private void Follow()
    {
        if (_shapes == null || !_hasPose || _poseVersion != Transform.Version)
        {
            Place();
        }
    }

    private void Place()
    {
        // Read once: whatever moves follows its transform here in every step.
        Transform transform = Transform;
        Matrix3x2 pose = transform.ToWorld;
        long frame = Time.Frame;
        if (!_hasPose)
        {
            _movedInFrame = -1;
        }
        else if (_movedInFrame != frame && _pose != pose)
        {
            (_formerPose, _movedInFrame) = (_pose, frame);
        }

        (_pose, _poseVersion, _hasPose) = (pose, transform.Version, true);
        ConvexShape[] shapes = _shapes ??= MakeShapes();
        Matrix3x2 toWorld = Placement(Matrix3x2.CreateTranslation(Offset) * pose);
        _bounds = new Rect(toWorld.Translation, toWorld.Translation);
        for (int i = 0; i < shapes.Length; i++)
        {
            shapes[i].Place(toWorld);
            _bounds = i == 0 ? shapes[i].Bounds : _bounds.Union(shapes[i].Bounds);
        }
    }

    private ConvexShape[] MakeShapes() => [.. Outlines().Select(outline => new ConvexShape(this, outline))];
}
