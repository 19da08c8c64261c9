namespace VarnockGames;

/// <summary>Level bounds that record the main player's leaving them as a fall.</summary>
internal sealed class CharacterLevelBoundsEx : CharacterLevelBounds
{
    protected override void ApplyEdgeRule(EdgeRule behavior, Vector2 constrainedPosition)
    {
        base.ApplyEdgeRule(behavior, constrainedPosition);
        if (Character is { Type: CharacterRole.Player, Condition: CharacterCondition.Dead } && GameConst.IsMainPlayer(Character.PlayerId))
        {
            PlayerDieEventHandler.Record(Platformer.AchievementConst.FallToDeath);
        }
    }
}
