namespace Tombfoolery.Engine;

/// <summary>Whether the view is wider than it is tall.</summary>
public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
