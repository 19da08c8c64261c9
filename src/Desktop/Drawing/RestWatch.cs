namespace Tombfoolery.Desktop;

/// <summary>Tells artwork whose size or position has come to rest from artwork in mid-tween.</summary>
internal sealed class RestWatch
{
    private const int FramesToRest = 3;
    private const float StepsPerPixel = 256;

    private Dictionary<(Artwork Art, Vector2 Pixels), int> _before = new(256);
    private Dictionary<(Artwork Art, Vector2 Pixels), int> _now = new(256);

    public void BeginFrame()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    public bool IsResting(Artwork art, Vector2 pixels)
    {
        (Artwork, Vector2) key = (art, Vector2.Round(pixels * StepsPerPixel));
        return (_now[key] = Math.Min(FramesToRest, _before.GetValueOrDefault(key) + 1)) == FramesToRest;
    }
}
