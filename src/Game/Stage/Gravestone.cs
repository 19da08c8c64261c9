namespace VarnockGames.Platformer;

/// <summary>The stone of a grave. It finds the floor over or under the place of death, and then rides that floor.</summary>
internal sealed class Gravestone : Component
{
    private const float MaxDrop = 6 * Feel.Tile;
    private const float Step = Feel.Tile / 4;

    public static Template Template { get; } = new("Gravestone", grave =>
    {
        SceneObject stone = grave.AddChild("Stone");
        Looks.Add(stone, "gravestone", Depth.Graves).Color = Decor.Shade(0.45f);
        stone.Add<Gravestone>();
    });

    // After whatever rearranges the stage as it starts.
    protected override int HookOrder => 60;

    protected override void OnFirstFrame()
    {
        // A pit that was open at the time of death is shut again by now.
        Vector2 from = Transform.Position + new Vector2(0, Step);
        List<Collider> around = [];
        while (IsInSolid(from, around))
        {
            from.Y += Step;
        }

        if (Physics.Raycast(from, -Vector2.UnitY, MaxDrop, KitLayers.PlatformsMask) is { } floor)
        {
            Transform.Position = floor.Point;
            Transform.SetParent(floor.Collider.Transform, keepWorldPlace: true);
        }
    }

    private static bool IsInSolid(Vector2 point, List<Collider> around)
    {
        Physics.Overlap(Rect.Around(point, new Vector2(Feel.Skin)), KitLayers.ObstaclesMask, around);
        return around.Exists(static collider => !collider.IsTrigger);
    }
}
