namespace Tombfoolery.Engine;

/// <summary>All that decides how a text looks but its tint: the host shapes it once and keeps the result under this key.</summary>
public sealed record TextBlock(string Text, Font Font, FontMaterial Material, float Size, Vector2 Box, TextAlignment Alignment);
