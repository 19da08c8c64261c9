namespace Tombfoolery.Engine;

/// <summary>An action that any of several keys works. A key that was down already is not a press.</summary>
public sealed class ButtonAction(Key keys) : InputAction
{
    /// <summary>Told true when a key goes down, and false when the last one comes up.</summary>
    public event Action<bool>? Performed;

    internal override void Poll()
    {
        if (Input.Game.ChangeOf(keys) is { } isHeld)
        {
            Performed?.Invoke(isHeld);
        }
    }
}
