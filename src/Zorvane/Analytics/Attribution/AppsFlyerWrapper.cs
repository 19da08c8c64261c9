/*
 * Forwards events, ad revenue and attribution callbacks to AttributionService through one
 * persistent component. OnFirstFrame keeps the first instance and, if initializeAutomatically is
 * set, calls Initialize, which configures and starts the service and then sets the static
 * initialized flag. The LogEvent overloads all end in the dictionary one, which tests that flag.
 * TrackRevenueAdmob and TrackRevenueMAX pass their amounts in whole currency units to
 * TrackRevenue, which reports the revenue and can send it through LogEvent as well.
 */
using System.Globalization;

namespace Zorvane.AppsFlyerWrapperNS;

/// <summary>Starts install attribution, and reports events and the revenue of every paid ad to it.</summary>
public sealed class AppsFlyerWrapper : Component, IAttributionListener
{
    public const string REVENUE_PARAM_NAME = "revenue";

    private const double MicrosPerUnit = 1_000_000;

    /// <summary>Whether each revenue report is also sent as an event.</summary>
    public static bool logAdRevenueAsEvent = true;

    /// <summary>
    /// When false, OnFirstFrame does not start the service, and events are dropped until a caller
    /// runs Initialize.
    /// </summary>
    internal bool initializeAutomatically = true;
    internal string devKey = "";
    internal string appID = "";
    /// <summary>
    /// When false, Initialize hands Configure null in place of this listener.
    /// </summary>
    internal bool getConversionData = true;

    /// <summary>Empty to send none.</summary>
    internal string eventLogOnAppLoseFocus = "in_background";

    private static bool initialized;
    private static AppsFlyerWrapper? instance;

    /// <summary>Carries the status code of the service's response.</summary>
    public static event EventHandler<int>? OnRequestResponse;

    public static bool Initialized => initialized;

    public static AppsFlyerWrapper? Instance => instance;

    public static void LogEvent(string name) => LogEvent(name, "", "");

    public static void LogEvent(string name, string paramName, string value) =>
        LogEvent(name, new Dictionary<string, string> { [paramName] = value });

    public static void LogEvent(string name, string paramName, int value) =>
        LogEvent(name, paramName, value.ToString(CultureInfo.InvariantCulture));

    public static void LogEvent(string name, string paramName, double value) => LogEvent(name, paramName, value.ToString(Device.Culture));

    /// <summary>Dropped without a word until <see cref="Initialize"/> has run.</summary>
    public static void LogEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (initialized)
        {
            // Called for its log output alone, as the result is ignored. The empty parameter name
            // skips that half of the check, and the keys in values are not looked at.
            CheckEventNameValid(name, "");
            AttributionService.Record(name, values);
        }
    }

    /// <param name="value">The revenue of one impression, in millionths of the currency.</param>
    public static void TrackRevenueAdmob(
        double value, string currencyCode, string eventName = "", IReadOnlyDictionary<string, string>? additionalData = null)
    {
        // Converts millionths to units: 2500 / 1,000,000 = 0.0025, which the log and the event
        // show as 0.0025000.
        double revenue = value / MicrosPerUnit;
        TrackRevenue("admob", RevenueNetwork.Admob, "admob_revenue", revenue, currencyCode, eventName, additionalData);
        Log.Info($"AppsFlyer tracked {FormatRevenue(revenue)} {currencyCode}");
    }

    /// <param name="value">The revenue of one impression, in whole units of the currency.</param>
    public static void TrackRevenueMAX(
        double value, string currencyCode, string eventName = "", IReadOnlyDictionary<string, string>? additionalData = null)
    {
        TrackRevenue("max", RevenueNetwork.Max, "max_revenue", value, currencyCode, eventName, additionalData);
        Log.Info(FormattableString.Invariant($"AppsFlyer tracked {value} {currencyCode}"));
    }

    public static void AppsFlyerOnRequestResponse(object? sender, int statusCode)
    {
        AttributionService.Note("AppsFlyerOnRequestResponse", " status code " + statusCode);
        Log.Info("AppsFlyerOnRequestResponse " + statusCode);
        OnRequestResponse?.Invoke(sender, statusCode);
    }

    /// <summary>Attribution events are not echoed; the service's own verbose log covers them.</summary>
    public static void LogConsole(string name, string paramName, object? value) { }

    public void Initialize()
    {
        AttributionService.IsVerbose = App.IsDevelopmentBuild;
        AttributionService.Configure(devKey, appID, getConversionData ? this : null);
        AttributionService.IsRevenueVerbose = App.IsDevelopmentBuild;
        AttributionService.StartRevenueReports();
        AttributionService.Start();
        UninstallMeasurement.ListenToFCMEvent();
        // Set last, so that if a step above throws, the flag is not raised and LogEvent does not
        // send to a half-started service.
        initialized = true;
    }

    public void onConversionDataSuccess(string conversionData) => AttributionService.Note("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string error) => AttributionService.Note("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => AttributionService.Note("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => AttributionService.Note("onAppOpenAttributionFailure", error);

    protected override void OnFirstFrame()
    {
        // A later instance destroys its owner and returns before it touches the static instance or
        // the service, so the first one stays in charge.
        if (Exists(instance))
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.MakePersistent();
        if (initializeAutomatically)
        {
            Initialize();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // An empty name turns this event off. A loss of focus before Initialize has run is dropped
        // inside LogEvent.
        if (!hasFocus && eventLogOnAppLoseFocus.Length > 0)
        {
            LogEvent(eventLogOnAppLoseFocus);
        }
    }

    private static void TrackRevenue(
        string source,
        RevenueNetwork network,
        string contentType,
        double revenue,
        string currencyCode,
        string eventName,
        IReadOnlyDictionary<string, string>? additionalData)
    {
        // These two go in first, so the caller's data can replace either of them. A null
        // additionalData adds nothing.
        Dictionary<string, string> parameters = new() { ["af_quantity"] = "1", ["af_content_type"] = contentType };
        foreach ((string key, string text) in additionalData?.AsEnumerable() ?? [])
        {
            parameters[key] = text;
        }

        AttributionService.ReportRevenue(source, network, revenue, currencyCode, parameters);
        if (logAdRevenueAsEvent)
        {
            // Written after the caller's entries, so these two replace any with the same keys, and
            // the event carries the same currency and amount as the revenue report.
            parameters["af_currency"] = currencyCode;
            parameters[REVENUE_PARAM_NAME] = FormatRevenue(revenue);
            LogEvent(string.IsNullOrEmpty(eventName) ? "show_ad" : eventName, parameters);
        }
    }

    /// <summary>
    /// Seven fixed decimals keep small amounts out of exponent form: 0.00001 gives 0.0000100, where
    /// a plain ToString would give 1E-05.
    /// </summary>
    private static string FormatRevenue(double revenue) => revenue.ToString("0.0000000", CultureInfo.InvariantCulture);

    /// <summary>Logs, in development builds, what the service would refuse. It never holds an event back.</summary>
    private static bool CheckEventNameValid(string eventName, string paramName)
    {
        // In release builds the first operand ends both checks early, so the result is true. In
        // development builds both checks run: a name of 41 characters that starts with a digit
        // logs two exceptions.
        bool isTooLong = App.IsDevelopmentBuild && EventNames.AreTooLong(eventName, paramName);
        if (isTooLong)
        {
            Log.Exception(new ArgumentException($"Event '{eventName}' with param '{paramName}' exceeds 40 characters"));
        }

        bool isMisspelt = App.IsDevelopmentBuild && EventNames.HaveInvalidCharacters(eventName, paramName);
        if (isMisspelt)
        {
            Log.Exception(new ArgumentException(EventNames.InvalidCharactersMessage(eventName, paramName)));
        }

        return !isTooLong && !isMisspelt;
    }
}
