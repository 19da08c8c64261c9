namespace Tombfoolery.Engine;

/// <summary>Finds what each body's colliders touch, and tells the components on both sides what began, lasts and ended.</summary>
internal static class Contacts
{
    // Colliders wider than this, such as tile maps and long walls, are few; they are tried against every body.
    private const float WideWidth = 2;

    // The running colliders of ordinary width, a lane for each layer, and the wide ones with what a body reads of each.
    private static readonly ContactLane?[] Lanes = new ContactLane?[32];
    private static Collider[] _wide = [];
    private static Rect[] _wideBounds = [];
    private static int[] _wideLayers = [];
    private static SceneObject[] _wideOwners = [];
    private static int _wideCount;
    private static Collider[] _candidates = new Collider[16];
    private static List<Contact> _present = [];
    private static List<Contact> _former = [];
    private static HashSet<long> _presentPairs = [];
    private static HashSet<long> _formerPairs = [];

    // The layers whose lanes hold colliders in this search, and those that held some in the last.
    private static int _occupied;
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
            foreach (Collider collider in body.OwnColliders)
            {
                if (collider.IsRunning)
                {
                    Find(collider);
                }
            }
        }

        // Endings come first, so that leaving one zone cannot undo entering the next.
        foreach (Contact contact in _former)
        {
            if (!_presentPairs.Contains(contact.Key))
            {
                Announce(contact, Phase.Exited);
            }
        }

        foreach (Contact contact in _present)
        {
            if (contact.First.IsRunning && contact.Second.IsRunning)
            {
                Announce(contact, _formerPairs.Contains(contact.Key) ? Phase.Stayed : Phase.Entered);
            }
        }

    }

    private static void SortColliders()
    {
        int round = ++_round;
        int occupied = 0;
        for (int lanes = _occupied; lanes != 0; lanes &= lanes - 1)
        {
            Lanes[BitOperations.TrailingZeroCount(lanes)]!.Open();
        }

        int wideCount = 0;
        List<Collider> colliders = Physics.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider collider = colliders[i];

            // Read before the check, so that every collider follows its transform in each step, as it always has.
            Rect bounds = collider.Bounds;
            if (!collider.IsRunning)
            {
                continue;
            }

            collider.ContactOrder = i;
            int layer = collider.Owner.Layer;
            float width = bounds.Width;
            if (width <= WideWidth)
            {
                ContactLane lane = Lanes[layer] ??= new ContactLane(layer);
                if ((occupied & (1 << layer)) == 0 && (_occupied & (1 << layer)) == 0)
                {
                    lane.Open();
                }

                lane.Add(collider, bounds, round);
                occupied |= 1 << layer;
            }
            else
            {
                // Also whatever has no finite bounds, which overlaps nothing.
                if (wideCount == _wide.Length)
                {
                    int length = Math.Max(8, wideCount * 2);
                    Array.Resize(ref _wide, length);
                    Array.Resize(ref _wideBounds, length);
                    Array.Resize(ref _wideLayers, length);
                    Array.Resize(ref _wideOwners, length);
                }

                (_wide[wideCount], _wideBounds[wideCount], _wideLayers[wideCount], _wideOwners[wideCount]) =
                    (collider, bounds, layer, collider.Owner);
                wideCount++;
            }
        }

        // What has gone is let go of.
        Array.Clear(_wide, wideCount, Math.Max(0, _wideCount - wideCount));
        Array.Clear(_wideOwners, wideCount, Math.Max(0, _wideCount - wideCount));
        _wideCount = wideCount;

        // A lane that held colliders in the last search and holds none now is emptied too.
        for (int lanes = occupied | _occupied; lanes != 0; lanes &= lanes - 1)
        {
            Lanes[BitOperations.TrailingZeroCount(lanes)]!.Sort(round);
        }

        _occupied = occupied;
    }

    /// <summary>Adds what the collider touches, in the order of <see cref="Physics.Colliders"/>, which keeps a run repeatable.</summary>
    private static void Find(Collider collider)
    {
        // Nothing moves while contacts are found, so the bounds taken when the colliders were sorted still hold.
        Rect reach = collider.Bounds.Grown(Physics.ContactMargin);
        SceneObject owner = collider.Owner;
        int untouched = Physics.UntouchedBy(owner.Layer);
        int count = 0;
        for (int i = 0; i < _wideCount; i++)
        {
            if (_wideBounds[i].Overlaps(reach) && _wideOwners[i] != owner && (untouched & (1 << _wideLayers[i])) == 0)
            {
                if (count == _candidates.Length)
                {
                    Array.Resize(ref _candidates, count * 2);
                }

                _candidates[count++] = _wide[i];
            }
        }

        for (int lanes = _occupied & ~untouched; lanes != 0; lanes &= lanes - 1)
        {
            Lanes[BitOperations.TrailingZeroCount(lanes)]!.Find(collider, reach, owner, _round, ref _candidates, ref count);
        }

        SortByOrder(_candidates, count);

        // Only a pair whose other side has searched already, or a collider that two bodies search, can have been found before.
        bool isSearchedAgain = collider.SearchRound == _round;
        collider.SearchRound = _round;
        for (int i = 0; i < count; i++)
        {
            Collider other = _candidates[i];
            var contact = new Contact(collider, other, collider.IsTrigger || other.IsTrigger);
            long key = contact.Key;
            bool mayBeFound = isSearchedAgain || other.SearchRound == _round;
            if ((!mayBeFound || !_presentPairs.Contains(key)) && collider.IsWithin(contact.IsTrigger ? 0 : Physics.ContactMargin, other))
            {
                _present.Add(contact);
                _presentPairs.Add(key);
            }
        }

        Array.Clear(_candidates, 0, count);
    }

    /// <summary>An insertion sort: the candidates are few and nearly in order, and a sort with a comparer would allocate.</summary>
    private static void SortByOrder(Collider[] colliders, int count)
    {
        for (int i = 1; i < count; i++)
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

    private static void Announce(Contact contact, Phase phase)
    {
        Tell(contact.First.Owner, contact.Second, contact.IsTrigger, phase);
        Tell(contact.Second.Owner, contact.First, contact.IsTrigger, phase);
    }

    private static void Tell(SceneObject listener, Collider other, bool isTrigger, Phase phase)
    {
        List<Component> components = listener.ComponentList;
        for (int i = 0; i < components.Count && listener is { IsAlive: true, IsActive: true }; i++)
        {
            if (!components[i].HearsContacts)
            {
                continue;
            }

            try
            {
                Tell(components[i], other, isTrigger, phase);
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

    private readonly record struct Contact(Collider First, Collider Second, bool IsTrigger)
    {
        /// <summary>The same whichever of its two colliders found it.</summary>
        public long Key
        {
            get
            {
                (uint low, uint high) = ((uint)First.ContactId, (uint)Second.ContactId);
                if (low > high)
                {
                    (low, high) = (high, low);
                }

                return (long)(((ulong)low << 33) | ((ulong)high << 1) | (IsTrigger ? 1ul : 0));
            }
        }
    }
}
