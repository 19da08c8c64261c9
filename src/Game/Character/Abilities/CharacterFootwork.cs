namespace VarnockGames.Platformer;

/// <summary>Plays the effects of feet meeting the ground: landings, the harder the faster, and the steps of a run.</summary>
internal sealed class CharacterFootwork : CharacterAbility
{
    // Two steps to a walk cycle.
    private const float StepInterval = 0.21f;

    // Slower than this is no landing, only the ground found again after a dip.
    private const float SoftestLanding = 4 * Feel.Tile;

    [Authored]
    internal EffectPlayer _landEffects = null!;

    [Authored]
    internal EffectPlayer _stepEffects = null!;

    private float _untilStep;

    protected override void FinishStep()
    {
        if (!CanRun)
        {
            return;
        }

        MotorState state = Motor.State;
        if (state is { JustLanded: true, LandingSpeed: > SoftestLanding })
        {
            _landEffects.Play(Motor.Feet, Maths.Clamp01(state.LandingSpeed / Feel.MaxFallSpeed));
            _untilStep = StepInterval;
        }
        else if (Character.Movement == MovementState.Walking && state.IsGrounded && Motor.Speed.X != 0 && (_untilStep -= Time.Delta) <= 0)
        {
            _stepEffects.Play(Motor.Feet);
            _untilStep = StepInterval;
        }
    }
}
