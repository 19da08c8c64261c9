namespace Tombfoolery.Engine;

/// <summary>A corner of a coloured triangle.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color);
