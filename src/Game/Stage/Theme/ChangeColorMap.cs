namespace VarnockGames.Platformer;

/// <summary>Gives the tile map on its object the theme's ground colour.</summary>
internal sealed class ChangeColorMap : Component
{
    private TileMap _decoTileMap = null!;
    private ThemeData _themeData = null!;

    protected override void OnFirstFrame()
    {
        (_decoTileMap, _themeData) = (Require<TileMap>(), StageTheme.Current);
        _decoTileMap.Color = _themeData.TileMapColor;
    }
}
