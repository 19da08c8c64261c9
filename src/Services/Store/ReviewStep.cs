namespace Tombfoolery.Services;

/// <summary>Something asked of the store, to be polled on the main thread until it is done.</summary>
public sealed class ReviewStep
{
    public bool IsDone { get; private set; }

    public ReviewError Error { get; private set; }

    /// <summary>What a successful request yields.</summary>
    public ReviewTicket? Ticket { get; private set; }

    /// <summary>May be called from any thread.</summary>
    internal void Finish(ReviewError error, ReviewTicket? ticket = null) =>
        MainThread.Enqueue(() => (IsDone, Error, Ticket) = (true, error, ticket));
}
