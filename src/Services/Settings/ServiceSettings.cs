using System.Text.Json;

namespace Tombfoolery.Services;

/// <summary>How the services behave: the packaged <c>services.json</c>, with the data folder's laid over it key by key.</summary>
public static class ServiceSettings
{
    private const string FileName = "services.json";

    /// <summary>A settings file larger than this is not read; the shipped one is about 2 KB.</summary>
    private const int MaxFileBytes = 1 << 20;

    private static readonly Dictionary<string, string> RemoteConfigValues = [];
    private static readonly Dictionary<string, string> AdIdValues = [];

    private enum Network
    {
        Auto,
        Online,
        Offline,
    }

    public static AdBehaviour Ads { get; private set; }

    internal static string AttributionKey { get; private set; } = "";

    internal static string AttributionAppId { get; private set; } = "";

    /// <summary>The ad network's id for the game, under "app", and the built-in ad unit of each format.</summary>
    internal static IReadOnlyDictionary<string, string> AdIds => AdIdValues;

    internal static ConsentRegion ConsentRegion { get; private set; }

    internal static ServiceBehaviour Consent { get; private set; }

    /// <summary>False to make every question about the stored consent fail.</summary>
    internal static bool HasConsentChecker { get; private set; } = true;

    internal static ServiceBehaviour Analytics { get; private set; }

    internal static ServiceBehaviour RemoteFetch { get; private set; }

    internal static ServiceBehaviour RemoteActivation { get; private set; }

    internal static ServiceBehaviour StoreReview { get; private set; }

    /// <summary>When set, the remote values come from here instead of from <see cref="RemoteConfig"/>.</summary>
    internal static Uri? RemoteConfigUrl { get; private set; }

    internal static TimeSpan RemoteConfigTimeout { get; private set; } = TimeSpan.FromSeconds(10);

    internal static IReadOnlyDictionary<string, string> RemoteConfig => RemoteConfigValues;

    /// <summary>The remote values as shipped, whatever the data folder says.</summary>
    internal static IReadOnlyDictionary<string, string> PackagedRemoteConfig { get; private set; } = RemoteConfigValues;

    /// <summary>Call it once, before any service is used.</summary>
    public static void Load()
    {
        LayOver(Resources.Locate(FileName));
        PackagedRemoteConfig = new Dictionary<string, string>(RemoteConfigValues);
        LayOver(Path.Combine(App.DataFolder, FileName));
    }

    // A new setting is a property above, an arm here and its shipped value in content/services.json.
    private static object? Apply(string name, JsonElement value) => name switch
    {
        "adIds" => value.CopyMembersAsText(AdIdValues),
        "ads" => Ads = value.ToChoice<AdBehaviour>(),
        "analytics" => Analytics = value.ToChoice<ServiceBehaviour>(),
        "attributionAppId" => AttributionAppId = value.ToText(),
        "attributionKey" => AttributionKey = value.ToText(),
        "consent" => Consent = value.ToChoice<ServiceBehaviour>(),
        "consentChecker" => HasConsentChecker = value.ToFlag(),
        "consentRegion" => ConsentRegion = value.ToChoice<ConsentRegion>(),
        "network" => Device.ForcedOnline = value.ToChoice<Network>() is var state and not Network.Auto ? state == Network.Online : null,
        "remoteActivation" => RemoteActivation = value.ToChoice<ServiceBehaviour>(),
        "remoteConfig" => value.CopyMembersAsText(RemoteConfigValues),
        "remoteConfigTimeoutSeconds" => RemoteConfigTimeout = value.ToSeconds(),
        "remoteConfigUrl" => RemoteConfigUrl = value.ToWebAddress(),
        "remoteFetch" => RemoteFetch = value.ToChoice<ServiceBehaviour>(),
        "socialAppUrl" => Addresses.SocialApp = value.ToText(),
        "socialUrl" => Addresses.SocialPage = value.ToText(),
        "storeReview" => StoreReview = value.ToChoice<ServiceBehaviour>(),
        "storeUrl" => Addresses.StorePage = value.ToText(),
        "supportMail" => Addresses.SupportMail = value.ToMailAddress(),
        _ => throw new FormatException("there is no such setting"),
    };

    private static void LayOver(string? path)
    {
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(Files.ReadText(path, MaxFileBytes));
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
            {
                try
                {
                    Apply(member.Name, member.Value);
                }
                catch (FormatException exception)
                {
                    Log.Error($"'{path}': \"{member.Name}\" is ignored: {exception.Message}.");
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Files.IsNotText(exception))
        {
            Log.Error($"'{path}' is damaged and is ignored: {exception.Message}");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"'{path}' cannot be read and is ignored: {exception.Message}");
        }
    }
}
