namespace VarnockGames.Platformer;

/// <summary>The picture of one way of dying in a skin.</summary>
public sealed record SkinDieIcon(string Id, Sprite? Sprite)
{
    public const string Saw = "saw";
    public const string Thorn = "thorn";
    public const string Falling = "falling";
    public const string Stone = "stone";

    internal static readonly string[] AllIds = [Saw, Thorn, Falling, Stone];
}
