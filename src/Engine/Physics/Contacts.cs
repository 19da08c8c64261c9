namespace Tombfoolery.Engine;

/// <summary>Finds what each body's colliders touch, and tells the components on both sides what began, lasts and ended.</summary>
internal static class Contacts
{
    private static List<Contact> _present = [];
    private static List<Contact> _former = [];

    private enum Phase
    {
        Entered,
        Stayed,
        Exited,
    }

    public static void Step()
    {
        (_former, _present) = (_present, _former);
        _present.Clear();
        foreach (Body body in Physics.Bodies)
        {
            IReadOnlyList<Component> components = body.Owner.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Collider { IsRunning: true } collider)
                {
                    Find(collider);
                }
            }
        }

        // Endings come first, so that leaving one zone cannot undo entering the next.
        foreach (Contact contact in _former)
        {
            if (!Holds(_present, contact))
            {
                Announce(contact, Phase.Exited);
            }
        }

        foreach (Contact contact in _present)
        {
            if (contact.First.IsRunning && contact.Second.IsRunning)
            {
                Announce(contact, Holds(_former, contact) ? Phase.Stayed : Phase.Entered);
            }
        }
    }

    private static void Find(Collider collider)
    {
        Rect reach = collider.Bounds.Grown(Physics.ContactMargin);
        foreach (Collider other in Physics.Colliders)
        {
            if (other.IsNear(reach) && other.Owner != collider.Owner && other.IsRunning)
            {
                var contact = new Contact(collider, other, collider.IsTrigger || other.IsTrigger);
                if (!Holds(_present, contact) && collider.IsWithin(contact.IsTrigger ? 0 : Physics.ContactMargin, other))
                {
                    _present.Add(contact);
                }
            }
        }
    }

    private static bool Holds(List<Contact> contacts, Contact wanted)
    {
        foreach ((Collider first, Collider second, bool isTrigger) in contacts)
        {
            if (isTrigger == wanted.IsTrigger
                && ((first == wanted.First && second == wanted.Second) || (first == wanted.Second && second == wanted.First)))
            {
                return true;
            }
        }

        return false;
    }

    private static void Announce(Contact contact, Phase phase)
    {
        Tell(contact.First.Owner, contact.Second, contact.IsTrigger, phase);
        Tell(contact.Second.Owner, contact.First, contact.IsTrigger, phase);
    }

    private static void Tell(SceneObject listener, Collider other, bool isTrigger, Phase phase)
    {
        for (int i = 0; i < listener.Components.Count && listener is { IsAlive: true, IsActive: true }; i++)
        {
            try
            {
                Tell(listener.Components[i], other, isTrigger, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Tell(Component listener, Collider other, bool isTrigger, Phase phase)
    {
        switch (phase, isTrigger)
        {
            case (Phase.Entered, true):
                listener.OnTriggerEntered(other);
                break;
            case (Phase.Stayed, true):
                listener.OnTriggerStayed(other);
                break;
            case (Phase.Exited, true):
                listener.OnTriggerExited(other);
                break;
            case (Phase.Entered, false):
                listener.OnCollisionEntered(other);
                break;
            case (Phase.Stayed, false):
                listener.OnCollisionStayed(other);
                break;
            default:
                listener.OnCollisionExited(other);
                break;
        }
    }

    private readonly record struct Contact(Collider First, Collider Second, bool IsTrigger);
}
