/*
 * ChangeColor notes the colour shown now as the start of a blend, and RunStep carries it to the
 * target in game time. A new call replaces a blend in progress and goes on from the colour it had
 * reached. ResetColor blends to the colour found at initialization.
 */
namespace VarnockGames.Platformer;

/// <summary>Blends the character's sprite to another colour, and back.</summary>
internal sealed class CharacterRendererModifier : CharacterAbilityEx
{
    [Authored]
    internal SpriteRenderer _targetSpriteRenderer = null!;

    private Color _defaultColor;
    private Color _startColor;
    private Color _targetColor;
    private float _changeTimer;
    private float _changeDuration;
    private bool _changing;

    public void ChangeColor(Color color, float changeDuration)
    {
        (_startColor, _targetColor) = (_targetSpriteRenderer.Color, color);
        (_changeDuration, _changeTimer, _changing) = (changeDuration, 0, true);
    }

    public void ResetColor(float changeDuration) => ChangeColor(_defaultColor, changeDuration);

    protected override void Initialization()
    {
        base.Initialization();
        _defaultColor = _targetSpriteRenderer?.Color ?? _defaultColor;
    }

    protected override void RunStep()
    {
        if (!_changing)
        {
            return;
        }

        // A duration of 0 skips the division and takes the target colour on the next step, which
        // also ends the blend.
        if (_changeTimer < _changeDuration)
        {
            _changeTimer += Time.Delta;
            _targetSpriteRenderer.Color = Color.Lerp(_startColor, _targetColor, Maths.Clamp01(_changeTimer / _changeDuration));
        }
        else
        {
            (_targetSpriteRenderer.Color, _changing) = (_targetColor, false);
        }
    }
}
