namespace VarnockGames;

/// <summary>Registers the stage files and the two screens on which they are played.</summary>
internal static class StageSetup
{
    public static void Install()
    {
        Resources.RegisterFileKind(".yaml", StageFile.Read, isTransient: true);
        Scenes.Register(GamePlatformerController.GAMEPLATFORMER_SCENE_NAME, GamePlatformerLayout.Build);
        Scenes.Register(RetryController.RETRY_SCENE_NAME, RetryLayout.Build);
    }
}
