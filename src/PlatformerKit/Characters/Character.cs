namespace Tombfoolery.PlatformerKit;

/// <summary>Runs the abilities on its object: their early and main steps before the motor moves, and their late step after it.</summary>
public sealed class Character : Component
{
    [Authored]
    public CharacterRole Type = CharacterRole.AI;

    [Authored]
    public string PlayerId = "";

    [Authored]
    public Facing FacingAtSpawn = Facing.Right;

    /// <summary>The object that draws the character, facing right; it is mirrored to face left.</summary>
    [Authored]
    public SceneObject? Model;

    private CharacterAbility[] _abilities = [];

    public CharacterMotor Motor => field ??= Require<CharacterMotor>();

    public Health? Health => field ??= Get<Health>();

    public InputManager? LinkedInput { get; private set; }

    public MovementState Movement { get; set; }

    public CharacterCondition Condition { get; private set; }

    public Facing Facing { get; set; } = Facing.Right;

    internal Animator? Animator { get; private set; }

    /// <summary>Alive, not frozen, and the game is not paused.</summary>
    internal bool CanAct => Condition == CharacterCondition.Normal && Time.Delta > 0;

    protected override int HookOrder => KitOrder.Characters;

    private bool IsFacingRight => Facing == Facing.Right;

    /// <summary>Finds and sets up the abilities. It runs in the first frame, and may be run again to start afresh.</summary>
    public void Initialize()
    {
        Facing = FacingAtSpawn;
        Animator = Owner.GetInChildren<Animator>();
        LinkedInput ??= Type == CharacterRole.Player ? InputManager.Serving(PlayerId) : null;
        _abilities = [.. Owner.GetAllInChildren<CharacterAbility>()];
        foreach (CharacterAbility ability in _abilities)
        {
            ability.Initialization();
        }
    }

    public T? GetAbility<T>() where T : CharacterAbility => Get<T>() ?? Owner.GetInChildren<T>();

    public void TakeInputFrom(InputManager? input) => LinkedInput = input;

    /// <summary>Stops the character dead, in mid-air if need be, until <see cref="Unfreeze"/>.</summary>
    public void Freeze()
    {
        if (Condition == CharacterCondition.Normal)
        {
            Condition = CharacterCondition.Frozen;
            Motor.IsFrozen = true;
            Motor.SetForce(Vector2.Zero);
            Motor.LeaveGround();
        }
    }

    public void Unfreeze()
    {
        if (Condition == CharacterCondition.Frozen)
        {
            Condition = CharacterCondition.Normal;
            Motor.IsFrozen = false;
        }
    }

    internal void Die()
    {
        Unfreeze();
        (Condition, Movement) = (CharacterCondition.Dead, MovementState.Idle);
        foreach (CharacterAbility ability in _abilities)
        {
            ability.OnCharacterDied();
        }
    }

    protected override void OnFirstFrame() => Initialize();

    protected override void OnFrame()
    {
        RunAbilities(static ability => ability.PrepareStep());
        RunAbilities(static ability => ability.RunStep());
    }

    protected override void OnPostFrame()
    {
        RunAbilities(static ability => ability.FinishStep());
        MirrorModel();
        if (Animator != null)
        {
            Animator.SetBool("Walking", Movement == MovementState.Walking);
            Animator.SetBool("Grounded", Motor.State.IsGrounded);
            Animator.SetNumber("VerticalSpeed", Motor.Speed.Y);
            RunAbilities(static ability => ability.Animate(ability.Character.Animator!));
        }
    }

    private void RunAbilities(Action<CharacterAbility> step)
    {
        foreach (CharacterAbility ability in _abilities)
        {
            if (ability.IsRunning && Condition != CharacterCondition.Dead)
            {
                step(ability);
            }
        }
    }

    private void MirrorModel()
    {
        // Upside down the character's own right points to the screen's left, so the picture is mirrored once more.
        bool isMirrored = IsFacingRight == (Motor.Up.Y < 0);
        if (Model?.Transform is { } model && isMirrored != (model.LocalScale.X < 0))
        {
            model.LocalScale *= new Vector2(-1, 1);
        }
    }
}
