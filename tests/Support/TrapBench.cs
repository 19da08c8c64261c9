namespace Tombfoolery.Tests;

/// <summary>Builds small scenes for stage elements: the controls, a floor at height 0 and the real player.</summary>
internal static class TrapBench
{
    public static void Open(this TestApp app, Action<SceneObject> build)
    {
        Scenes.Register("Bench", build);
        Scenes.Load("Bench");
        app.Step();
    }

    /// <summary>The player stands at the origin when this returns.</summary>
    public static Character OpenWithPlayer(this TestApp app, Action<SceneObject> build)
    {
        Character player = null!;
        app.Open(root =>
        {
            ControlsLayout.Build(root, jumpOnly: false);
            root.Add(new LevelManager { Bounds = new Rect(-30, -10, 60, 40) });
            root.AddSolid(new Rect(-20, -1, 40, 1), KitLayers.Platforms);
            player = new Template("Player", thing => PlayerLayout.Build(thing)).Instantiate<Character>(root.Transform);
            build(root);
        });
        app.Step(5);
        return player;
    }

    public static SceneObject AddSolid(this SceneObject root, Rect area, int layer)
    {
        SceneObject solid = root.AddChild("Solid", area.Center);
        solid.Layer = layer;
        solid.Add(new BoxCollider { Size = area.Size });
        return solid;
    }

    /// <summary>A trigger one unit across, whose pivot is on the floor.</summary>
    public static SceneObject AddZone(this SceneObject root, float x)
    {
        SceneObject zone = root.AddChild("Zone", new Vector2(x, 0));
        zone.Add(new BoxCollider { Size = Vector2.One, Offset = new Vector2(0, 0.5f), IsTrigger = true });
        return zone;
    }

    public static void Put(this TestApp app, Character character, float x, float y = 0.01f)
    {
        character.Transform.Position = new Vector2(x, y);
        app.Step(2);
    }

    public static List<PathElement> Path(params Vector2[] points) => [.. points.Select(point => new PathElement { Position = point })];
}
