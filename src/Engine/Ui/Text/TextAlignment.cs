namespace Tombfoolery.Engine;

/// <summary>Where text lies in its box. All but <see cref="TopLeft"/> centre it vertically.</summary>
public enum TextAlignment
{
    Center,
    Left,
    Right,
    TopLeft,
}
