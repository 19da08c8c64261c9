namespace Tombfoolery.PlatformerKit;

/// <summary>The buttons that abilities can read from an <see cref="InputManager"/>.</summary>
public enum ButtonId
{
    Jump,
    Run,
    Dash,
    Shoot,
    SecondaryShoot,
    Interact,
    Reload,
    Pause,
    SwitchWeapon,
    SwitchCharacter,
    TimeControl,
    Roll,
    Swim,
    Glide,
    Jetpack,
    Fly,
    Grab,
    Throw,
    Push,
}
