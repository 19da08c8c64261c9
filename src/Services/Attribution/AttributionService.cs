namespace Tombfoolery.Services;

/// <summary>Takes the events and ad revenue by which a campaign's installs are valued. Keys and tokens are never written down.</summary>
public static class AttributionService
{
    private const string Kind = "attribution";

    private static string _appId = "";
    private static bool _hasKey;
    private static IAttributionListener? _listener;

    /// <summary>The key that the settings give this game.</summary>
    public static string IssuedKey => ServiceSettings.AttributionKey;

    public static string IssuedAppId => ServiceSettings.AttributionAppId;

    public static bool IsVerbose { get; set; }

    public static bool IsRevenueVerbose { get; set; }

    public static bool CanMeasureUninstalls { get; private set; }

    public static void Configure(string key, string appId, IAttributionListener? listener) =>
        (_hasKey, _appId, _listener) = (key.Length > 0, appId, listener);

    public static void Start()
    {
        RecordFile.Append(Kind, "launch", new("app_id", _appId), new("has_key", _hasKey ? 1 : 0));
        if (_listener is { } listener)
        {
            // No advertising campaign leads to a desktop install.
            ServiceAnswers.Soon(() => listener.onConversionDataSuccess("""{"origin":"organic"}"""));
        }
    }

    public static void StartRevenueReports() => NoteRevenue("reports are on");

    public static void Record(string name, IReadOnlyDictionary<string, string> values) =>
        RecordFile.Append(Kind, name, ToParameters(values));

    /// <summary>Taken whether or not the service has been started.</summary>
    public static void ReportRevenue(
        string source, RevenueNetwork network, double revenue, string currency, IReadOnlyDictionary<string, string> details)
    {
        RecordFile.Append(
            "revenue",
            source,
            [new("network", network.ToString()), new("revenue", revenue), new("currency", currency), .. ToParameters(details)]);
        NoteRevenue($"reported for {source}");
    }

    public static void SetUninstallToken(string token) => CanMeasureUninstalls = token.Length > 0;

    /// <summary>Writes to the log while <see cref="IsVerbose"/> is on.</summary>
    public static void Note(string tag, string text)
    {
        if (IsVerbose)
        {
            Log.Info($"Attribution: {tag} {text}");
        }
    }

    private static void NoteRevenue(string text)
    {
        if (IsRevenueVerbose)
        {
            Log.Info($"Ad revenue: {text}");
        }
    }

    private static EventParameter[] ToParameters(IReadOnlyDictionary<string, string> values) =>
        [.. values.Select(entry => new EventParameter(entry.Key, entry.Value))];
}
