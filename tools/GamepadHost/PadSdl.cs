using System.Runtime.InteropServices;

namespace Tombfoolery.GamepadHost;

/// <summary>SDL's calls for virtual gamepads, in the very library that the game's window has loaded.</summary>
internal static partial class PadSdl
{
    public const int ControllerType = 1;

    private const string Library = "SDL2";
    private const uint GameControllerSystem = 0x2000;

    static PadSdl()
    {
        // The same file as the game's, so the system hands back the library that is already loaded rather than a second copy.
        NativeLibrary.SetDllImportResolver(
            typeof(PadSdl).Assembly, (name, assembly, _) => name == Library ? NativeLibrary.Load("libSDL2-2.0.so.0", assembly, null) : 0);
    }

    public static bool AreControllersStarted => SDL_WasInit(GameControllerSystem) != 0;

    public static string Error => Marshal.PtrToStringUTF8(SDL_GetError()) ?? "";

    public static DevicesLock LockDevices()
    {
        SDL_LockJoysticks();
        return default;
    }

    [LibraryImport(Library, EntryPoint = "SDL_JoystickAttachVirtual")]
    public static partial int AttachVirtual(int type, int axes, int buttons, int hats);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickDetachVirtual")]
    public static partial int DetachVirtual(int device);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickOpen")]
    public static partial nint Open(int device);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickClose")]
    public static partial void Close(nint joystick);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickSetVirtualAxis")]
    public static partial int SetAxis(nint joystick, int axis, short value);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickSetVirtualButton")]
    public static partial int SetButton(nint joystick, int button, byte value);

    [LibraryImport(Library)]
    private static partial uint SDL_WasInit(uint systems);

    [LibraryImport(Library)]
    private static partial nint SDL_GetError();

    [LibraryImport(Library)]
    private static partial void SDL_LockJoysticks();

    [LibraryImport(Library)]
    private static partial void SDL_UnlockJoysticks();

    /// <summary>Holds SDL's device lock until it is disposed.</summary>
    public readonly struct DevicesLock : IDisposable
    {
        public void Dispose() => SDL_UnlockJoysticks();
    }
}
