namespace Tombfoolery.PlatformerKit;

/// <summary>Turns the character, and the way it falls, for gravity zones or on command.</summary>
public class CharacterGravity : CharacterAbility
{
    private const float SwingDegreesPerSecond = 1100;

    /// <summary>The turn outside every zone: 0 is upright, 180 upside down.</summary>
    [Authored]
    public float GravityAngle;

    /// <summary>A holder of the picture, centred on the body. The body turns at once and this swings after it.</summary>
    [Authored]
    public Transform? Swivel;

    private readonly List<Collider> _touchedZones = [];
    private GravityZone? _zone;
    private float? _zoneAngle;
    private float _angle;

    public void SetGravityAngle(float degrees) => GravityAngle = degrees;

    public void Flip() => GravityAngle += 180;

    protected internal override void Initialization()
    {
        base.Initialization();
        TurnTo(GravityAngle);
        Swivel?.LocalRotation = 0;
    }

    protected internal override void RunStep()
    {
        if (FindZone() is var zone && zone != _zone)
        {
            if (_zone != null)
            {
                ExitGravityZone(_zone);
            }

            if ((_zone = zone) != null)
            {
                EnterGravityZone(_zone);
            }
        }

        TurnTo(_zoneAngle ?? GravityAngle);
        if (Swivel is { LocalRotation: not 0 })
        {
            Swivel.LocalRotation = Maths.MoveTowards(Swivel.LocalRotation, 0, SwingDegreesPerSecond * Time.Delta);
        }
    }

    protected virtual void EnterGravityZone(GravityZone zone) => _zoneAngle = IsPermitted ? zone.GravityAngle : _zoneAngle;

    protected virtual void ExitGravityZone(GravityZone zone) => _zoneAngle = IsPermitted ? null : _zoneAngle;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Get<GravityZone>() != null)
        {
            _touchedZones.Add(other);
        }
    }

    protected override void OnTriggerExited(Collider other) => _touchedZones.Remove(other);

    /// <summary>The middle decides, because a turn leaves it in place: a turned body can never flicker in and out of a zone.</summary>
    private GravityZone? FindZone()
    {
        for (int i = _touchedZones.Count - 1; i >= 0; i--)
        {
            if (_touchedZones[i].Overlaps(Rect.Around(Motor.Bounds.Center, new Vector2(Feel.Skin))))
            {
                return _touchedZones[i].Get<GravityZone>();
            }
        }

        return null;
    }

    private void TurnTo(float angle)
    {
        float turn = Maths.AngleBetween(_angle, angle);
        if (turn != 0)
        {
            _angle = angle;
            Motor.TurnTo(angle);
            Swivel?.LocalRotation = Maths.AngleBetween(turn, Swivel.LocalRotation);
        }
    }
}
