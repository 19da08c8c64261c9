namespace VarnockGames;

/// <summary>A projectile of a <see cref="TrapCircle"/> that flies straight.</summary>
internal class TrapCircleItem : Component
{
    private const float Lifetime = 5;

    [Authored]
    internal SpriteRenderer? Renderer = null;

    [Authored]
    internal Spinner? Rotation = null;

    /// <summary>A factor on the speed.</summary>
    [Authored]
    internal float distance = 1;

    // The direction of flight, found once: a frame hook of each of a wave's hundred projectiles would otherwise find it again.
    private Vector2 _heading = Vector2.UnitX;
    private float _speed;
    private bool _start;
    private bool _destroyOnTrigger;

    protected Vector2 Flight => _heading * distance * _speed;

    /// <summary>Without a sprite the projectile keeps the look of its template.</summary>
    public void SetSprite(Sprite? sprite) => Renderer?.Sprite = sprite ?? Renderer.Sprite;

    public void SetRotation(Vector2 MinMax) => Rotation?.Speed = Rng.Range(MinMax.X, MinMax.Y) * (Time.Now % 2 == 0 ? -1 : 1);

    public void SetRadian(float radian) => _heading = new Vector2(MathF.Cos(radian), MathF.Sin(radian));

    public void SetSpeed(float speed) => _speed = speed;

    public void SetDestroy(bool destroyOnTrigger) => _destroyOnTrigger = destroyOnTrigger;

    public virtual void Run()
    {
        _start = true;
        Owner.Destroy(Lifetime);
    }

    public void Destroy() => Owner.Destroy();

    protected override void OnFrame()
    {
        if (_start)
        {
            Transform.Position += Flight * Time.Delta;
        }
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (_destroyOnTrigger)
        {
            Destroy();
        }
    }
}
