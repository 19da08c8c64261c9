namespace Tombfoolery.Engine;

/// <summary>The kind of a log entry.</summary>
public enum LogType
{
    Error,
    Warning,
    Log,
    Exception,
}
