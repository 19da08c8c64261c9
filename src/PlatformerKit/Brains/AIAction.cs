namespace Tombfoolery.PlatformerKit;

/// <summary>One thing that an <see cref="AIBrain"/> has its character do; it lies on the character or below it.</summary>
public abstract class AIAction : Component
{
    protected Character Character { get; private set; } = null!;

    protected CharacterMotor Motor => Character.Motor;

    protected CharacterHorizontalMovement Movement { get; private set; } = null!;

    /// <summary>The motor has run into something on the side that the character is heading for.</summary>
    protected bool IsAgainstWall =>
        (Movement.HorizontalMove < 0 && Motor.State.IsBlockedLeft) || (Movement.HorizontalMove > 0 && Motor.State.IsBlockedRight);

    protected internal virtual void OnStateBegun() { }

    /// <summary>Once a frame while the brain is in a state that has this action.</summary>
    protected internal abstract void Steer();

    protected internal virtual void OnStateEnded() { }

    protected override void OnCreated()
    {
        Character = Owner.GetInParents<Character>() ?? throw new InvalidOperationException($"{this} does not belong to a character.");
        Movement = Character.GetAbility<CharacterHorizontalMovement>()
            ?? throw new InvalidOperationException($"{this} belongs to a character that cannot walk.");
    }

    /// <summary>There is ground under the character now, and none a step further in the direction.</summary>
    protected bool IsAtLedge(float direction)
    {
        Vector2 ahead = Motor.Bounds.Center + Motor.Right * direction * (Motor.Bounds.Width / 2);
        float reach = Motor.Bounds.Height / 2 + Feel.Tile / 2;
        return Motor.State.IsGrounded && Physics.Raycast(ahead, -Motor.Up, reach, Motor.PlatformMask, Motor.Collider) == null;
    }
}
