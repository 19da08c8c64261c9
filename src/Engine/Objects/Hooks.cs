using System.Reflection;

namespace Tombfoolery.Engine;

/// <summary>Calls the components' hooks in order, and keeps one failing hook from taking the frame with it.</summary>
internal static class Hooks
{
    public static readonly HookList PhysicsStep = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    public static readonly HookList Frame = new(nameof(Component.OnFrame), static c => c.OnFrame());
    public static readonly HookList PostFrame = new(nameof(Component.OnPostFrame), static c => c.OnPostFrame());

    private static readonly HookList[] Lists = [PhysicsStep, Frame, PostFrame];
    private static readonly Dictionary<Type, HookList[]> ListsByType = [];
    private static readonly List<Component> AwaitingFirstFrame = [];
    private static readonly List<Component> Starting = [];

    // The components of the scene or template being built; null outside a build.
    private static List<Component>? _building;

    public static bool IsBuilding => _building != null;

    /// <summary>Counts the components and objects that have ended, so that a list of hooks knows whether it holds any dead.</summary>
    public static int Departures { get; private set; }

    /// <summary>Runs <paramref name="build"/> whole, and only then the creation hooks of what it added.</summary>
    public static T Build<T>(Func<T> build)
    {
        (T result, List<Component> built) = Hold(build);
        Create(built);
        return result;
    }

    /// <summary>Runs <paramref name="build"/> whole, and answers what it added in the order in which their creation hooks are due.</summary>
    public static (T Result, List<Component> Built) Hold<T>(Func<T> build)
    {
        List<Component>? outer = _building;
        List<Component> built = [];
        try
        {
            _building = built;
            return (build(), built);
        }
        finally
        {
            _building = outer;
        }
    }

    /// <summary>Runs the hooks that are now due for what a build added, as its end would have, outside any other build.</summary>
    public static void Create(List<Component> built)
    {
        List<Component>? outer = _building;
        try
        {
            _building = null;
            RefreshAll(built);
        }
        finally
        {
            _building = outer;
        }
    }

    /// <summary>Brings a component's hooks up to date now, or at the end of the build that is under way.</summary>
    public static void Refresh(Component component)
    {
        if (_building != null && !component.IsCreated)
        {
            InsertInOrder(_building, component);
        }
        else
        {
            component.Refresh();
        }
    }

    public static void Register(Component component)
    {
        AwaitingFirstFrame.Add(component);
        foreach (HookList list in ListsOf(component.GetType()))
        {
            list.Add(component);
        }
    }

    public static void RunFirstFrames()
    {
        // A first-frame hook may create more components, which start in this frame too.
        while (TakeStarters())
        {
            foreach (Component component in Starting)
            {
                if (component.IsRunning)
                {
                    component.HasHadFirstFrame = true;
                    Call(component, static c => c.OnFirstFrame());
                }
            }
        }

        foreach (HookList list in Lists)
        {
            list.Settle();
        }
    }

    public static void Call(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void NoteDeparture() => Departures++;

    /// <summary>Puts the component after every one whose order is no later than its own. The list is in order already, so the
    /// place is found by halving: a spinner that joins hundreds of projectiles would otherwise walk back past all of them.</summary>
    public static void InsertInOrder(List<Component> list, Component component)
    {
        int order = component.HookOrder;
        (int low, int high) = (0, list.Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = list[middle].HookOrder > order ? (low, middle) : (middle + 1, high);
        }

        list.Insert(low, component);
    }

    private static void RefreshAll(List<Component> components)
    {
        foreach (Component component in components)
        {
            component.Refresh();
        }
    }

    private static bool TakeStarters()
    {
        Starting.Clear();
        AwaitingFirstFrame.RemoveAll(static c => c.HasHadFirstFrame || !c.IsAlive);
        foreach (Component component in AwaitingFirstFrame)
        {
            if (component.IsRunning)
            {
                InsertInOrder(Starting, component);
            }
        }

        return Starting.Count > 0;
    }

    private static HookList[] ListsOf(Type type)
    {
        if (!ListsByType.TryGetValue(type, out HookList[]? lists))
        {
            ListsByType[type] = lists = FindOverridden(type);
        }

        return lists;
    }

    private static HookList[] FindOverridden(Type type) => Array.FindAll(Lists, list =>
        type.GetMethod(list.HookName, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}
