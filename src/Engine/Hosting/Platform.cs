namespace Tombfoolery.Engine;

/// <summary>The kind of system the game runs on.</summary>
public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Mobile,
}
