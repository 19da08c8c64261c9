namespace Tombfoolery.Services;

/// <summary>The store's leave to show its review card once.</summary>
public sealed class ReviewTicket
{
    internal ReviewTicket() { }

    internal bool IsSpent { get; set; }
}
