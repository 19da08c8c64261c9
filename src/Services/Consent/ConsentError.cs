namespace Tombfoolery.Services;

/// <summary>Why the consent service could not do what was asked.</summary>
public sealed record ConsentError(int Code, string Message)
{
    internal static ConsentError Unreachable => new(1, "The consent service cannot be reached.");

    internal static ConsentError NoForm => new(2, "There is no consent form for this region.");

    internal static ConsentError Busy => new(3, "A consent form is open already.");
}
