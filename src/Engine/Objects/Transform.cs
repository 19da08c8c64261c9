namespace Tombfoolery.Engine;

/// <summary>An object's place in its hierarchy and in the plane: y points up, angles are degrees anticlockwise.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Matrix3x2 _toWorld;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    /// <summary>The children as a list, which the interface's walk for input reads in every frame without going through an
    /// interface.</summary>
    internal List<Transform> ChildList => _children;

    public virtual Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector2 Position
    {
        // A stale root's matrix would take its translation straight from the local place, so that is read without working out
        // the turn and scale, which whatever moves and spins an object in every frame would otherwise pay for twice.
        get => _isStale && Parent == null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => _localScale * (Parent?.Scale ?? Vector2.One);

    public Vector2 Up => Vector2.UnitY.Rotated(Rotation);

    internal Matrix3x2 ToWorld
    {
        get
        {
            if (_isStale)
            {
                Matrix3x2 local = Matrix3x2.CreateScale(_localScale);
                if (_localRotation != 0)
                {
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(_localRotation));
                }

                local.Translation = LocalPosition;
                _toWorld = Parent == null ? local : local * Parent.ToWorld;
                _isStale = false;
            }

            return _toWorld;
        }
    }

    /// <summary>Changes whenever a <see cref="ToWorld"/> that has been read goes out of date.</summary>
    internal int Version { get; private set; }

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>A transform scaled to nothing has no inverse, and answers its own origin.</summary>
    public Vector2 PointToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetParent(Transform? parent, bool keepWorldPlace = false)
    {
        if (parent == Parent)
        {
            return;
        }

        (Vector2 position, float rotation, Vector2 scale) = (Position, Rotation, Scale);
        Owner.MoveToScene(parent == null ? Owner.Scene : null);
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        if (keepWorldPlace)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector2.One));
        }

        Owner.RefreshActive();
    }

    /// <summary>Earlier siblings are drawn behind later ones.</summary>
    public void MoveAmongSiblings(int index)
    {
        if (Parent != null && Parent._children.Remove(this))
        {
            Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        }
    }

    internal void Unlink() => Parent?._children.Remove(this);

    private protected void Invalidate()
    {
        // Nothing below a stale transform can be fresh, so the walk may stop there.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Version++;
        foreach (Transform child in _children)
        {
            child.Invalidate();
        }
    }
}
