namespace Wyrmhold.Engine;

/// <summary>
/// The components on one repeating callback's list, in the order in which they were put on it. Each knows its place,
/// and beside each place lies whether it is called, rests or has been left: a walk passes a resting component without
/// fetching it from memory, and one that rests or stops resting finds its mark at once.
/// </summary>
sealed class StepList(Callback step, int index)
{
    /// <summary>Places left empty below which the list is not closed up: doing so fetches every component that moves.</summary>
    const int FewestToCloseUp = 32;

    /// <summary>
    /// A component keeps its places on the three lists in one number, so that it grows no larger: a crowd's components
    /// are fetched two cache lines at a time, and the fields of a larger one would spill into a third.
    /// </summary>
    const int PlaceBits = 21;

    const long PlaceMask = (1L << PlaceBits) - 1;

    Component?[] items = [];
    Slot[] slots = [];
    int empty;

    enum Slot : byte { Called, Resting, Empty }

    public Callback Step => step;

    /// <summary>The places, the empty ones among them.</summary>
    public int Count { get; private set; }

    public Component this[int place] => items[place]!;

    public bool IsCalled(int place) => slots[place] == Slot.Called;

    public bool IsResting(int place) => slots[place] == Slot.Resting;

    public bool IsEmpty(int place) => slots[place] == Slot.Empty;

    public void Add(Component component)
    {
        if (Count == PlaceMask) CloseUp();
        if (Count == PlaceMask) throw new InvalidOperationException($"More than {PlaceMask} components take the {step} step.");
        if (Count == items.Length)
        {
            var size = Math.Max(64, Count * 2);
            Array.Resize(ref items, size);
            Array.Resize(ref slots, size);
        }

        (items[Count], slots[Count]) = (component, Slot.Called);
        SetPlace(component, Count++);
    }

    /// <summary>Where the component is on the list, or -1 when it is not on it.</summary>
    public int PlaceOf(Component component)
    {
        var place = (int)(component.Places >> (index * PlaceBits) & PlaceMask);
        return place < Count && items[place] == component ? place : -1;
    }

    public void SetResting(Component component, bool resting)
    {
        if (PlaceOf(component) is var place and >= 0) slots[place] = resting ? Slot.Resting : Slot.Called;
    }

    /// <summary>Leaves the place empty: the others keep theirs until the list is closed up.</summary>
    public void Remove(int place)
    {
        (items[place], slots[place]) = (null, Slot.Empty);
        empty++;
    }

    /// <summary>Closes the list up, in order, once a good part of it is empty. Never during a walk over it.</summary>
    public void CloseUpIfSparse()
    {
        if (empty >= FewestToCloseUp && empty * 4 >= Count) CloseUp();
    }

    public void Clear()
    {
        Array.Clear(items, 0, Count);
        (Count, empty) = (0, 0);
    }

    void CloseUp()
    {
        if (empty == 0) return;

        // Those before the first gap stay where they are, and are not fetched.
        var kept = Array.IndexOf(slots, Slot.Empty, 0, Count);
        for (var place = kept; place < Count; place++)
        {
            if (place + Memory.Lead < Count) Memory.Prefetch(items[place + Memory.Lead]);
            if (slots[place] == Slot.Empty) continue;
            var component = items[place]!;
            (items[kept], slots[kept]) = (component, slots[place]);
            SetPlace(component, kept++);
        }

        Array.Clear(items, kept, Count - kept);
        (Count, empty) = (kept, 0);
    }

    void SetPlace(Component component, int place)
    {
        var shift = index * PlaceBits;
        component.Places = component.Places & ~(PlaceMask << shift) | (long)place << shift;
    }
}
