namespace VarnockGames.UserSaveData;

/// <summary>Arithmetic for saved counts, which may hold any value at all.</summary>
internal static class Counts
{
    /// <summary>Adds, stopping at the ends of the range instead of wrapping round.</summary>
    public static int Plus(this int count, int amount) => int.CreateSaturating((long)count + amount);
}
