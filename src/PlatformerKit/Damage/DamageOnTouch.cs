namespace Tombfoolery.PlatformerKit;

/// <summary>Hurts whatever the colliders on its object touch. Switched off, it is harmless.</summary>
public class DamageOnTouch : Component
{
    [Authored]
    public LayerMask TargetLayerMask = KitLayers.PlayerMask;

    [Authored]
    public float Damage = 1;

    /// <summary>Seconds before a victim that survives can be hurt again.</summary>
    [Authored]
    public float GraceSeconds = 0.5f;

    /// <summary>The speed given to a victim that survives: away from here, and up.</summary>
    [Authored(IsLength = true)]
    public Vector2 Knockback;

    [Authored]
    public EffectPlayer? HitEffects;

    [Authored]
    public Action? OnHit;

    /// <summary>Deals the damage to <paramref name="other"/>, wherever it is.</summary>
    protected void HandleContact(Collider other)
    {
        if (!Enabled || !TargetLayerMask.Contains(other.Owner.Layer) || other.Get<Health>() is not { } health
            || !health.Damage(Damage, Owner, GraceSeconds))
        {
            return;
        }

        if (!health.IsDead && Knockback != Vector2.Zero && other.Get<CharacterMotor>() is { } motor)
        {
            float away = Vector2.Dot(other.Bounds.Center - Transform.Position, motor.Right) < 0 ? -1 : 1;
            motor.SetForce(Knockback with { X = Knockback.X * away });
        }

        HitEffects?.Play(other.Bounds.Center);
        OnHit?.Invoke();
    }

    protected override void OnTriggerEntered(Collider other) => Touch(other);

    protected override void OnTriggerStayed(Collider other) => Touch(other);

    protected override void OnCollisionEntered(Collider other) => Touch(other);

    protected override void OnCollisionStayed(Collider other) => Touch(other);

    private void Touch(Collider other)
    {
        // What the damage would pass over anyway is let go before its health is looked for: the ground and the zones that a
        // wave of projectiles flies through touch them in every step.
        if (Enabled && TargetLayerMask.Contains(other.Owner.Layer) && other.Get<Health>() is { } health
            && Reaches(health.HurtBoxOf(other)))
        {
            HandleContact(other);
        }
    }

    private bool Reaches(Rect hurtBox)
    {
        // A body cannot get any closer to a wall than touching it, so there the touch is enough.
        bool isWall = KitLayers.PlatformsMask.Contains(Owner.Layer);
        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Collider { IsRunning: true } own && ((isWall && !own.IsTrigger) || own.Overlaps(hurtBox)))
            {
                return true;
            }
        }

        return false;
    }
}
