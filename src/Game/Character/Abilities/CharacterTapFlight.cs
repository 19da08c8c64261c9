/*
 * ActivateAbility only marks the start; the next RunStep sets up jumping and running, and the
 * steps after that feed the fixed direction to the horizontal movement. The jump and movement
 * abilities are both required on the character.
 */
namespace VarnockGames.Platformer;

/// <summary>Once switched on, the character runs by itself and every tap is a jump, in mid-air too.</summary>
internal sealed class CharacterTapFlight : CharacterAbility
{
    private const int EndlessJumps = 9999;

    /// <summary>The input that is forced, as if from a stick.</summary>
    [Authored]
    internal float _horizontalDirection = 1;

    private CharacterJump _jump = null!;
    private CharacterHorizontalMovement _horizontalMovement = null!;
    private Phase _phase;

    public enum Phase
    {
        Disabled,
        Initialize,
        Enabled,
    }

    public void ActivateAbility()
    {
        Permit();
        _phase = Phase.Initialize;
    }

    /// <summary>
    /// Can be called during flight, as RunStep reads the direction anew on each step.
    /// </summary>
    public void SetHorizontalDirection(float direction) => _horizontalDirection = direction;

    protected override void Initialization()
    {
        base.Initialization();
        _jump = Character.Require<CharacterJump>();
        _horizontalMovement = Character.Require<CharacterHorizontalMovement>();
    }

    protected override void RunStep()
    {
        if (_phase == Phase.Enabled)
        {
            _horizontalMovement.SetHorizontalMove(_horizontalDirection);
        }
        else if (_phase == Phase.Initialize)
        {
            (_jump.NumberOfJumps, _jump.JumpsLeft, _jump.Restriction) = (EndlessJumps, EndlessJumps - 1, JumpRestriction.Anywhere);
            // Otherwise the player's own input would compete with the forced direction.
            _horizontalMovement.ObeysInput = false;
            // Leaves the setup after one pass, so the jump count is not refilled and the start
            // effect is not repeated.
            _phase = Phase.Enabled;
            StartEffects?.Play(Motor.Bounds.Center);
        }
    }
}
