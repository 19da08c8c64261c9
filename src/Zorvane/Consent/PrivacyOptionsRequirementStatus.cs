namespace Zorvane.Ump;

/// <summary>Whether the game has to offer a way to change the consent.</summary>
public enum PrivacyOptionsRequirementStatus
{
    Unknown,
    NotRequired,
    Required,
}
