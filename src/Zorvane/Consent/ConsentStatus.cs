namespace Zorvane.Ump;

/// <summary>Whether the player's answer is needed, and whether it has been given. A refusal is an answer too.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
