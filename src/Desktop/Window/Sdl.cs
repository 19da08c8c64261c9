/*
 * Calls the native SDL library directly for display measurements, start-up hints, the window icon
 * and event watches. The static constructor decides which library file the imports load, and runs
 * before any member is first used. OpenDisplay sets its hints before it initializes video, and the
 * display measurements need that video system to be running.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>The few things that MonoGame does not pass on from SDL, the library under its window.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;
    private const uint RgbaBytes = 0x16762004;
    /// <summary>
    /// DisplayScale divides by this and rounds down to quarters: 160 dpi is 1.67 times as much and
    /// gives 1.5, while less than 96 still gives 1.
    /// </summary>
    private const float StandardDpi = 96;

    static Sdl()
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // A resolver can be set only once per assembly and is asked about all its imports.
        // Returning 0 for other names leaves them to the normal search.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, _) => name == Library ? NativeLibrary.Load(file, assembly, null) : 0);
    }

    /// <summary>
    /// SDL returns 0 for success. A failed call or a density of zero falls back to the standard
    /// one.
    /// </summary>
    public static float Dpi => SDL_GetDisplayDPI(0, out float dpi, null, null) == 0 && dpi > 0 ? dpi : StandardDpi;

    /// <summary>How much larger than on a standard display things should be drawn, in quarters.</summary>
    public static float DisplayScale => OperatingSystem.IsMacOS() ? 1 : MathF.Max(1, MathF.Floor(Dpi / StandardDpi * 4) / 4);

    /// <summary>The size of the main display without its task bars.</summary>
    public static Vector2 UsableSize
    {
        get
        {
            int* bounds = stackalloc int[4];
            // SDL fills in x, y, width and height, so the size is in the last two. On failure the
            // size is infinite, which limits nothing it is compared with.
            return SDL_GetDisplayUsableBounds(0, bounds) == 0 ? new Vector2(bounds[2], bounds[3]) : Vector2.PositiveInfinity;
        }
    }

    public static void OpenDisplay()
    {
        // Hints must come before SDL_Init to count. The first leaves interrupt and terminate
        // signals to the process, and the second lets the click that focuses the window also act
        // as a click in it.
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // With no display SDL would fall back to a driver that shows nothing, and probing for one is noisy.
        bool isNamed = !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");
        if (OperatingSystem.IsLinux())
        {
            // SDL tries the drivers in this order, so under Wayland its X11 bridge comes first and
            // the native driver is used if that fails.
            SDL_SetHint("SDL_VIDEODRIVER", IsSet("WAYLAND_DISPLAY") ? "x11,wayland" : "x11");
        }

        if (!isNamed || SDL_Init(Video) != 0)
        {
            throw new StartException("There is no display to open a window on.");
        }

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    public static void SetIcon(nint window, SKBitmap icon)
    {
        // SDL expects colours not multiplied by alpha, so ReadPixels converts the icon into this
        // bitmap.
        using var straight = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKPixmap source = icon.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it. SDL copies the icon for the window, which is why the surface can be freed straight
        // after.
        nint surface = SDL_CreateRGBSurfaceWithFormatFrom(straight.GetPixels(), icon.Width, icon.Height, 32, straight.RowBytes, RgbaBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    /// <summary>
    /// SDL may call the watch on whichever thread adds the event, and no managed exception may
    /// escape from it. Removing it takes the same pair of function and state.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library)]
    private static partial int SDL_Init(uint systems);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayDPI(int display, out float diagonal, float* horizontal, float* vertical);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, int* bounds);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);
}
