/*
 * Keeps an object's hit points and carries out its death. Damage subtracts from them and calls
 * Kill once none are left; Kill can also be called directly, and then the damage switch and the
 * grace period do not count. Kill tells the character, raises the player's death event, plays the
 * effects, releases the motor and destroys the object unless it is a player.
 */
namespace Tombfoolery.PlatformerKit;

/// <summary>Takes damage for its object, and sees its death through.</summary>
public class Health : Component
{
    [Authored]
    public float FullHitPoints = 1;

    /// <summary>Nothing hurts or kills it.</summary>
    [Authored]
    public bool ImmuneToDamage;

    /// <summary>The share of the body's width and height that hazards have to reach, so that a near miss is a miss.</summary>
    [Authored]
    public Vector2 HurtShare = new(Feel.HurtWidthShare, Feel.HurtHeightShare);

    [Authored]
    public EffectPlayer? DeathEffects;

    [Authored]
    public Action? OnDeath;

    [Authored]
    public bool FallsThroughWhenDead = true;

    [Authored]
    public bool FloatsWhenDead = true;

    [Authored]
    public bool StopsWhenDead = true;

    [Authored(IsLength = true)]
    public Vector2 DeathForce;

    /// <summary>A player is never destroyed.</summary>
    [Authored]
    public float LingerSeconds;

    private bool _takesDamage = true;
    /// <summary>
    /// In Time.Now seconds; each blow that lands sets it anew, and with no grace the next can land
    /// at once.
    /// </summary>
    private double _invincibleUntil;

    public bool CanBeHurt => _takesDamage && !ImmuneToDamage && !IsDead;

    public Character? Character => field ??= Get<Character>();

    internal bool IsDead { get; private set; }

    private float HitPoints { get; set; }

    public void DisableDamage() => _takesDamage = false;

    public void EnableDamage() => _takesDamage = true;

    /// <summary>False when the blow did nothing.</summary>
    public bool Damage(float amount, SceneObject instigator, float invincibleSeconds = 0)
    {
        if (!CanBeHurt || amount <= 0 || Time.Now < _invincibleUntil)
        {
            return false;
        }

        HitPoints = MathF.Max(0, HitPoints - amount);
        _invincibleUntil = Time.Now + invincibleSeconds;
        // Listeners see the points left after the blow, with IsDead still false unless one of them
        // kills it.
        EventBus.Raise(new DamageTakenEvent(this, instigator, HitPoints, amount));
        if (HitPoints <= 0)
        {
            Kill();
        }

        return true;
    }

    public virtual void Kill()
    {
        if (ImmuneToDamage || IsDead)
        {
            return;
        }

        // Set before anything is told of the death, so that a call back into Kill returns early.
        IsDead = true;
        bool isPlayer = Character?.Type == CharacterRole.Player;
        Character?.Die();
        if (isPlayer)
        {
            EventBus.Raise(new LevelEvent(LevelEventType.PlayerDeath, Character));
        }

        HitPoints = 0;
        DeathEffects?.Play(Get<Collider>()?.Bounds.Center ?? Transform.Position);
        Character?.Animator?.SetTrigger("Death");
        OnDeath?.Invoke();
        if (Get<CharacterMotor>() is { } motor)
        {
            LetGoOf(motor);
        }

        if (!isPlayer)
        {
            DestroyObject();
        }
    }

    /// <summary>The part of a body that can be hurt.</summary>
    internal Rect HurtBoxOf(Collider body)
    {
        bool isOnItsSide = Character is { Motor.Up.Y: 0 };
        Vector2 share = isOnItsSide ? new Vector2(HurtShare.Y, HurtShare.X) : HurtShare;
        Rect bounds = body.Bounds;
        // The larger size wins on each axis, which caps the margin spared: at a share of 0.7, a
        // width of 0.3 gives 0.21, while a width of 1 gives 0.76 rather than 0.7.
        return Rect.Around(bounds.Center, Vector2.Max(bounds.Size * share, bounds.Size - new Vector2(2 * Feel.MaxHurtMargin)));
    }

    protected override void OnCreated() => HitPoints = FullHitPoints;

    private void LetGoOf(CharacterMotor motor)
    {
        if (FallsThroughWhenDead)
        {
            motor.HitsSolids = motor.Collider.Enabled = false;
        }

        motor.OverrideParameters = null;
        // Can only turn gravity off, so a body that felt none before stays that way.
        motor.FeelsGravity &= !FloatsWhenDead;
        if (StopsWhenDead)
        {
            motor.SetForce(Vector2.Zero);
        }

        // Comes last because it overrides floating, and because the stop above would wipe out the
        // force.
        if (DeathForce != Vector2.Zero)
        {
            motor.FeelsGravity = true;
            motor.AddForce(DeathForce);
        }
    }

    private void DestroyObject()
    {
        if (LingerSeconds > 0)
        {
            Owner.Destroy(LingerSeconds);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
