namespace Zorvane.AdsMediation;

/// <summary>How a rewarded or app-open step ended, with the reason when it failed.</summary>
public readonly record struct RewardResult(RewardResult.Type type, string? message = "")
{
    public enum Type
    {
        LoadFailed = 0,

        /// <summary>Watched to the end; for an app-open or rewarded-interstitial load, loaded.</summary>
        Finished = 1,

        /// <summary>Closed early.</summary>
        Canceled = 2,

        /// <summary>Not ready yet.</summary>
        Loading = 3,

        Loaded = 4,
    }

    public bool IsFinished => type == Type.Finished;

    internal static RewardResult Failed(string? message = null) => new(Type.LoadFailed, message);
}
