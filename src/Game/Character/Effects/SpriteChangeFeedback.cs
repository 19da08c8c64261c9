/*
 * Playing swaps in the new sprite, unless the static switch, shared by all instances, is off.
 * Stopping does not bring the old sprite back.
 */
namespace VarnockGames;

/// <summary>Gives a renderer another sprite.</summary>
internal sealed class SpriteChangeFeedback : ReactionEffect
{
    [Authored]
    public SpriteRenderer BoundSpriteRenderer = null!;

    [Authored]
    internal Sprite? _newSprite = null;

    public static bool FeedbackTypeAuthorized { get; set; } = true;

    protected override void OnPlay(Vector2 position, float intensity)
    {
        if (FeedbackTypeAuthorized)
        {
            BoundSpriteRenderer.Sprite = _newSprite;
        }
    }
}
