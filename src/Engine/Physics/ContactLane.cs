namespace Tombfoolery.Engine;

/// <summary>
/// The running colliders of ordinary width on one layer, from left to right, with what the search for contacts reads of each.
/// A layer that ignores this one never looks at it, so a crowd of colliders that ignore each other costs little to search.
/// </summary>
internal sealed class ContactLane(int layer)
{
    // Beyond this many newcomers a full sort beats moving each of them into place.
    private const int SortedWhenMoreNew = 16;

    private readonly List<Collider> _newcomers = [];

    // Kept together, so that a scan reads one place for each collider, and held in a structure, so that moving one while
    // sorting is a plain copy rather than a store that checks the type of what goes into an array of colliders. A collider's
    // object is read from it only when its bounds meet the reach, which few do, so an entry is the less to copy.
    private ContactLaneEntry[] _entries = [];

    public int Layer { get; } = layer;

    public int Count { get; private set; }

    /// <summary>The widest of its colliders, which bounds how far left of an area a collider that reaches into it can start.</summary>
    public float Width { get; private set; }

    /// <summary>The bounds of all its colliders together: an area outside them meets none, whatever the layer holds.</summary>
    private Rect Whole { get; set; }

    /// <summary>Begins a search: the colliders that belong here are counted in again by <see cref="Add"/>.</summary>
    public void Open() => Width = 0;

    /// <summary>Counts the collider in for the search of <paramref name="round"/>, with its bounds as they now stand.</summary>
    public void Add(Collider collider, in Rect bounds, int round)
    {
        float width = bounds.Width;
        if (collider.NarrowRound != round - 1 || collider.NarrowLayer != Layer)
        {
            _newcomers.Add(collider);
        }
        else
        {
            // Still where the last search put it, until the lane is sorted again.
            _entries[collider.NarrowIndex].Bounds = bounds;
        }

        (collider.NarrowRound, collider.NarrowLayer) = (round, Layer);
        Width = MathF.Max(Width, width);
    }

    /// <summary>Sorts what was counted in by left edges, starting from the last search's order, which the few that moved past
    /// each other since then hardly disturb; what has gone is let go of.</summary>
    public void Sort(int round)
    {
        // The colliders before the first place that changes keep theirs, and need not be told it again.
        int count = 0;
        int firstMoved = int.MaxValue;
        for (int i = 0; i < Count; i++)
        {
            Collider collider = _entries[i].Collider;
            if (collider.NarrowRound != round || collider.NarrowLayer != Layer)
            {
                firstMoved = Math.Min(firstMoved, i);
                continue;
            }

            if (count != i)
            {
                _entries[count] = _entries[i];
            }

            count++;
        }

        firstMoved = Math.Min(firstMoved, count);

        if (count + _newcomers.Count > _entries.Length)
        {
            Array.Resize(ref _entries, Math.Max(16, (count + _newcomers.Count) * 2));
        }

        foreach (Collider newcomer in _newcomers)
        {
            _entries[count++] = ContactLaneEntry.Of(newcomer);
        }

        Array.Clear(_entries, count, Math.Max(0, Count - count));
        Count = count;
        if (_newcomers.Count > SortedWhenMoreNew)
        {
            Array.Sort(_entries, 0, Count, ContactLaneEntry.ByLeft);
            firstMoved = 0;
        }
        else
        {
            firstMoved = Math.Min(firstMoved, InsertionSort());
        }

        _newcomers.Clear();
        for (int i = firstMoved; i < Count; i++)
        {
            _entries[i].Collider.NarrowIndex = i;
        }

        Whole = Count > 0 ? _entries[0].Bounds : default;
        for (int i = 0; i < Count; i++)
        {
            Whole = Whole.Union(_entries[i].Bounds);
        }
    }

    /// <summary>Adds to <paramref name="found"/> the colliders that overlap the area and belong to another object.</summary>
    public void Find(Collider searcher, in Rect reach, SceneObject owner, int round, ref Collider[] found, ref int foundCount)
    {
        if (!Whole.Overlaps(reach))
        {
            return;
        }

        // Whatever overlaps the reach starts to the left of its right edge, and less than the widest width before its left one.
        float from = reach.Min.X - (Width * 1.001f) - 1e-4f;
        int first = searcher.NarrowRound == round && searcher.NarrowLayer == Layer ? searcher.NarrowIndex : FirstFrom(from);
        while (first > 0 && _entries[first - 1].Left >= from)
        {
            first--;
        }

        float right = reach.Max.X;
        for (int i = first; i < Count && _entries[i].Left < right; i++)
        {
            ref readonly ContactLaneEntry entry = ref _entries[i];
            if (entry.Bounds.Overlaps(reach) && entry.Collider.Owner != owner)
            {
                if (foundCount == found.Length)
                {
                    Array.Resize(ref found, found.Length * 2);
                }

                found[foundCount++] = entry.Collider;
            }
        }
    }

    /// <summary>Returns the first place whose collider it changed, or the count when all stood in order.</summary>
    private int InsertionSort()
    {
        int firstMoved = Count;
        for (int i = 1; i < Count; i++)
        {
            if (_entries[i - 1].Left <= _entries[i].Left)
            {
                continue;
            }

            ContactLaneEntry moving = _entries[i];
            int j = i;
            for (; j > 0 && _entries[j - 1].Left > moving.Left; j--)
            {
                _entries[j] = _entries[j - 1];
            }

            _entries[j] = moving;
            firstMoved = Math.Min(firstMoved, j);
        }

        return firstMoved;
    }

    private int FirstFrom(float left)
    {
        (int low, int high) = (0, Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (_entries[middle].Left < left)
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
}
