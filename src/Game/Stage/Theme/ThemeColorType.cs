namespace VarnockGames.Platformer;

/// <summary>Which of a theme's colours something takes. Obstacles share the ground's, which is the whole joke.</summary>
internal enum ThemeColorType
{
    Ground = 1,
    Obstacle = 2,
    Saw = 3,
}
