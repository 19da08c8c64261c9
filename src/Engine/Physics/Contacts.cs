using System.Runtime.CompilerServices;

namespace Tombfoolery.Engine;

/// <summary>Finds what each body's colliders touch, and tells the components on both sides what began, lasts and ended.</summary>
internal static class Contacts
{
    // Colliders wider than this, such as tile maps and long walls, are few; they are tried against every body.
    private const float WideWidth = 2;

    // The running colliders of ordinary width, from left to right, with their left edges, so that a body looks only at those
    // within its reach; and their bounds and layers, which a body reads for each of them.
    private static Collider[] _narrow = [];
    private static float[] _lefts = [];
    private static Rect[] _narrowBounds = [];
    private static int[] _narrowLayers = [];
    private static int _narrowCount;
    private static readonly List<Collider> Wide = [];
    private static readonly List<Collider> Newcomers = [];
    private static readonly List<Collider> Candidates = [];
    private static List<Contact> _present = [];
    private static List<Contact> _former = [];
    private static HashSet<Contact> _presentPairs = new(PairComparer.Instance);
    private static HashSet<Contact> _formerPairs = new(PairComparer.Instance);
    private static float _narrowWidth;
    private static int _round;

    private enum Phase
    {
        Entered,
        Stayed,
        Exited,
    }

    public static void Step()
    {
        (_former, _present) = (_present, _former);
        (_formerPairs, _presentPairs) = (_presentPairs, _formerPairs);
        _present.Clear();
        _presentPairs.Clear();
        SortColliders();
        foreach (Body body in Physics.Bodies)
        {
            IReadOnlyList<Component> components = body.Owner.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i].AsCollider is { IsRunning: true } collider)
                {
                    Find(collider);
                }
            }
        }

        // Endings come first, so that leaving one zone cannot undo entering the next.
        foreach (Contact contact in _former)
        {
            if (!_presentPairs.Contains(contact))
            {
                Announce(contact, Phase.Exited);
            }
        }

        foreach (Contact contact in _present)
        {
            if (contact.First.IsRunning && contact.Second.IsRunning)
            {
                Announce(contact, _formerPairs.Contains(contact) ? Phase.Stayed : Phase.Entered);
            }
        }
    }

    /// <summary>Sorts the colliders of ordinary width by their left edges, starting from the last search's order, which the
    /// few that moved past each other since then hardly disturb.</summary>
    private static void SortColliders()
    {
        int round = ++_round;
        Wide.Clear();
        Newcomers.Clear();
        _narrowWidth = 0;
        List<Collider> colliders = Physics.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider collider = colliders[i];

            // Read before the check, so that every collider follows its transform in each step, as it always has.
            float width = collider.Bounds.Width;
            if (!collider.IsRunning)
            {
                continue;
            }

            collider.ContactOrder = i;
            if (width <= WideWidth)
            {
                if (collider.NarrowRound != round - 1)
                {
                    Newcomers.Add(collider);
                }

                collider.NarrowRound = round;
                _narrowWidth = MathF.Max(_narrowWidth, width);
            }
            else
            {
                // Also whatever has no finite bounds, which overlaps nothing.
                Wide.Add(collider);
            }
        }

        int count = 0;
        for (int i = 0; i < _narrowCount; i++)
        {
            if (_narrow[i].NarrowRound == round)
            {
                _narrow[count++] = _narrow[i];
            }
        }

        if (count + Newcomers.Count > _narrow.Length)
        {
            int length = Math.Max(64, (count + Newcomers.Count) * 2);
            Array.Resize(ref _narrow, length);
            Array.Resize(ref _lefts, length);
            Array.Resize(ref _narrowBounds, length);
            Array.Resize(ref _narrowLayers, length);
        }

        foreach (Collider newcomer in Newcomers)
        {
            _narrow[count++] = newcomer;
        }

        // What has gone is let go of.
        Array.Clear(_narrow, count, Math.Max(0, _narrowCount - count));
        _narrowCount = count;
        for (int i = 0; i < _narrowCount; i++)
        {
            _lefts[i] = _narrow[i].Bounds.Min.X;
        }

        if (Newcomers.Count > 16)
        {
            Array.Sort(_lefts, _narrow, 0, _narrowCount);
        }
        else
        {
            SortByLeft();
        }

        for (int i = 0; i < _narrowCount; i++)
        {
            (_narrowBounds[i], _narrowLayers[i], _narrow[i].NarrowIndex) = (_narrow[i].Bounds, _narrow[i].Owner.Layer, i);
        }
    }

    private static void SortByLeft()
    {
        for (int i = 1; i < _narrowCount; i++)
        {
            (Collider moving, float left) = (_narrow[i], _lefts[i]);
            int j = i;
            for (; j > 0 && _lefts[j - 1] > left; j--)
            {
                (_narrow[j], _lefts[j]) = (_narrow[j - 1], _lefts[j - 1]);
            }

            (_narrow[j], _lefts[j]) = (moving, left);
        }
    }

    /// <summary>Adds what the collider touches, in the order of <see cref="Physics.Colliders"/>, which keeps a run repeatable.</summary>
    private static void Find(Collider collider)
    {
        // Nothing moves while contacts are found, so the bounds taken when the colliders were sorted still hold.
        Rect reach = collider.Bounds.Grown(Physics.ContactMargin);
        SceneObject owner = collider.Owner;
        int layer = owner.Layer;
        Candidates.Clear();
        foreach (Collider other in Wide)
        {
            if (other.IsNear(reach) && other.Owner != owner && !Physics.GetIgnoreLayerCollision(layer, other.Owner.Layer))
            {
                Candidates.Add(other);
            }
        }

        // Whatever overlaps the reach starts to the left of its right edge, and less than the widest width before its left one.
        float from = reach.Min.X - (_narrowWidth * 1.001f) - 1e-4f;
        int first = collider.NarrowRound == _round ? collider.NarrowIndex : FirstFrom(from);
        while (first > 0 && _lefts[first - 1] >= from)
        {
            first--;
        }

        for (int i = first; i < _narrowCount && _lefts[i] < reach.Max.X; i++)
        {
            if (_narrowBounds[i].Overlaps(reach) && !Physics.GetIgnoreLayerCollision(layer, _narrowLayers[i]) && _narrow[i].Owner != owner)
            {
                Candidates.Add(_narrow[i]);
            }
        }

        SortByOrder(Candidates);
        foreach (Collider other in Candidates)
        {
            var contact = new Contact(collider, other, collider.IsTrigger || other.IsTrigger);
            if (!_presentPairs.Contains(contact) && collider.IsWithin(contact.IsTrigger ? 0 : Physics.ContactMargin, other))
            {
                _present.Add(contact);
                _presentPairs.Add(contact);
            }
        }
    }

    /// <summary>An insertion sort: the candidates are few and nearly in order, and a sort with a comparer would allocate.</summary>
    private static void SortByOrder(List<Collider> colliders)
    {
        for (int i = 1; i < colliders.Count; i++)
        {
            Collider moving = colliders[i];
            int j = i;
            for (; j > 0 && colliders[j - 1].ContactOrder > moving.ContactOrder; j--)
            {
                colliders[j] = colliders[j - 1];
            }

            colliders[j] = moving;
        }
    }

    private static int FirstFrom(float left)
    {
        (int low, int high) = (0, _narrowCount);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (_lefts[middle] < left)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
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

    /// <summary>A contact is the same whichever of its two colliders found it.</summary>
    private sealed class PairComparer : IEqualityComparer<Contact>
    {
        public static readonly PairComparer Instance = new();

        public bool Equals(Contact x, Contact y) =>
            x.IsTrigger == y.IsTrigger && ((x.First == y.First && x.Second == y.Second) || (x.First == y.Second && x.Second == y.First));

        public int GetHashCode(Contact contact) =>
            RuntimeHelpers.GetHashCode(contact.First) ^ RuntimeHelpers.GetHashCode(contact.Second) ^ (contact.IsTrigger ? 1 : 0);
    }
}
