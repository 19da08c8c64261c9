namespace Tombfoolery.Services;

/// <summary>This copy of the game as the services know it. Its tokens last for a run and are never written anywhere.</summary>
public sealed class Installation
{
    private readonly string _token = NewToken();
    private readonly string _pushToken = NewToken();

    private Installation() { }

    public static Installation Current { get; } = new();

    /// <summary>Answers later, on another thread.</summary>
    public void RequestToken(Action<string> onToken) => ServiceAnswers.Soon(() => onToken(_token));

    /// <summary>Hands over each token under which push messages would reach this copy, on another thread.</summary>
    public void ListenForPushToken(EventHandler<string> onToken) => ServiceAnswers.Soon(() => onToken(this, _pushToken));

    // Not drawn from Rng: a token must not move the game's sequence, and nothing that happens in the game depends on it.
    private static string NewToken() => Guid.NewGuid().ToString("N");
}
