using System.Text.Json;

namespace Tombfoolery.Services;

/// <summary>The ad network. It serves the game's own adverts, answering later and from another thread as a real one would.</summary>
public static class HouseAds
{
    private const double UsualLoadSeconds = 0.2;
    private const double SlowLoadSeconds = 15;

    private static readonly Queue<Action> Outbox = [];

    /// <summary>Has a label of an advert show a key's text in the player's language.</summary>
    public static LabelTranslator Translate { get; set; } = static (label, key) => label.Text = key;

    /// <summary>Plays one of the game's sound effects by name, at the player's volume.</summary>
    public static Action<string> PlaySound { get; set; } = static _ => { };

    public static string AppId => ServiceSettings.AdIds.GetValueOrDefault("app", "");

    /// <summary>The id of the format's built-in ad unit; empty when it has none.</summary>
    public static string UnitFor(AdFormat format) =>
        ServiceSettings.AdIds.GetValueOrDefault(JsonNamingPolicy.CamelCase.ConvertName(format.ToString()), "");

    /// <summary>May be called any number of times; each caller hears the network's status.</summary>
    public static void Start(Action<string> onStarted) => ServiceAnswers.Soon(() => onStarted("house network ready"));

    /// <summary>Answers once, with either an ad or a failure.</summary>
    public static void Load<T>(string unitId, AdQuery query, Action<T?, AdFailure?> onAnswer) where T : FullScreenAd, new() =>
        Auction(failure => onAnswer(failure == null ? new T { UnitId = unitId, Query = query } : null, failure));

    /// <summary>Decides now whether a request is filled, and says so on another thread once the load has taken its time.</summary>
    internal static void Auction(Action<AdFailure?> onAnswer)
    {
        AdFailure? failure = ServiceSettings.Ads switch
        {
            _ when !Device.IsOnline => AdFailure.Offline,
            AdBehaviour.NoFill => AdFailure.NoFill,
            _ => null,
        };
        Worker.After(ServiceSettings.Ads == AdBehaviour.Slow ? SlowLoadSeconds : UsualLoadSeconds, () => onAnswer(failure));
    }

    /// <summary>Runs the report on another thread. Timers may overtake each other, so the queue keeps reports in order.</summary>
    internal static void Report(Action report)
    {
        lock (Outbox)
        {
            Outbox.Enqueue(report);
        }

        ServiceAnswers.Soon(static () =>
        {
            lock (Outbox)
            {
                Outbox.Dequeue()();
            }
        });
    }
}
