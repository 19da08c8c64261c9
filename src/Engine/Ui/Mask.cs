namespace Tombfoolery.Engine;

/// <summary>Cuts the objects below it off at the edges of its box.</summary>
public sealed class Mask : Component;
