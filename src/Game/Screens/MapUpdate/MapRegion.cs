namespace VarnockGames;

/// <summary>The look of one group on the level map.</summary>
/// <param name="Title">A text key.</param>
/// <param name="Light">Tints the scenery.</param>
/// <param name="Side">1, or -1 to mirror the road and the scenery.</param>
internal sealed record MapRegion(string Title, string Backdrop, Color Light, Color Road, Color RoadEdge, Color Trail, int Side)
{
    public static readonly MapRegion[] All =
    [
        new("Sunstruck Sands", "Art/Map#day", Color.White, Color.Rgb(0xffe7b8), Color.Rgb(0xd1944e), Palette.Teal, 1),
        new("Moonlit Tombs", "Art/Map#night", Color.Rgb(0x8886f4), Color.Rgb(0x6a5aa0), Color.Rgb(0x231c47), Palette.Gold, -1),
    ];
}
