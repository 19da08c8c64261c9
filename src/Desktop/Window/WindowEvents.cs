/*
 * Registers a watch with SDL, which then calls Hear for each event. Hear gets back to this object
 * through the handle it was registered with, and Handle sorts the event into Input, HasFocus or
 * IsMinimized. WindowHost reads these in its updates, so taps, typed text and wheel turns gather
 * in Input between frames. Dispose must be called, as the handle keeps this object alive until
 * then.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Tombfoolery.Desktop.SdlEvent;

namespace Tombfoolery.Desktop;

/// <summary>Hears the window's events one by one. MonoGame only offers the state at each frame, which would miss quick taps.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private const byte MainButton = 1;
    private const byte StickX = 0;
    private const byte StickY = 1;
    /// <summary>
    /// Let go all at once when a pad is removed. A key that PadKeyOf can return but that is missing
    /// here would stay held.
    /// </summary>
    private const Key PadKeys = Key.PadLeft | Key.PadRight | Key.PadUp | Key.PadDown | Key.PadSouth | Key.PadEast | Key.PadStart;

    /// <summary>
    /// Not readonly, since Free would then clear only a copy of the struct.
    /// </summary>
    private GCHandle _self;

    public WindowEvents()
    {
        _self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&Hear, GCHandle.ToIntPtr(_self));
    }

    public InputQueue Input { get; } = new();

    public bool HasFocus { get; private set; } = true;

    public bool IsMinimized { get; private set; }

    public void Dispose()
    {
        // The watch goes first, because an event arriving after Free would be led through a dead
        // handle.
        Sdl.RemoveEventWatch(&Hear, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Hear(nint self, SdlEvent* heard)
    {
        ((WindowEvents)GCHandle.FromIntPtr(self).Target!).Handle(*heard);
        // SDL ignores what a watch returns.
        return 0;
    }

    // The letters that steer go by their place on the keyboard, so that they keep their shape in any layout.
    private static Key KeyOf(int scanCode, int keyCode) => (scanCode, keyCode) switch
    {
        (4, _) => Key.A,
        (7, _) => Key.D,
        (22, _) => Key.S,
        (26, _) => Key.W,
        (40 or 88, _) => Key.Enter,
        (41, _) => Key.Escape,
        (42, _) => Key.Backspace,
        (43, _) => Key.Tab,
        (44, _) => Key.Space,
        (79, _) => Key.Right,
        (80, _) => Key.Left,
        (81, _) => Key.Down,
        (82, _) => Key.Up,
        (_, 'r') or (21, > 127) => Key.R,
        (_, 'y') => Key.Y,
        _ => Key.None,
    };

    private static Key PadKeyOf(byte button) => button switch
    {
        0 => Key.PadSouth,
        1 => Key.PadEast,
        6 => Key.PadStart,
        11 => Key.PadUp,
        12 => Key.PadDown,
        13 => Key.PadLeft,
        14 => Key.PadRight,
        _ => Key.None,
    };

    private void Handle(SdlEvent heard)
    {
        switch (heard.Type)
        {
            case Kind.Window:
                Handle(heard.Change);
                break;
            // Repeats are dropped, so a held key goes down once.
            case Kind.KeyDown or Kind.KeyUp when heard.IsRepeat == 0:
                // R goes by its letter, and by its place (21) only where the layout gives a
                // character above 127 there, as a Cyrillic one does.
                Input.Set(KeyOf(heard.ScanCode, heard.KeyCode), heard.Type == Kind.KeyDown);
                break;
            case Kind.TextInput:
                // Added on, as several pieces of text can come before the next frame takes them.
                Input.Typed += Marshal.PtrToStringUTF8((nint)heard.Text);
                break;
            case Kind.MouseMotion:
                Input.Pointer = new Vector2(heard.X, heard.Y);
                break;
            case Kind.MouseDown or Kind.MouseUp when heard.MouseButton == MainButton:
                // Set before the key, so that a press counts where it was made even if no motion
                // was heard first.
                Input.Pointer = new Vector2(heard.X, heard.Y);
                Input.Set(Key.Pointer, heard.Type == Kind.MouseDown);
                break;
            case Kind.MouseWheel:
                Input.Wheel += heard.WheelNotches;
                break;
            case Kind.PadAxis when heard.PadControl is StickX or StickY:
                float lean = (float)heard.AxisValue / short.MaxValue;
                // Each event carries one axis, so the other keeps its value. SDL counts downwards
                // as positive, hence the minus: a stick pushed up gives a positive Y.
                Input.Stick = heard.PadControl == StickX ? Input.Stick with { X = lean } : Input.Stick with { Y = -lean };
                break;
            case Kind.PadDown or Kind.PadUp:
                Input.Set(PadKeyOf(heard.PadControl), heard.Type == Kind.PadDown);
                break;
            case Kind.PadRemoved:
                Input.Set(PadKeys, isDown: false);
                Input.Stick = Vector2.Zero;
                break;
        }
    }

    private void Handle(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.FocusGained or WindowChange.FocusLost:
                HasFocus = change == WindowChange.FocusGained;
                break;
            case WindowChange.Minimized or WindowChange.Hidden:
                IsMinimized = true;
                break;
            case WindowChange.Restored or WindowChange.Maximized or WindowChange.Shown:
                IsMinimized = false;
                break;
        }
    }
}
