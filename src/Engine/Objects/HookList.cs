namespace Tombfoolery.Engine;

/// <summary>The components that override one per-frame hook, in the order they are called.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public string HookName => hookName;

    public void Add(Component component) => _joining.Add(component);

    /// <summary>Takes in newcomers and lets go of the dead; never called while the list runs.</summary>
    public void Settle()
    {
        _members.RemoveAll(static member => !member.IsAlive);
        foreach (Component component in _joining)
        {
            Hooks.InsertInOrder(_members, component);
        }

        _joining.Clear();
    }

    public void Run()
    {
        foreach (Component member in _members)
        {
            if (member.HasHadFirstFrame && member.IsRunning)
            {
                Hooks.Call(member, hook);
            }
        }
    }
}
