namespace Tombfoolery.PlatformerKit;

/// <summary>One thing that a <see cref="PlatformerKit.Character"/> can do, which the character sets up and runs.</summary>
public abstract class CharacterAbility : Component
{
    [Authored]
    public bool AbilityPermitted = true;

    [Authored]
    public EffectPlayer? StartEffects;

    [Authored]
    public EffectPlayer? StopEffects;

    public Character Character => field ??=
        Owner.GetInParents<Character>() ?? throw new InvalidOperationException($"{this} does not belong to a character.");

    public bool IsInitialized { get; private set; }

    /// <summary>Permitted, and the character is able to act.</summary>
    public bool IsAuthorized => AbilityPermitted && Character.CanAct;

    protected CharacterMotor Motor => Character.Motor;

    protected SpriteRenderer? SpriteRenderer { get; set; }

    public virtual void PermitAbility(bool isPermitted) => AbilityPermitted = isPermitted;

    public void Permit() => PermitAbility(true);

    public void Forbid() => PermitAbility(false);

    protected internal virtual void Initialization()
    {
        SpriteRenderer = Owner.GetInParents<SpriteRenderer>();
        IsInitialized = true;
    }

    /// <summary>For reading input. Like the other steps it also runs while the game is paused or the character frozen.</summary>
    protected internal virtual void EarlyProcessAbility() { }

    protected internal virtual void ProcessAbility() { }

    /// <summary>After the motor has moved.</summary>
    protected internal virtual void LateProcessAbility() { }

    protected internal virtual void UpdateAnimator(Animator animator) { }

    /// <summary>The character has died.</summary>
    protected internal virtual void ResetAbility() { }
}
