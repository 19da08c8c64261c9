namespace Tombfoolery.Engine;

/// <summary>The states an <see cref="Animator"/> can play, starting with the first. The first rule that applies decides.</summary>
public sealed record AnimationSet(AnimationState[] States, params AnimationRule[] Rules);
