/*
 * Lays C# fields over the bytes of SDL's native event, so that a pointer from SDL can be read in
 * place. Fields share offsets because each kind of event uses the bytes differently, so Type must
 * be checked before any other field is read.
 */
using System.Runtime.InteropServices;

namespace Tombfoolery.Desktop;

/// <summary>The members of SDL's event union that the game reads; <see cref="Type"/> says which of them mean anything.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public WindowChange Change;
    /// <summary>
    /// UTF-8 that ends at a zero byte.
    /// </summary>
    [FieldOffset(12)] public fixed byte Text[32];
    /// <summary>
    /// The axis for PadAxis, the button for PadDown and PadUp.
    /// </summary>
    [FieldOffset(12)] public byte PadControl;
    [FieldOffset(13)] public byte IsRepeat;
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(16)] public short AxisValue;
    [FieldOffset(20)] public int KeyCode;
    /// <summary>
    /// The pointer's position in mouse motion and button events only; a wheel event keeps other
    /// values in these bytes.
    /// </summary>
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
        PadAxis = 0x650,
        PadDown = 0x651,
        PadUp = 0x652,
        PadRemoved = 0x654,
    }

    /// <summary>
    /// One byte wide, as SDL stores it; a wider type would take in the padding after it.
    /// </summary>
    public enum WindowChange : byte
    {
        Shown = 1,
        Hidden = 2,
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }
}
