namespace VarnockGames.Platformer;

/// <summary>Raises its event once, when it has been signalled often enough.</summary>
internal sealed class ActivationSignalReceiver : Component
{
    [Authored]
    internal int _signalNumberRequired = 2;

    [Authored]
    internal Action? _onActivated = null;

    private bool _activated;
    private int _signalReceived;

    public void Activate()
    {
        if (!_activated && ++_signalReceived >= _signalNumberRequired)
        {
            _activated = true;
            _onActivated?.Invoke();
        }
    }
}
