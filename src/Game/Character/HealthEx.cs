namespace VarnockGames;

/// <summary>The health of the game's characters, which die just as the kit's do.</summary>
internal sealed class HealthEx : Health;
