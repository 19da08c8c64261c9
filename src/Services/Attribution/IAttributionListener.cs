namespace Tombfoolery.Services;

/// <summary>Hears, on another thread, where an install or an opening of the game came from.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
