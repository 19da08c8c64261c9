namespace VarnockGames;

/// <summary>Grows and moves its object with the fitted view.</summary>
internal sealed class KeepScale : Component
{
    [Authored]
    internal CameraScreenResolution cameraScreenResolution = null!;

    protected override void OnFirstFrame()
    {
        Transform.LocalScale *= cameraScreenResolution.GetScaleRatio();
        Transform.Position += new Vector2(0, cameraScreenResolution.GetAdaptDelta());
    }
}
