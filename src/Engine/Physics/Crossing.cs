namespace Tombfoolery.Engine;

/// <summary>The distances at which a sweep enters and leaves a shape (negative behind its start), and the face it enters by.</summary>
public readonly record struct Crossing(float Entry, float Exit, Vector2 Normal);
