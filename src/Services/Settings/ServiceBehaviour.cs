namespace Tombfoolery.Services;

/// <summary>How a service answers, so that the game can be tried against each way a real one lets it down.</summary>
internal enum ServiceBehaviour
{
    Working,

    /// <summary>Works, but answers after the boot has given up waiting.</summary>
    Slow,
    Failing,

    /// <summary>Never answers.</summary>
    Silent,
}
