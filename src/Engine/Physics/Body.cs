namespace Tombfoolery.Engine;

/// <summary>Makes the colliders on its object report contacts and, unless it is kinematic, moves it under gravity and forces.</summary>
public sealed class Body : Component
{
    private Collider[] _colliders = [];
    private int _collidersVersion = -1;

    /// <summary>Moved by other code alone.</summary>
    [Authored]
    public bool IsKinematic { get; set; }

    [Authored(IsLength = true)]
    public Vector2 Velocity { get; set; }

    [Authored]
    public float GravityScale { get; set; } = 1;

    [Authored]
    public float Mass { get; set; } = 1;

    /// <summary>The layers whose solids stop it. By default it flies through everything.</summary>
    [Authored]
    public LayerMask Obstacles { get; set; }

    /// <summary>The colliders on its object, in the order of its components: the search for contacts asks for them in every step,
    /// and most of an object's components are not colliders.</summary>
    internal Collider[] OwnColliders
    {
        get
        {
            if (_collidersVersion != Owner.ComponentVersion)
            {
                // Refilled in place while the count holds, since an object that puts back a component it took off allocates nothing.
                List<Component> components = Owner.ComponentList;
                int count = 0;
                for (int i = 0; i < components.Count; i++)
                {
                    count += components[i].AsCollider != null ? 1 : 0;
                }

                if (count != _colliders.Length)
                {
                    _colliders = new Collider[count];
                }

                for (int i = 0, found = 0; i < components.Count; i++)
                {
                    if (components[i].AsCollider is { } collider)
                    {
                        _colliders[found++] = collider;
                    }
                }

                _collidersVersion = Owner.ComponentVersion;
            }

            return _colliders;
        }
    }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Time.RealDelta);

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    internal void Move()
    {
        Velocity += Physics.Gravity * (GravityScale * Time.RealDelta);
        Vector2 direction = Velocity.Normalized();
        float distance = Velocity.Length() * Time.RealDelta;
        if (Obstacles != default && Get<Collider>() is { } own
            && Physics.BoxCast(own.Bounds, direction, distance, Obstacles, own) is { } hit)
        {
            Velocity -= hit.Normal * MathF.Min(0, Vector2.Dot(Velocity, hit.Normal));
            Transform.Position += hit.Normal * (Physics.ContactMargin / 2);
            distance = hit.Distance;
        }

        Transform.Position += direction * distance;
    }

    protected internal override void OnEnabled() => Physics.Bodies.Add(this);

    protected internal override void OnDisabled() => Physics.Bodies.Remove(this);
}
