namespace Tombfoolery.Engine;

/// <summary>Plays the state <paramref name="To"/> when the condition holds, from one state or from any.</summary>
public sealed record AnimationRule(string To, Func<Animator, bool> When, string? From = null);
