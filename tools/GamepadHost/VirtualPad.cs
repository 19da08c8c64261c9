namespace Tombfoolery.GamepadHost;

/// <summary>A standard gamepad that exists only inside SDL, plugged into the game's own SDL.</summary>
internal sealed class VirtualPad
{
    // A virtual device of the controller type with this many axes and buttons gets SDL's standard mapping, in SDL's own order.
    private const int Axes = 6;
    private const int LeftTrigger = 4;
    private const int RightTrigger = 5;

    private static readonly string[] ButtonNames =
    [
        "south", "east", "west", "north", "back", "guide", "start", "leftstick", "rightstick",
        "leftshoulder", "rightshoulder", "up", "down", "left", "right",
    ];

    private static readonly TimeSpan SdlPatience = TimeSpan.FromMinutes(1);

    private int _device = -1;
    private nint _joystick;

    public bool IsPlugged => _joystick != 0;

    public static bool IsButton(string name) => Array.IndexOf(ButtonNames, name) >= 0;

    /// <summary>Waits for the game to start SDL's controllers, then plugs the pad in, at rest.</summary>
    public void Plug()
    {
        for (DateTime give = DateTime.UtcNow + SdlPatience; !PadSdl.AreControllersStarted; Thread.Sleep(20))
        {
            Fail(DateTime.UtcNow > give, "The game never started SDL's game controllers.");
        }

        // The game's thread reads the devices while this one changes them.
        using (PadSdl.LockDevices())
        {
            _device = PadSdl.AttachVirtual(PadSdl.ControllerType, Axes, ButtonNames.Length, hats: 0);
            Fail(_device < 0, "SDL made no virtual pad");
            _joystick = PadSdl.Open(_device);
            Fail(_joystick == 0, "SDL did not open the virtual pad");

            // A trigger at rest is at the bottom of its range.
            PadSdl.SetAxis(_joystick, LeftTrigger, short.MinValue);
            PadSdl.SetAxis(_joystick, RightTrigger, short.MinValue);
        }
    }

    public void Unplug()
    {
        using (PadSdl.LockDevices())
        {
            Fail(PadSdl.DetachVirtual(_device) != 0, "SDL did not unplug the virtual pad");
            PadSdl.Close(_joystick);
            (_device, _joystick) = (-1, 0);
        }
    }

    public void Set(string button, bool isDown)
    {
        using (PadSdl.LockDevices())
        {
            Fail(PadSdl.SetButton(_joystick, Array.IndexOf(ButtonNames, button), isDown ? (byte)1 : (byte)0) != 0, $"SDL ignored {button}");
        }
    }

    /// <summary>Leans the left stick, with y up as the game has it.</summary>
    public void Lean(float x, float y)
    {
        using (PadSdl.LockDevices())
        {
            Fail(PadSdl.SetAxis(_joystick, 0, Axis(x)) != 0 || PadSdl.SetAxis(_joystick, 1, Axis(-y)) != 0, "SDL ignored the stick");
        }

        static short Axis(float lean) => (short)MathF.Round(Math.Clamp(lean, -1, 1) * short.MaxValue);
    }

    private static void Fail(bool condition, string what)
    {
        if (condition)
        {
            throw new InvalidOperationException($"{what}: {PadSdl.Error}");
        }
    }
}
