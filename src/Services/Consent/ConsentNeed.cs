namespace Tombfoolery.Services;

/// <summary>Whether this player has to be asked for consent, and offered a way to change the answer.</summary>
public enum ConsentNeed
{
    Unknown,
    NotNeeded,
    Needed,
}
