namespace Tombfoolery.PlatformerKit;

/// <summary>Steers a character by the actions of one state at a time. Switching it off leaves the state.</summary>
public sealed class AIBrain : Component
{
    /// <summary>It begins in the first. Without any, all the actions on and below its object make one.</summary>
    [Authored]
    public List<BrainState> States = [];

    private Character _character = null!;
    private BrainState _state = null!;
    private bool _hasEntered;

    protected override int HookOrder => KitOrder.Brains;

    public void Wake() => Enabled = true;

    public void Sleep() => Enabled = false;

    public void SwitchTo(string name)
    {
        BrainState next = States.Find(state => state.Name == name) ?? throw new ArgumentException($"{this} has no state '{name}'.");
        LeaveState();
        _state = next;
    }

    protected override void OnCreated()
    {
        _character = Owner.GetInParents<Character>() ?? throw new InvalidOperationException($"{this} has no character to steer.");
        _state = States.Count > 0 ? States[0] : new BrainState { Actions = [.. Owner.GetAllInChildren<AIAction>()] };
    }

    protected override void OnFrame()
    {
        if (!_character.IsRunning || !_character.CanAct)
        {
            return;
        }

        // Entered only now, so that the actions find the character set up and facing its way.
        if (!_hasEntered)
        {
            _hasEntered = true;
            _state.Actions.ForEach(static action => action.OnStateBegun());
        }

        foreach (AIAction action in _state.Actions)
        {
            if (action.IsRunning)
            {
                action.Steer();
            }
        }
    }

    protected override void OnDisabled() => LeaveState();

    private void LeaveState()
    {
        if (_hasEntered)
        {
            _hasEntered = false;
            _state.Actions.ForEach(static action => action.OnStateEnded());
        }
    }
}
