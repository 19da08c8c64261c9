/*
 * Moves plain objects by setting their position, and characters through their teleport ability.
 * Initialize must find a destination, whose position it records for teleporters that do not follow
 * it.
 */
namespace VarnockGames;

/// <summary>Sends whatever enters it to another place.</summary>
internal sealed class Teleporter : TrapTriggerBase
{
    [Authored]
    internal Transform Destination = null!;

    /// <summary>Follows a destination that moves, instead of keeping to where it was at the start.</summary>
    [Authored]
    internal bool _destinationRelativeToLocal = false;

    [Authored]
    internal bool _instantTeleport = false;

    private Vector2? _destinationWorldPos;

    /// <summary>
    /// The recorded place is null until Initialize has run; until then the live position serves,
    /// for instance for debug drawing.
    /// </summary>
    private Vector2 DestinationPosition =>
        _destinationRelativeToLocal ? Destination.Position : _destinationWorldPos ?? Destination.Position;

    protected override void Initialize()
    {
        base.Initialize();
        _destinationWorldPos = Destination?.Position ?? throw new InvalidOperationException($"The teleporter '{Name}' has no destination.");
    }

    protected override bool ProcessActivation(SceneObject activator)
    {
        if (activator.Get<Character>() == null)
        {
            activator.Transform.Position = DestinationPosition;
            return true;
        }

        // A character that lacks the ability or is already in mid-teleport is refused, so one
        // teleport cannot start inside another.
        if (AbilityOf<CharacterTeleport>(activator) is not { Teleporting: false } teleport)
        {
            return false;
        }

        teleport.TeleportTo(DestinationPosition, _instantTeleport);
        return true;
    }

    protected override bool ProcessActivationExit(SceneObject activator) => true;

    protected override void OnDebugDraw()
    {
        Vector2 tip = DestinationPosition;
        // Half a tile long and pointing back towards the teleporter; turned 25 degrees each way,
        // it gives the two barbs of the arrowhead.
        Vector2 back = (Transform.Position - tip).Normalized() * Feel.Tile / 2;
        Gizmos.Line(Transform.Position, tip);
        Gizmos.Outline(tip, tip + back.Rotated(25), tip + back.Rotated(-25));
    }
}
