/*
 * Claims the data folder, begins the warm-up and opens the display before the window runs; a start
 * failure it recognises prints its reason and returns 1.
 */
using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using Tombfoolery.Desktop;

// The player's culture chooses the language and nothing else: what is stored must read the same everywhere.
CultureInfo systemCulture = CultureInfo.CurrentUICulture;
// Comes after the system culture is read, because the new default would change what
// CurrentUICulture returns.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;

SystemHeap.HandBackLargeBlocks();
try
{
    string content = ContentFolder.Find();
    using var data = DataFolder.Claim();
    WarmUp.Begin(content);
    Sdl.OpenDisplay();
    // Declared after the data folder, so it is disposed of first.
    using var host = WindowHost.Open(content, data.Path, systemCulture);
    host.Run();
    return 0;
}
catch (Exception exception) when (exception is StartException or DirectoryNotFoundException or NoSuitableGraphicsDeviceException)
{
    string reason = exception is NoSuitableGraphicsDeviceException ? "OpenGL is not available on this display." : exception.Message;
    Console.Error.WriteLine($"Tombfoolery cannot start. {reason}");
    WarmUp.Settle();
    return 1;
}
