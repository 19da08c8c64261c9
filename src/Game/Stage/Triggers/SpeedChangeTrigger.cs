/*
 * Multiplies the speed multiplier already on the character, so activations compound: with 2, two
 * of them make it four times as fast. Leaving takes nothing back.
 */
namespace VarnockGames;

/// <summary>Multiplies a character's running speed for good, anew with every activation.</summary>
internal sealed class SpeedChangeTrigger : TrapTriggerBase
{
    [Authored]
    internal float _horizontalSpeedMultiplier = 2;

    protected override bool ProcessActivation(SceneObject activator)
    {
        CharacterHorizontalMovementEx? movement = AbilityOf<CharacterHorizontalMovementEx>(activator);
        movement?.SpeedMultiplier *= _horizontalSpeedMultiplier;
        return movement != null;
    }

    protected override bool ProcessActivationExit(SceneObject activator) => true;
}
