/*
 * Compares the body with the level's bounds after the motor has moved, one edge at a time, and
 * hands each breach to the overridable rule. The edges are those of the world, so they do not turn
 * with the character's gravity.
 */
namespace Tombfoolery.PlatformerKit;

/// <summary>Holds or kills a character at the edges of the <see cref="LevelManager"/>'s bounds.</summary>
public class CharacterLevelBounds : CharacterAbility
{
    [Authored]
    public EdgeRule Top = EdgeRule.Kill;

    [Authored]
    public EdgeRule Bottom = EdgeRule.Kill;

    [Authored]
    public EdgeRule Left = EdgeRule.Kill;

    [Authored]
    public EdgeRule Right = EdgeRule.Kill;

    protected internal override void FinishStep()
    {
        if (LevelManager.Current is not { Bounds: var level } || !CanRun)
        {
            return;
        }

        Rect body = Motor.Bounds;
        CheckEdge(Top, body.Max.Y - level.Max.Y, body.Height, -Vector2.UnitY);
        CheckEdge(Bottom, level.Min.Y - body.Min.Y, body.Height, Vector2.UnitY);
        CheckEdge(Left, level.Min.X - body.Min.X, body.Width, Vector2.UnitX);
        CheckEdge(Right, body.Max.X - level.Max.X, body.Width, -Vector2.UnitX);
    }

    protected virtual void ApplyEdgeRule(EdgeRule behavior, Vector2 constrainedPosition)
    {
        Motor.State.IsTouchingLevelBounds = true;
        if (behavior == EdgeRule.Constrain)
        {
            Transform.Position = constrainedPosition;
        }
        else
        {
            Character.Health?.Kill();
        }
    }

    private void CheckEdge(EdgeRule behavior, float overhang, float bodySize, Vector2 inward)
    {
        // Kill waits until the whole body is out, while Constrain acts at once: a body 2 high and
        // 1.5 over the top is pushed down 1.5 or left alone.
        if (behavior != EdgeRule.Nothing && overhang > (behavior == EdgeRule.Kill ? bodySize : 0) && Character.CanAct)
        {
            // The position is read afresh for each edge, so in a corner the second push adds to
            // the first.
            ApplyEdgeRule(behavior, Transform.Position + inward * overhang);
        }
    }
}
