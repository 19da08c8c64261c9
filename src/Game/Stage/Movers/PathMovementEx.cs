namespace VarnockGames.Platformer;

/// <summary>The game's own path follower. It is no <see cref="PathMover"/>, so it slides away from under whoever stands on it.</summary>
internal class PathMovementEx : PathFollower
{
    // The object is on its first point by now, so a path that does not begin at zero is shifted by that point for good.
    protected override void OnFirstFrame() => _originalTransformPosition = Transform.Position;
}
