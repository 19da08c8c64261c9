using System.Reflection;

namespace Tombfoolery.Engine;

// The contact hooks. They reach every component on both objects, enabled or not, when at least one of the two has a Body.
public abstract partial class Component
{
    private static readonly string[] ContactHooks =
    [
        nameof(OnTriggerEntered), nameof(OnTriggerStayed), nameof(OnTriggerExited),
        nameof(OnCollisionEntered), nameof(OnCollisionStayed), nameof(OnCollisionExited),
    ];

    private static readonly Dictionary<Type, bool> HearingTypes = [];

    private bool? _hearsContacts;

    /// <summary>This component, when it is a collider. The search for contacts asks it of every component on every body, and a
    /// test of the type would take several steps up the class tree each time.</summary>
    internal Collider? AsCollider { get; private protected init; }

    /// <summary>It overrides a contact hook. The others are not called at all, which spares a call for each of them on both sides
    /// of every contact in every step.</summary>
    internal bool HearsContacts => _hearsContacts ??= Hears(GetType());

    /// <summary>A collider on this object began to overlap <paramref name="other"/>, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In every later physics step of the overlap.</summary>
    protected internal virtual void OnTriggerStayed(Collider other) { }

    /// <summary>The overlap ended, perhaps because one of the colliders was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExited(Collider other) { }

    /// <summary>A collider on this object began to touch <paramref name="other"/>, and neither is a trigger.</summary>
    protected internal virtual void OnCollisionEntered(Collider other) { }

    protected internal virtual void OnCollisionStayed(Collider other) { }

    protected internal virtual void OnCollisionExited(Collider other) { }

    private static bool Hears(Type type)
    {
        if (!HearingTypes.TryGetValue(type, out bool hears))
        {
            HearingTypes[type] = hears = Overrides(type);
        }

        return hears;
    }

    // Apart from the lookup, since the closure of its lambda would be made on every call of that, found or not.
    private static bool Overrides(Type type) => Array.Exists(ContactHooks, hook =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)])!.DeclaringType != typeof(Component));
}
