namespace Tombfoolery.Engine;

/// <summary>
/// Leaves the arrows and the press keys to the game: the controls below this object get the focus only after Tab or the pad's Start,
/// and give it up again at a press, at the back key or at another Tab or Start.
/// </summary>
public sealed class FocusOnDemand : Component;
