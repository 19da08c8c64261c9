/*
 * OnPlay remembers the renderer's colour and blends to the target, and OnStop blends back to what
 * was remembered. Both take the scaled duration and do nothing while the static switch, shared by
 * all instances, is off.
 */
namespace VarnockGames;

/// <summary>Blends a renderer to a colour, and back when the effect is stopped.</summary>
internal sealed class SpriteColorFeedback : ReactionEffect
{
    [Authored]
    public SpriteRenderer BoundSpriteRenderer = null!;

    [Authored]
    public float Duration = 1;

    [Authored]
    internal Color _targetColor = Color.White;

    private Color? _beginColor;
    private Tween? _blend;

    public static bool FeedbackTypeAuthorized { get; set; } = true;

    public override float PlayDuration => Scaled(Duration);

    protected override void OnPlay(Vector2 position, float intensity)
    {
        if (FeedbackTypeAuthorized)
        {
            _beginColor = BoundSpriteRenderer.Color;
            BlendTo(_targetColor);
        }
    }

    protected override void OnStop()
    {
        // Without an earlier play there is no colour to return to.
        if (FeedbackTypeAuthorized && _beginColor is { } color)
        {
            BlendTo(color);
        }
    }

    private void BlendTo(Color color)
    {
        // Two running blends would both write the renderer's colour.
        _blend?.Kill();
        _blend = BoundSpriteRenderer.TintTo(color, PlayDuration);
    }
}
