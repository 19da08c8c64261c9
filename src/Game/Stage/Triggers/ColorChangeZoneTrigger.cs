/*
 * Tints a character on entry through its renderer modifier and resets the colour on exit, over the
 * same duration. An activator without that modifier is turned down.
 */
namespace VarnockGames;

/// <summary>Tints a character while it is inside.</summary>
internal sealed class ColorChangeZoneTrigger : TrapTriggerBase
{
    [Authored]
    internal Color _targetColor = Color.White;

    [Authored]
    internal float _changeDuration = 0;

    private CharacterRendererModifier? _targetRendererModifier;

    protected override bool ProcessActivation(SceneObject activator)
    {
        if (AbilityOf<CharacterRendererModifier>(activator) is not { } modifier)
        {
            return false;
        }

        _targetRendererModifier = modifier;
        modifier.ChangeColor(_targetColor, _changeDuration);
        return true;
    }

    protected override bool ProcessActivationExit(SceneObject activator)
    {
        // Exit works on the modifier remembered from the last successful entry, not on the
        // activator; before any entry it reports false.
        _targetRendererModifier?.ResetColor(_changeDuration);
        return _targetRendererModifier != null;
    }
}
