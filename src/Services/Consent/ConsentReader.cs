namespace Tombfoolery.Services;

/// <summary>Answers questions about what the stored consent allows.</summary>
public sealed class ConsentReader
{
    /// <exception cref="NotSupportedException">The settings have taken the reader away.</exception>
    public ConsentReader()
    {
        if (!ServiceSettings.HasConsentChecker)
        {
            throw new NotSupportedException("The stored consent cannot be read on this device.");
        }
    }

    public bool IsRegulated => StoredConsent.Current.Need == ConsentNeed.Needed;

    public bool AllowsPersonalAds => !IsRegulated || StoredConsent.Current.IsAccepted == true;
}
