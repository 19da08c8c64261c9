namespace Tombfoolery.Engine;

/// <summary>A named thing in a scene: a transform, a tag, a layer and the components that give it behaviour.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private Scene? _rootScene;

    /// <summary>Makes an object in the active scene. One made under an interface box is an interface box itself.</summary>
    public SceneObject(string name, Transform? parent = null, bool hasBox = false)
    {
        Name = name;
        Transform = hasBox || parent is UiBox ? new UiBox(this) : new Transform(this);
        if (parent == null)
        {
            MoveToScene(Scenes.Active);
        }
        else
        {
            Transform.SetParent(parent);
        }
    }

    public string Name { get; set; }

    [Authored]
    public string Tag { get; set; } = "";

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an interface object.</summary>
    public UiBox Box => Transform as UiBox ?? throw new InvalidOperationException($"'{Name}' is not an interface object.");

    public Scene Scene => _rootScene ?? Transform.Parent!.Owner.Scene;

    /// <summary>False from the moment the object, or one above it, is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>What <see cref="SetActive"/> last said, whatever the objects above it are.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>This object and every one above it is active.</summary>
    public bool IsActive { get; private set; } = true;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components as a list, which the search for contacts reads for every body in every step without going
    /// through an interface.</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>Changes whenever a component is attached or detached.</summary>
    internal int ComponentVersion { get; private set; }

    /// <summary>What this object was instantiated from, if anything; instantiating it again gives a fresh copy.</summary>
    public Template? Source { get; set; }

    /// <summary>Makes a root object with one component, whose creation hook has run on return even inside another build.</summary>
    public static T Spawn<T>(string name) where T : Component, new() => Hooks.Build(() => new SceneObject(name).Add<T>());

    public SceneObject AddChild(string name, Vector2 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. Outside a build its creation hook runs at once, so set its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        if (!IsAlive)
        {
            Hooks.NoteDeparture();
        }

        _components.Add(component);
        ComponentVersion++;
        Hooks.Refresh(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first match on this object or below it, inactive objects included.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>Every match on this object and below it in hierarchy order, inactive objects included.</summary>
    public IEnumerable<T> GetAllInChildren<T>() where T : class => Descendants().SelectMany(o => o._components.OfType<T>());

    /// <summary>This object and all below it, in hierarchy order.</summary>
    public List<SceneObject> Descendants()
    {
        List<SceneObject> all = [];
        Collect(all);
        return all;
    }

    public void SetActive(bool active)
    {
        if (IsSwitchedOn != active)
        {
            IsSwitchedOn = active;
            RefreshActive();
        }
    }

    /// <summary>Detaches the object from its parent and keeps it when scenes are replaced.</summary>
    public void MakePersistent()
    {
        Transform.SetParent(null, keepWorldPlace: true);
        MoveToScene(Scenes.Persistent);
    }

    /// <summary>Ends this object and all below it. They stop at once; their destruction hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            MarkDead();
            Scenes.QueueRelease(this);
        }
    }

    /// <summary>Destroys the object after some seconds of game time, active or not.</summary>
    public void Destroy(float delay) => Tween.Wait(this, delay).OnComplete(Destroy);

    public override string ToString() => Name;

    internal void Detach(Component component)
    {
        _components.Remove(component);
        ComponentVersion++;
    }

    /// <summary>Makes this a root of <paramref name="scene"/>, or of none when it has just been given a parent.</summary>
    internal void MoveToScene(Scene? scene)
    {
        _rootScene?.RootList.Remove(this);
        _rootScene = scene;
        scene?.RootList.Add(this);
    }

    /// <summary>Switches the object on without running any hook, for a caller that runs them itself.</summary>
    internal void SwitchOnQuietly()
    {
        IsSwitchedOn = true;
        UpdateActiveFlags();
    }

    internal void RefreshActive()
    {
        // Every flag is settled before any hook runs, so that a hook sees its children as active.
        if (UpdateActiveFlags())
        {
            RefreshComponents();
        }
    }

    internal void Release()
    {
        foreach (Component component in GetAllInChildren<Component>().ToArray())
        {
            component.Release();
        }

        Transform.Unlink();
        _rootScene?.RootList.Remove(this);
    }

    private bool UpdateActiveFlags()
    {
        bool active = IsSwitchedOn && (Transform.Parent?.Owner.IsActive ?? true);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        if (!active)
        {
            Routine.StopAll(this);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.UpdateActiveFlags();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            Hooks.Refresh(_components[i]);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.RefreshComponents();
        }
    }

    private void MarkDead()
    {
        IsAlive = false;
        Hooks.NoteDeparture();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.MarkDead();
        }
    }

    private void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (Transform child in Transform.Children)
        {
            child.Owner.Collect(all);
        }
    }
}
