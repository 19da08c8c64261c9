namespace Tombfoolery.Services;

/// <summary>Takes reports of errors that the game survived, and the notes that help to explain them.</summary>
public static class CrashReports
{
    public static void Report(Exception exception) =>
        RecordFile.Append("crash", exception.GetType().Name, new("message", exception.Message), new("stack", exception.StackTrace));

    public static void Note(string message) => RecordFile.Append("crash-note", "log", new EventParameter("message", message));

    public static void SetKey(string key, string? value) => RecordFile.Append("crash-key", key, new EventParameter("value", value));
}
