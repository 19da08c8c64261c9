namespace VarnockGames;

/// <summary>Marks the node map's scene.</summary>
internal sealed class MapController : Component;
