using Tombfoolery.PlatformerKit;

namespace VarnockGames;

/// <summary>Level bounds that record the main player's leaving them as a fall.</summary>
internal sealed class CharacterLevelBoundsEx : CharacterLevelBounds
{
    protected override void ApplyBoundsBehavior(BoundsBehavior behavior, Vector2 constrainedPosition)
    {
        base.ApplyBoundsBehavior(behavior, constrainedPosition);
        if (Character is { Type: CharacterType.Player, Condition: CharacterCondition.Dead } && GameConst.IsMainPlayer(Character.PlayerId))
        {
            PlayerDieEventHandler.Record(Platformer.AchievementConst.FallToDeath);
        }
    }
}
