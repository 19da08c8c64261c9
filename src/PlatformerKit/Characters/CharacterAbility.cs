namespace Tombfoolery.PlatformerKit;

/// <summary>One thing that a <see cref="PlatformerKit.Character"/> can do, which the character sets up and runs.</summary>
public abstract class CharacterAbility : Component
{
    [Authored]
    public bool IsPermitted = true;

    [Authored]
    public EffectPlayer? StartEffects;

    [Authored]
    public EffectPlayer? StopEffects;

    public Character Character => field ??=
        Owner.GetInParents<Character>() ?? throw new InvalidOperationException($"{this} does not belong to a character.");

    /// <summary>Permitted, and the character is able to act.</summary>
    public bool CanRun => IsPermitted && Character.CanAct;

    protected CharacterMotor Motor => Character.Motor;

    protected SpriteRenderer? SpriteRenderer { get; set; }

    public virtual void SetPermitted(bool isPermitted) => IsPermitted = isPermitted;

    public void Permit() => SetPermitted(true);

    public void Forbid() => SetPermitted(false);

    protected internal virtual void Initialization() => SpriteRenderer = Owner.GetInParents<SpriteRenderer>();

    /// <summary>For reading input. Like the other steps it also runs while the game is paused or the character frozen.</summary>
    protected internal virtual void PrepareStep() { }

    protected internal virtual void RunStep() { }

    /// <summary>After the motor has moved.</summary>
    protected internal virtual void FinishStep() { }

    protected internal virtual void Animate(Animator animator) { }

    /// <summary>The character has died.</summary>
    protected internal virtual void OnCharacterDied() { }
}
