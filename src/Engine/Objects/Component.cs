using System.Diagnostics.CodeAnalysis;

namespace Tombfoolery.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, driven by the hooks it overrides.</summary>
public abstract partial class Component
{
    private bool _enabled = true;
    private bool _toldEnabled;
    private bool _removed;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    public bool IsAlive => !_removed && Owner is { IsAlive: true };

    /// <summary>A disabled component gets no frame hooks, but keeps its routines and still hears contacts.</summary>
    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsCreated)
            {
                Refresh();
            }
        }
    }

    /// <summary>Alive, enabled and on an active object.</summary>
    public bool IsRunning => _toldEnabled && Owner.IsAlive;

    internal bool IsCreated { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Components with a lower order get each hook first; equal ones go in the order they were added.</summary>
    protected internal virtual int HookOrder => 0;

    /// <summary>True for a component that is neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] Component? component) => component is { IsAlive: true };

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Runs the steps up to their first wait now, and the rest until this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after a wait, under the same rules as a routine.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(WaitThen(wait, action));

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Takes this component off its object, which lives on.</summary>
    public void Remove()
    {
        Release();
        Owner.Detach(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Runs whichever of the creation, enable and disable hooks is now due.</summary>
    internal void Refresh()
    {
        if (!IsCreated && IsAlive && Owner.IsActive)
        {
            IsCreated = true;
            Hooks.Register(this);
            Hooks.Call(this, static c => c.OnCreated());
        }

        bool shouldRun = IsCreated && IsAlive && _enabled && Owner.IsActive;
        if (shouldRun != _toldEnabled)
        {
            _toldEnabled = shouldRun;
            Hooks.Call(this, shouldRun ? static c => c.OnEnabled() : static c => c.OnDisabled());
        }
    }

    internal void Release()
    {
        if (_removed)
        {
            return;
        }

        _removed = true;
        Hooks.NoteDeparture();
        Refresh();
        if (IsCreated)
        {
            Hooks.Call(this, static c => c.OnDestroyed());
        }
    }

    /// <summary>Once, when the whole scene or template is built and this object is active.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame in which the component runs.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnPostFrame() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Once, for every component whose <see cref="OnCreated"/> has run.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void OnBackgroundChanged(bool inBackground) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Draws with <see cref="Gizmos"/>; only the authoring tool calls it.</summary>
    protected internal virtual void OnDebugDraw() { }

    /// <summary>Logs what is wrong with the authored fields; only the authoring tool calls it.</summary>
    protected internal virtual void ValidateSetup() { }

    private static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
