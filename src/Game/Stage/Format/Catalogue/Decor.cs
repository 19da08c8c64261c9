namespace VarnockGames.Platformer;

/// <summary>The faint pictures on a stage's back wall, from lines such as "eye 9 14", "pillar 3 2 12" and "cat 5 2 1.5 flip".</summary>
internal static class Decor
{
    private const float PropShade = 0.13f;
    private const float TileShade = 0.07f;

    /// <summary>Answers the tile map of the shaded cells.</summary>
    public static TileMap Build(StageBuilder stage, YamlNode? lines)
    {
        SceneObject wall = stage.Root.AddChild("Back Wall");
        TileMap tiles = wall.Add(new TileMap { CellSize = Feel.Tile, Color = Shade(TileShade), SortOrder = Depth.BackTiles });
        stage.Map.CellsOf(":").ForEach(cell => tiles.Set(cell.X, cell.Y, Tile.Solid));
        foreach (YamlNode line in lines?.Items ?? [])
        {
            string[] words = line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            bool isFlipped = words is [.., "flip"];
            if (words[..^(isFlipped ? 1 : 0)] is not [var name, var x, var y, .. { Length: <= 1 } rest])
            {
                throw line.Error("Expected a prop's name, x and y, then perhaps its size and 'flip'.");
            }

            SceneObject prop = wall.AddChild(name, new Vector2(line.ToFloat(x), line.ToFloat(y)) * Feel.Tile);
            SpriteRenderer picture = name == "torch" ? AddTorch(prop) : AddProp(prop, line, rest is [var size] ? line.ToFloat(size) : null);
            picture.FlipX = isFlipped;
        }

        return tiles;
    }

    /// <summary>The background, darkened towards the ground colour. It is opaque, so that overlapping props merge.</summary>
    public static Color Shade(float amount) => Color.Lerp(StageTheme.Current.BackGroundColor, StageTheme.Current.TileMapColor, amount);

    // A pillar's size is its height in tiles; any other prop's is a factor.
    private static SpriteRenderer AddProp(SceneObject prop, YamlNode line, float? size)
    {
        Sprite sprite = ValueReader.ReadFrames(line, prop.Name, "Props")[0];
        Vector2 natural = sprite.Bounds.Size / Sprite.PixelsPerUnit;
        return prop.Add(new SpriteRenderer
        {
            Sprite = sprite,
            Size = sprite.Border != default && size is { } tiles ? natural with { Y = tiles * Feel.Tile } : natural * size,
            Color = Shade(PropShade),
            SortOrder = Depth.Decor,
        });
    }

    private static SpriteRenderer AddTorch(SceneObject torch)
    {
        Looks.AddGlow(torch.AddChild("Glow", new Vector2(0, 0.4f * Feel.Tile)), 4, Palette.Cream.Faded(0.55f), Depth.Decor + 1);
        Sprite[] flames = Sprite.LoadFrames("Art/Stage#torch");
        torch.Add(new FrameByFrameEffect { sprites = [.. flames], minTimeDelay = 0.08f, maxTimeDelay = 0.16f });
        return torch.Add(new SpriteRenderer { SortOrder = Depth.Decor + 2 });
    }
}
