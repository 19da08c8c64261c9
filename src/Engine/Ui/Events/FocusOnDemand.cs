namespace Tombfoolery.Engine;

/// <summary>
/// Leaves the arrows and the press keys to the game: the controls below this object get the focus only after Tab or the pad's Start,
/// which then step through them, and give it up again at a press, at the back key or at a Tab or Start on the last of them.
/// </summary>
public sealed class FocusOnDemand : Component;
