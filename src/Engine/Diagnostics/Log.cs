namespace Tombfoolery.Engine;

/// <summary>The engine log, kept in <c>player.log</c> for the latest run. Any thread may write to it.</summary>
public static class Log
{
    private const long MaxFileBytes = 8 << 20;

    private static readonly Lock FileLock = new();
    private static StreamWriter? _file;
    private static bool _hasFileFailed;

    /// <summary>Message, stack trace and kind of every entry, always on the main thread.</summary>
    public static event Action<string, string, LogType>? MessageLogged;

    public static void Info(string message) => Write(message, "", LogType.Log);

    public static void Warning(string message) => Write(message, "", LogType.Warning);

    public static void Error(string message) => Write(message, Environment.StackTrace, LogType.Error);

    /// <summary>An error that changes what this run does with the player's data, which is said on the terminal too.</summary>
    public static void Alert(string message)
    {
        Error(message);
        lock (FileLock)
        {
            // Said there already when the file has failed.
            if (!_hasFileFailed)
            {
                Console.Error.WriteLine(message);
            }
        }
    }

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);

    internal static void Open(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            FileStream stream = Files.OpenRegular(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            _file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            _hasFileFailed = true;
            Warning($"The log cannot be written to '{path}': {exception.Message}");
        }
    }

    internal static void Close()
    {
        lock (FileLock)
        {
            _file?.BaseStream.Dispose();
            _file = null;
        }
    }

    private static void Write(string message, string stackTrace, LogType type)
    {
        Append(message, stackTrace, type);
        if (MainThread.IsCurrent)
        {
            Notify(message, stackTrace, type);
        }
        else
        {
            NotifyLater(message, stackTrace, type);
        }
    }

    private static void NotifyLater(string message, string stackTrace, LogType type) =>
        MainThread.Enqueue(() => Notify(message, stackTrace, type));

    private static void Notify(string message, string stackTrace, LogType type)
    {
        try
        {
            MessageLogged?.Invoke(message, stackTrace, type);
        }
        catch (Exception exception)
        {
            // Only to the file: telling the listeners that one of them failed would fail again.
            Append(exception.ToString(), "", LogType.Exception);
        }
    }

    private static void Append(string message, string stackTrace, LogType type)
    {
        lock (FileLock)
        {
            try
            {
                if (_file != null && _file.BaseStream.Position < MaxFileBytes)
                {
                    string trace = type == LogType.Exception && stackTrace.Length > 0 ? "\n" + stackTrace : "";
                    _file.WriteLine(FormattableString.Invariant($"{Time.RealNow,9:F2} [{type}] {message}{trace}"));
                }
            }
            catch (IOException)
            {
                // A full disk ends the file, not the game.
                Close();
                _hasFileFailed = true;
            }

            // What keeps the log from being written is likely to keep the progress from being saved, and that must be said somewhere.
            if (_hasFileFailed && type != LogType.Log)
            {
                Console.Error.WriteLine(message);
            }
        }
    }
}
