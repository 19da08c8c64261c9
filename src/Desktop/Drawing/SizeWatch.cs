namespace Tombfoolery.Desktop;

/// <summary>Tells artwork that rests at one size, and deserves a raster of exactly that size, from artwork in mid-tween.</summary>
internal sealed class SizeWatch
{
    private const int FramesToRest = 3;
    private const float StepsPerPixel = 256;

    private Dictionary<(Artwork Art, Vector2 Size), int> _before = new(256);
    private Dictionary<(Artwork Art, Vector2 Size), int> _now = new(256);

    public void BeginFrame()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    public bool IsResting(Artwork art, Vector2 size)
    {
        (Artwork, Vector2) key = (art, Vector2.Round(size * StepsPerPixel));
        return (_now[key] = Math.Min(FramesToRest, _before.GetValueOrDefault(key) + 1)) == FramesToRest;
    }
}
