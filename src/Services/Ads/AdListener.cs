namespace Tombfoolery.Services;

/// <summary>Hears an ad's events. They arise on the network's threads; <paramref name="deliver"/> takes each where it should run.</summary>
public sealed class AdListener(Action<Action> deliver)
{
    /// <summary>Banners only: a full-screen ad does not exist until it has loaded.</summary>
    public Action? Loaded { get; init; }

    public Action<AdFailure>? LoadFailed { get; init; }

    public Action? Opened { get; init; }

    public Action<AdFailure>? ShowFailed { get; init; }

    /// <summary>An impression was counted.</summary>
    public Action? Seen { get; init; }

    public Action<AdRevenue>? Paid { get; init; }

    public Action? Clicked { get; init; }

    /// <summary>Full-screen content was closed.</summary>
    public Action? Closed { get; init; }

    internal void Hear(Action<AdListener> happening) => deliver(() => happening(this));
}
