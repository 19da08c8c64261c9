namespace Tombfoolery.Engine;

/// <summary>Where a ray or a cast box met a collider. One that starts inside it has a distance of 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
