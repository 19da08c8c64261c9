/*
 * Names the counters that AchievementSaveManager keeps. Each string is also the key in the saved
 * map, so after a change the old count is no longer found and the counter starts at 0.
 */
namespace VarnockGames.Platformer;

/// <summary>The ids of the achievement counters; the first four also name the causes of death.</summary>
public static class AchievementConst
{
    public const string SpikeDeath = "SpikeDeath";
    public const string SawDeath = "SawDeath";
    public const string FallToDeath = "FallToDeath";
    public const string CrushDeath = "CrushDeath";
    public const string PlayTimeSec = "PlayTimeSec";
    public const string DayPlayed = "DayPlayed";
    public const string WalkDistance = "WalkDistance";
    public const string JumpCount = "JumpCount";
    public const string EnterGravityZone = "EnterGravityZone";
    public const string CoinCollected = "CoinCollected";

    /// <summary>
    /// The list is kept by hand: a new id must be added here too.
    /// </summary>
    internal static readonly string[] All =
        [SpikeDeath, SawDeath, FallToDeath, CrushDeath, PlayTimeSec, DayPlayed, WalkDistance, JumpCount, EnterGravityZone, CoinCollected];
}
