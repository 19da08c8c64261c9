namespace Tombfoolery.PlatformerKit;

/// <summary>Shows or hides the touch controls of one kind.</summary>
public readonly record struct ControlsModeEvent(bool Active, ControlsMode Mode);
