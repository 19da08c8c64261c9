namespace VarnockGames.Platformer;

/// <summary>The sort orders of a stage. Whatever lies behind the ground can hide inside it.</summary>
internal static class Depth
{
    public const int BackTiles = -30;
    public const int Decor = -20;
    public const int Zones = -10;
    public const int Graves = 5;
    public const int Goal = 10;
    public const int Items = 12;
    public const int Hazards = 15;
    public const int Creatures = 18;
    public const int Ground = 20;
    public const int OnGround = 22;
    public const int Imposters = 60;
}
