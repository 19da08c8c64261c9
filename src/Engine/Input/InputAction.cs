namespace Tombfoolery.Engine;

/// <summary>Something the player can do, bound to controls and reported while its <see cref="InputActionSet"/> is enabled.</summary>
public abstract class InputAction
{
    internal abstract void Poll();
}
