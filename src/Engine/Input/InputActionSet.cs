namespace Tombfoolery.Engine;

/// <summary>Input actions that are switched on and off together.</summary>
public class InputActionSet
{
    private readonly List<InputAction> _actions = [];

    public bool IsEnabled { get; set; }

    public T Add<T>(T action) where T : InputAction
    {
        _actions.Add(action);
        return action;
    }

    /// <summary>Reports what happened in this frame; the owner calls it once a frame, before anything reads the outcome.</summary>
    public void Poll()
    {
        for (int i = 0; IsEnabled && i < _actions.Count; i++)
        {
            _actions[i].Poll();
        }
    }
}
