namespace Tombfoolery.Desktop;

/// <summary>An <see cref="Artwork"/> at one size, somewhere in the <see cref="Atlas"/>.</summary>
/// <param name="Corner">Its top left, in texels of the page. There is a clear texel all around it.</param>
internal sealed record Raster(AtlasPage Page, Vector2 Corner, Vector2 Size)
{
    public int LastUsedFrame { get; set; }
}
