/*
 * Hands the authored scale, duration and relative flag to the activator's scale changer, and
 * reports failure when it has none. Leaving does not undo the change; exit merely reports success.
 */
namespace VarnockGames;

/// <summary>Grows or shrinks a character.</summary>
internal sealed class ScaleChangeTrigger : TrapTriggerBase
{
    [Authored]
    internal Vector2 _targetScale = new(2, 2);

    [Authored]
    internal float _transformDuration = 1;

    [Authored]
    internal bool _relativeScale = false;

    protected override bool ProcessActivation(SceneObject activator)
    {
        CharacterScaleChanger? changer = AbilityOf<CharacterScaleChanger>(activator);
        changer?.BeginScale(_targetScale, _transformDuration, _relativeScale);
        return changer != null;
    }

    protected override bool ProcessActivationExit(SceneObject activator) => true;
}
