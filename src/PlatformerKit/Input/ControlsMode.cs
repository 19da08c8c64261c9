namespace Tombfoolery.PlatformerKit;

/// <summary>The kinds of touch control.</summary>
public enum ControlsMode
{
    Arrows,
    Buttons,
}
