namespace Tombfoolery.Tests;

/// <summary>Small stages written in the tests, and getting about between them.</summary>
internal static class Stages
{
    public const string StageScreen = GamePlatformerController.GAMEPLATFORMER_SCENE_NAME;

    public static GamePlatformerController Session => GamePlatformerController.Instance!;

    /// <summary>A corridor with the goal on the right, a wall of spikes on the left and a pit under the cells marked "a".</summary>
    public static string Corridor(string things = "", string rest = "") => $$"""
        idea: A corridor.
        map: |
          ##################
          #................#
          #>...............#
          #>..P...t......G.#
          #######aaa########
          #######aaa########
        things:
          floor: { kind: block, cells: a }
          spot: { kind: trigger, cells: t }
          {{things}}
        {{rest}}
        """;

    /// <summary>Stands in for a stage's file.</summary>
    public static void Replace(int number, string yaml) =>
        Resources.Register($"Stages/Stage {number}", () => new StageFile(YamlNode.Parse(yaml, $"Stage {number}.yaml")));

    public static TestApp Boot(HeadlessOptions? options = null)
    {
        var app = TestApp.Start(options);
        Scenes.Load(GameSetup.FirstScene);
        app.AwaitScreen("Home");
        return app;
    }

    public static void Enter(this TestApp app, int number)
    {
        GamePlatformerController.LoadGameScene(new GamePlatformerController.GameSessionData(number));
        app.Step();
        app.AwaitScreen(StageScreen);
    }

    /// <summary>Holds a key until the try is over.</summary>
    public static void HoldToTheEnd(this TestApp app, Key key)
    {
        app.Hold(key);
        app.RunUntil(Session.HasGameEnded);
        app.Release(key);
    }

    /// <summary>Jumps on the retry screen, and runs to the first frame of the next try.</summary>
    public static void TryAgain(this TestApp app)
    {
        app.RunUntil(() => Menus.Top == "Retry");
        GamePlatformerController lost = Session;
        app.Hold(Key.Space);
        app.Step();
        app.Release(Key.Space);
        app.RunUntil(() => Session != lost);
    }

    /// <summary>Walks into what kills that way, and tries again.</summary>
    public static void Die(this TestApp app, Key way, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            app.HoldToTheEnd(way);
            app.TryAgain();
        }
    }
}
