namespace Tombfoolery.Engine;

/// <summary>The keys and buttons that the game can hear, as a set.</summary>
[Flags]
public enum Key
{
    None = 0,
    Left = 1 << 0,
    Right = 1 << 1,
    Up = 1 << 2,
    Down = 1 << 3,
    A = 1 << 4,
    D = 1 << 5,
    W = 1 << 6,
    S = 1 << 7,
    R = 1 << 8,
    Y = 1 << 9,
    Space = 1 << 10,
    Enter = 1 << 11,
    Escape = 1 << 12,
    Tab = 1 << 13,
    Backspace = 1 << 14,
    PadLeft = 1 << 15,
    PadRight = 1 << 16,
    PadUp = 1 << 17,
    PadDown = 1 << 18,
    PadSouth = 1 << 19,
    PadEast = 1 << 20,
    PadStart = 1 << 21,

    /// <summary>The mouse's main button, which stands for a finger.</summary>
    Pointer = 1 << 22,

    Back = Escape | PadEast,
}
