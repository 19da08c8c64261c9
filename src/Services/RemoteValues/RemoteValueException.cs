namespace Tombfoolery.Services;

/// <summary>Why remote values could not be fetched or activated.</summary>
public sealed class RemoteValueException(int code, string message) : Exception(message)
{
    /// <summary>The server could not be reached: an everyday failure.</summary>
    public const int Unreachable = 1;

    /// <summary>The server answered, but not with values.</summary>
    public const int BadAnswer = 2;

    public const int NotActivated = 3;

    public int Code => code;
}
