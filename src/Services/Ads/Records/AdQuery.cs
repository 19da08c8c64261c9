namespace Tombfoolery.Services;

/// <summary>What a load tells the network beside its ad unit.</summary>
public sealed class AdQuery
{
    public List<string> Keywords { get; } = [];

    public Dictionary<string, string> Extras { get; } = [];

    public ScreenOrientation Orientation { get; } = Screen.Orientation;
}
