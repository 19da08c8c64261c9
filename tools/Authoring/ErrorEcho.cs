/*
 * Listens to the log from construction until disposal, so it has to be alive around the work whose
 * errors are to count.
 */
namespace Tombfoolery.Authoring;

/// <summary>Repeats the game's warnings and errors on the terminal, and counts the errors.</summary>
internal sealed class ErrorEcho : IDisposable
{
    private readonly HashSet<string> _seen = [];

    public ErrorEcho() => Log.MessageLogged += Echo;

    public int Count { get; private set; }

    public void Dispose() => Log.MessageLogged -= Echo;

    private void Echo(string message, string stackTrace, LogType type)
    {
        // Counted before the check for repeats: an error logged three times adds 3 but prints
        // once.
        Count += type is LogType.Error or LogType.Exception ? 1 : 0;
        if (type != LogType.Log && _seen.Add(message))
        {
            Console.Error.WriteLine(type == LogType.Exception ? $"{message}\n{stackTrace}" : $"{type}: {message}");
        }
    }
}
