namespace Tombfoolery.Services;

/// <summary>The player's consent, kept in the preferences. Any thread may read it; the main thread changes it.</summary>
internal sealed record StoredConsent(ConsentNeed Need, bool? IsAccepted)
{
    private const string NeedKey = "ConsentNeed";
    private const string ChoiceKey = "ConsentAccepted";

    public static StoredConsent Nothing { get; } = new(ConsentNeed.Unknown, null);

    public static StoredConsent Current { get; private set; } = Nothing;

    /// <summary>A stored value that makes no sense counts as absent, so the player is asked again.</summary>
    public static void Load() => Current = new StoredConsent(
        (ConsentNeed)Preferences.GetInt(NeedKey) is var need and (ConsentNeed.NotNeeded or ConsentNeed.Needed) ? need : ConsentNeed.Unknown,
        Preferences.GetInt(ChoiceKey, -1) is var choice and (0 or 1) ? choice == 1 : null);

    public void Store()
    {
        Current = this;
        Preferences.SetInt(NeedKey, (int)Need);
        if (IsAccepted is { } isAccepted)
        {
            Preferences.SetInt(ChoiceKey, isAccepted ? 1 : 0);
        }
        else
        {
            Preferences.Delete(ChoiceKey);
        }

        Preferences.Flush();
    }
}
