namespace Tombfoolery.PlatformerKit;

/// <summary>Holds or kills a character at the edges of the <see cref="LevelManager"/>'s bounds.</summary>
public class CharacterLevelBounds : CharacterAbility
{
    [Authored]
    public BoundsBehavior Top = BoundsBehavior.Kill;

    [Authored]
    public BoundsBehavior Bottom = BoundsBehavior.Kill;

    [Authored]
    public BoundsBehavior Left = BoundsBehavior.Kill;

    [Authored]
    public BoundsBehavior Right = BoundsBehavior.Kill;

    protected internal override void LateProcessAbility()
    {
        if (LevelManager.Current is not { Bounds: var level } || !IsAuthorized)
        {
            return;
        }

        Rect body = Motor.Bounds;
        CheckEdge(Top, body.Max.Y - level.Max.Y, body.Height, -Vector2.UnitY);
        CheckEdge(Bottom, level.Min.Y - body.Min.Y, body.Height, Vector2.UnitY);
        CheckEdge(Left, level.Min.X - body.Min.X, body.Width, Vector2.UnitX);
        CheckEdge(Right, body.Max.X - level.Max.X, body.Width, -Vector2.UnitX);
    }

    protected virtual void ApplyBoundsBehavior(BoundsBehavior behavior, Vector2 constrainedPosition)
    {
        Motor.State.IsTouchingLevelBounds = true;
        if (behavior == BoundsBehavior.Constrain)
        {
            Transform.Position = constrainedPosition;
        }
        else
        {
            Character.Health?.Kill();
        }
    }

    private void CheckEdge(BoundsBehavior behavior, float overhang, float bodySize, Vector2 inward)
    {
        if (behavior != BoundsBehavior.Nothing && overhang > (behavior == BoundsBehavior.Kill ? bodySize : 0) && Character.CanAct)
        {
            ApplyBoundsBehavior(behavior, Transform.Position + inward * overhang);
        }
    }
}
