namespace Tombfoolery.Services;

/// <summary>Why a step of the store review failed.</summary>
public enum ReviewError
{
    None,
    StoreUnavailable,
    InvalidTicket,
}
