namespace Tombfoolery.PlatformerKit;

/// <summary>A platform that trembles under a character's feet, then drops out of the level.</summary>
public class FallingPlatform : Component
{
    private const float TrembleReach = 0.035f * Feel.Tile;
    private const float TremblesPerSecond = 14;

    // How far it falls where there is no level manager to say where the level ends.
    private const float LongestFall = 50;

    [Authored]
    public float TimeBeforeFall = 0.4f;

    [Authored(IsLength = true)]
    public float FallSpeed = 5 * Feel.Tile;

    /// <summary>What trembles; the platform itself unless set.</summary>
    [Authored]
    public Transform? Picture;

    [Authored]
    public EffectPlayer? ShakeFeedback;

    private Collider? _collider;
    private float _levelBottom;
    private float _tremble;

    protected override int HookOrder => KitOrder.Movers;

    protected bool IsShaking { get; private set; }

    /// <summary>Seconds of shaking left; below zero, the platform is falling.</summary>
    protected float Countdown { get; set; }

    protected override void OnCreated() => Countdown = MathF.Max(TimeBeforeFall, 0);

    protected override void OnFirstFrame()
    {
        _collider = Get<Collider>();
        _levelBottom = LevelManager.Current?.Bounds.Min.Y ?? Transform.Position.Y - LongestFall;
    }

    protected override void OnCollisionStayed(Collider other)
    {
        if (other.Get<CharacterMotor>()?.StandingOn?.Owner == Owner)
        {
            BeginShaking();
        }
    }

    protected override void OnPhysicsStep()
    {
        Tremble();
        if (Countdown < 0)
        {
            Fall();
        }
        else if (IsShaking)
        {
            Countdown -= Time.RealDelta;
        }
    }

    protected void BeginShaking()
    {
        if (!IsShaking && Countdown >= 0)
        {
            IsShaking = true;
            ShakeFeedback?.Play();
        }
    }

    /// <summary>One physics step of the fall.</summary>
    protected virtual void Fall()
    {
        Transform.Position -= new Vector2(0, FallSpeed * Time.RealDelta);
        if ((_collider?.Bounds.Max.Y ?? Transform.Position.Y) < _levelBottom)
        {
            Owner.SetActive(false);
        }
    }

    private void Tremble()
    {
        float offset = IsShaking && Countdown >= 0 ? TrembleReach * float.SinPi(2 * TremblesPerSecond * Countdown) : 0;
        if (offset != _tremble)
        {
            (Picture ?? Transform).LocalPosition += new Vector2(offset - _tremble, 0);
            _tremble = offset;
        }
    }
}
