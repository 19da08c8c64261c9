namespace VarnockGames.Platformer;

/// <summary>A slippery volume. The slip outlasts it, until the character meets another volume or a trigger on a platform layer.</summary>
internal sealed class IceZone : PhysicsVolume
{
    [Authored]
    internal TileMap? _tilemap = null;

    [Authored]
    internal List<Sprite> _iceSprites = [];

    public IceZone() => Parameters.GroundAcceleration = Parameters.AirAcceleration = Feel.IceAcceleration;

    public Sprite IceSprite => _iceSprites[0];

    protected override void OnFirstFrame()
    {
        if (!App.IsAuthoringTool || _tilemap == null)
        {
            return;
        }

        foreach (((int x, int y), Tile tile) in _tilemap.Tiles)
        {
            if (tile.Sprite != IceSprite)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Tile at {0} has wrong sprite", (x, y, 0)));
            }
        }
    }
}
