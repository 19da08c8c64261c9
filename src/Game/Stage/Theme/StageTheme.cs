using DataChallages;

namespace VarnockGames.Platformer;

/// <summary>The colours of the stage being played or built ahead, or of stage 0 on any other screen.</summary>
internal static class StageTheme
{
    private static int? _builtAhead;

    public static int CurrentStageId =>
        GamePlatformerController.Instance is { IsAlive: true } session ? session.SessionData.StageId : _builtAhead ?? 0;

    /// <summary>Builds a stage before its screen exists, with its own number and colours as the screen would give it.</summary>
    public static T BuildAhead<T>(int stageId, Func<T> build)
    {
        _builtAhead = stageId;
        try
        {
            return build();
        }
        finally
        {
            _builtAhead = null;
        }
    }

    public static ThemeData Current => CacheManager.Instance.GetThemeData(CurrentStageId);
}
