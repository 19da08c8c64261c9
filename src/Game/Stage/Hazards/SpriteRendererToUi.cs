/*
 * Links the camera to an off-screen view and that view to an image of the interface, once, on the
 * first frame, and then frames the sprite. Call AdjustCameraToSprite again when the sprite moves
 * or changes size, as nothing here follows it.
 */
namespace VarnockGames;

/// <summary>Shows a sprite of the world inside the interface, through a camera of its own.</summary>
internal sealed class SpriteRendererToUi : Component
{
    [Authored]
    internal Camera? renderCamera = null;

    [Authored]
    internal OffScreenView renderTexture = new();

    [Authored]
    internal SpriteRenderer? spriteRenderer = null;

    [Authored]
    internal ViewImage? _targetImage = null;

    public void AdjustCameraToSprite()
    {
        if (spriteRenderer != null && renderCamera != null)
        {
            renderCamera.Transform.Position = spriteRenderer.Bounds.Center;
            // Fits the height alone: bounds 4 high give 2, whatever their width.
            renderCamera.HalfHeight = spriteRenderer.Bounds.Height / 2;
        }
    }

    protected override void OnFirstFrame()
    {
        renderCamera?.DrawsWorld = false;
        renderTexture.Camera = renderCamera;
        _targetImage?.View = renderTexture;
        AdjustCameraToSprite();
    }
}
