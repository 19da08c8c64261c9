namespace Tombfoolery.Services;

/// <summary>How far asking for consent has come.</summary>
public enum ConsentProgress
{
    Unknown,
    NotNeeded,
    Unanswered,

    /// <summary>Accepted or refused.</summary>
    Answered,
}
