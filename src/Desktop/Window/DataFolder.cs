namespace Tombfoolery.Desktop;

/// <summary>The player's data folder, held so that a second copy of the game cannot save over this one's progress.</summary>
internal sealed class DataFolder : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);
    private const int ReadOnlyOnLinux = 30;

    // The system lets go of the lock when the process ends, however it ends.
    private readonly FileStream? _lock;

    private DataFolder(string path)
    {
        Path = path;
        string lockFile = System.IO.Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
            _lock = Files.OpenRegular(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw new StartException($"It is already running, with its progress in '{path}'.");
        }
        catch (Exception exception) when (IsReadOnly(exception) && !System.IO.Path.Exists(lockFile))
        {
            // No copy can save into a folder that cannot be written, so this one may play on without the lock. The log
            // would be in that folder too, so this has to go to the terminal.
            Console.Error.WriteLine($"Progress will not be saved, because '{path}' cannot be written: {exception.Message}");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // Without the lock, nothing would stop a second copy from saving over this one's progress.
            throw new StartException($"Its progress folder '{path}' cannot be held for this copy alone: {exception.Message}");
        }
    }

    public string Path { get; }

    public static DataFolder Claim() => new(System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tombfoolery"));

    public void Dispose() => _lock?.Dispose();

    private static bool IsReadOnly(Exception exception) =>
        exception is UnauthorizedAccessException || exception is IOException { HResult: ReadOnlyOnLinux };
}
