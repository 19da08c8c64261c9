/*
 * Turns events and user properties into lines of the RecordFile, written on the caller's thread
 * under that file's lock; only the availability check answers later.
 */
namespace Tombfoolery.Services;

/// <summary>Takes the game's events and user properties.</summary>
public static class AnalyticsService
{
    public const string ScreenViewEvent = "screen_shown";
    public const string ScreenNameParameter = "screen";
    public const string ScreenClassParameter = "class";

    /// <summary>Answers later, on another thread.</summary>
    public static void CheckAvailability(Action<Availability> onChecked) =>
        ServiceSettings.Analytics.Answer(() => onChecked(Availability.Available), () => onChecked(Availability.UnavailableDisabled));

    public static void Record(string name, params ReadOnlySpan<EventParameter> parameters) => RecordFile.Append("event", name, parameters);

    /// <summary>
    /// A null value is still recorded, as an empty text, because EventParameter replaces it.
    /// </summary>
    public static void SetProperty(string name, string? value) => RecordFile.Append("property", name, new EventParameter("value", value));
}
