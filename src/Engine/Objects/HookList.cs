namespace Tombfoolery.Engine;

/// <summary>The components that override one per-frame hook, in the order they are called.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    // The departures by the last time the dead were let go of: until there are more, the members are all alive, and looking
    // through hundreds of them in every frame would find nothing.
    private int _settledAt = -1;

    public string HookName => hookName;

    public void Add(Component component) => _joining.Add(component);

    /// <summary>Takes in newcomers and lets go of the dead; never called while the list runs.</summary>
    public void Settle()
    {
        if (_settledAt != Hooks.Departures)
        {
            _members.RemoveAll(static member => !member.IsAlive);
            _settledAt = Hooks.Departures;
        }

        foreach (Component component in _joining)
        {
            Hooks.InsertInOrder(_members, component);

            // One that joins dead goes at the next settling, as before.
            _settledAt = component.IsAlive ? _settledAt : -1;
        }

        _joining.Clear();
    }

    public void Run()
    {
        foreach (Component member in _members)
        {
            if (member.HasHadFirstFrame && member.IsRunning)
            {
                // As Hooks.Call does, without a call for each of the hundreds of members in every frame.
                try
                {
                    hook(member);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
