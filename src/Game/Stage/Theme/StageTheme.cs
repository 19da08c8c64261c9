using DataChallages;

namespace VarnockGames.Platformer;

/// <summary>The colours of the stage being played, or of stage 0 on any other screen.</summary>
internal static class StageTheme
{
    public static int CurrentStageId => GamePlatformerController.Instance is { IsAlive: true } session ? session.SessionData.StageId : 0;

    public static ThemeData Current => CacheManager.Instance.GetThemeData(CurrentStageId);
}
