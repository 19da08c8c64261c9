namespace Tombfoolery.PlatformerKit;

/// <summary>Takes damage for its object, and sees its death through.</summary>
public class Health : Component
{
    [Authored]
    public float InitialHealth = 1;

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
    public bool CollisionsOffOnDeath = true;

    [Authored]
    public bool GravityOffOnDeath = true;

    [Authored]
    public bool ResetForcesOnDeath = true;

    [Authored(IsLength = true)]
    public Vector2 DeathForce;

    /// <summary>A player is never destroyed.</summary>
    [Authored]
    public float DelayBeforeDestruction;

    private bool _takesDamage = true;
    private double _invincibleUntil;

    public float CurrentHealth { get; private set; }

    public bool IsDead { get; private set; }

    public bool CanBeHurt => _takesDamage && !ImmuneToDamage && !IsDead;

    public Character? Character => field ??= Get<Character>();

    public void DisableDamage() => _takesDamage = false;

    public void EnableDamage() => _takesDamage = true;

    /// <summary>The part of a body that can be hurt.</summary>
    public Rect HurtBoxOf(Collider body)
    {
        bool isOnItsSide = Character is { Motor.Up.Y: 0 };
        Vector2 share = isOnItsSide ? new Vector2(HurtShare.Y, HurtShare.X) : HurtShare;
        Rect bounds = body.Bounds;
        return Rect.Around(bounds.Center, Vector2.Max(bounds.Size * share, bounds.Size - new Vector2(2 * Feel.MaxHurtMargin)));
    }

    /// <summary>False when the blow did nothing.</summary>
    public bool Damage(float amount, SceneObject instigator, float invincibleSeconds = 0)
    {
        if (!CanBeHurt || amount <= 0 || Time.Now < _invincibleUntil)
        {
            return false;
        }

        CurrentHealth = MathF.Max(0, CurrentHealth - amount);
        _invincibleUntil = Time.Now + invincibleSeconds;
        EventBus.Raise(new DamageTakenEvent(this, instigator, CurrentHealth, amount));
        if (CurrentHealth <= 0)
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

        IsDead = true;
        bool isPlayer = Character?.Type == CharacterType.Player;
        Character?.Die();
        if (isPlayer)
        {
            EventBus.Raise(new LevelEvent(LevelEventType.PlayerDeath, Character));
        }

        CurrentHealth = 0;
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

    protected override void OnCreated() => CurrentHealth = InitialHealth;

    private void LetGoOf(CharacterMotor motor)
    {
        if (CollisionsOffOnDeath)
        {
            motor.CollisionsActive = motor.Collider.Enabled = false;
        }

        motor.OverrideParameters = null;
        motor.GravityActive &= !GravityOffOnDeath;
        if (ResetForcesOnDeath)
        {
            motor.SetForce(Vector2.Zero);
        }

        if (DeathForce != Vector2.Zero)
        {
            motor.GravityActive = true;
            motor.AddForce(DeathForce);
        }
    }

    private void DestroyObject()
    {
        if (DelayBeforeDestruction > 0)
        {
            Owner.Destroy(DelayBeforeDestruction);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
