using Zorvane.Firebase;

namespace Tombfoolery.Tests;

/// <summary>What the tests of the maps and the debug menu share.</summary>
internal static class MapScreens
{
    public static GamePlatformerController.GameSessionData? StageRequest =>
        Manager.GetSceneData(GamePlatformerController.GAMEPLATFORMER_SCENE_NAME, false)?.data as GamePlatformerController.GameSessionData;

    public static void OpenAt(this TestApp app, string scene, int reachedStage)
    {
        AnalyticsSetup.PlaceInFirstScene();
        UserStageProgress.Instance.Data.lastPlayedStageID = reachedStage;
        Scenes.Load(scene);
        app.Run(1.5);
    }

    /// <summary>Runs until a stage is asked for, and answers its session without going on to build it.</summary>
    public static GamePlatformerController.GameSessionData AwaitStageRequest(this TestApp app)
    {
        app.RunUntil(() => StageRequest != null, 5);
        return StageRequest!;
    }
}
