namespace VarnockGames;

/// <summary>Puts its object where the main camera shows a given point of the screen.</summary>
internal sealed class PositionRelativeToScreen : Component
{
    /// <summary>(0, 0) is the bottom left of the screen and (1, 1) its top right.</summary>
    [Authored]
    internal Vector2 relativePosRatio = Vector2.Zero;

    protected override void OnFirstFrame() =>
        Transform.Position = Camera.Main?.ScreenToWorld(relativePosRatio * Screen.Size) ?? Transform.Position;
}
