namespace VarnockGames;

/// <summary>Zooms its camera so that a set width of the world spans the screen.</summary>
internal sealed class MapCameraController : Component
{
    internal float desiredHorizontalSize = 10;

    protected override void OnFirstFrame() => Require<Camera>().HalfHeight = desiredHorizontalSize / Screen.Aspect * 0.5f;
}
