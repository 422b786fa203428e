namespace Wyrmhold.Engine;

/// <summary>
/// The colliders of one layer and kind, filed by where their centre is on the ground plan. Keeping the layers apart
/// lets a search skip a whole crowd that it cannot meet. The grid wraps round, so it has no edge.
/// </summary>
sealed class ColliderGrid(int layer, bool holdsTriggers)
{
    const int Side = 64;
    const float CellSize = 2;

    /// <summary>Colliders that reach further than this from their centre share one extra cell that every search visits.</summary>
    const float LargeReach = 3;
    const int LargeCell = Side * Side;

    readonly Collider?[] cells = new Collider?[LargeCell + 1];

    /// <summary>For each cell, the <see cref="ColliderIndex.Clock"/> of the last change to it or to one of its colliders.</summary>
    readonly long[] changes = new long[LargeCell + 1];

    readonly List<Collider> members = [];

    /// <summary>
    /// For each member, at its place in <see cref="Members"/>: the layers that it meets, or every layer while it holds
    /// anything. Most of a crowd's triggers look for units that are not there; a step passes over them by this alone,
    /// without fetching them from memory.
    /// </summary>
    int[] interests = new int[16];

    float longestReach;
    long lastChange;

    public int Layer => layer;

    public List<Collider> Members => members;

    /// <summary>
    /// Whether the member at this place meets none of the given layers and holds nothing, as
    /// <see cref="ColliderIndex.MayWait"/> would say.
    /// </summary>
    public bool MayWait(int index, int presentLayers) => (interests[index] & presentLayers) == 0;

    /// <summary>Takes note of a change to a member's filter or to its holding anything.</summary>
    public void NoteInterest(Collider member) => interests[member.GridIndex] = InterestOf(member);

    public bool Suits(Collider collider) => collider.Object.Layer == layer && collider.IsTrigger == holdsTriggers;

    public void Add(Collider collider)
    {
        (collider.Grid, collider.GridIndex) = (this, members.Count);
        if (members.Count == interests.Length) Array.Resize(ref interests, 2 * interests.Length);
        interests[members.Count] = InterestOf(collider);
        members.Add(collider);
        Link(collider, CellFor(collider));
    }

    public void Remove(Collider collider)
    {
        Unlink(collider);
        var last = members[^1];
        interests[collider.GridIndex] = interests[last.GridIndex];
        (members[collider.GridIndex], last.GridIndex) = (last, collider.GridIndex);
        members.RemoveAt(members.Count - 1);
        collider.Grid = null;
    }

    public void Move(Collider collider)
    {
        var cell = CellFor(collider);
        if (cell != collider.Cell)
        {
            Unlink(collider);
            Link(collider, cell);
        }
    }

    /// <summary>Appends every collider whose bounds touch the given ones.</summary>
    public void Collect(Vector3 min, Vector3 max, List<Collider> found)
    {
        if (!Spans(min, max, out var left, out var right, out var bottom, out var top))
        {
            foreach (var member in members) CollectOne(member, min, max, found);

            return;
        }

        CollectCell(LargeCell, min, max, found);
        for (long z = bottom; z <= top; z++)
        {
            for (long x = left; x <= right; x++)
            {
                CollectCell(CellAt((int)x, (int)z), min, max, found);
            }
        }
    }

    /// <summary>
    /// Whether anything that <see cref="Collect"/> would find with these bounds, or anything that it found before, has
    /// changed since the given <see cref="ColliderIndex.Clock"/>. It looks at the same cells.
    /// </summary>
    public bool ChangedSince(long since, Vector3 min, Vector3 max)
    {
        if (lastChange <= since) return false;
        if (!Spans(min, max, out var left, out var right, out var bottom, out var top) || changes[LargeCell] > since)
            return true;

        for (long z = bottom; z <= top; z++)
        {
            for (long x = left; x <= right; x++)
            {
                if (changes[CellAt((int)x, (int)z)] > since) return true;
            }
        }

        return false;
    }

    /// <summary>Notes a change in a cell at the given <see cref="ColliderIndex.Clock"/>.</summary>
    public void Stamp(int cell, long now) => changes[cell] = lastChange = now;

    /// <summary>
    /// The cells that a search of these bounds visits, besides the large one. False when the search had better visit every
    /// member instead.
    /// </summary>
    bool Spans(Vector3 min, Vector3 max, out int left, out int right, out int bottom, out int top)
    {
        var columns = (max.X - min.X + 2 * longestReach) / CellSize + 1;
        var rows = (max.Z - min.Z + 2 * longestReach) / CellSize + 1;
        (left, right) = (Coordinate(min.X - longestReach), Coordinate(max.X + longestReach));
        (bottom, top) = (Coordinate(min.Z - longestReach), Coordinate(max.Z + longestReach));
        return columns * rows < members.Count && columns < Side - 1 && rows < Side - 1;
    }

    void CollectCell(int cell, Vector3 min, Vector3 max, List<Collider> found)
    {
        for (var member = cells[cell]; member != null; member = member.NextInCell)
        {
            CollectOne(member, min, max, found);
        }
    }

    static void CollectOne(Collider member, Vector3 min, Vector3 max, List<Collider> found)
    {
        if (Vector3.LessThanOrEqualAll(member.Min, max) && Vector3.LessThanOrEqualAll(min, member.Max)) found.Add(member);
    }

    int CellFor(Collider collider)
    {
        var (middle, reach) = ((collider.Min + collider.Max) / 2, (collider.Max - collider.Min) / 2);
        var flatReach = MathF.Max(reach.X, reach.Z);
        if (!(flatReach <= LargeReach)) return LargeCell;

        longestReach = MathF.Max(longestReach, flatReach);
        return CellAt(Coordinate(middle.X), Coordinate(middle.Z));
    }

    void Link(Collider collider, int cell)
    {
        Stamp(cell, ColliderIndex.Tick());
        (collider.Cell, collider.PreviousInCell, collider.NextInCell) = (cell, null, cells[cell]);
        cells[cell]?.PreviousInCell = collider;
        cells[cell] = collider;
    }

    void Unlink(Collider collider)
    {
        Stamp(collider.Cell, ColliderIndex.Tick());
        collider.NextInCell?.PreviousInCell = collider.PreviousInCell;
        if (collider.PreviousInCell is { } previous)
        {
            previous.NextInCell = collider.NextInCell;
        }
        else
        {
            cells[collider.Cell] = collider.NextInCell;
        }

        collider.PreviousInCell = collider.NextInCell = null;
    }

    static int InterestOf(Collider member) => member.Inside is { Count: > 0 } ? ~0 : member.Meets.Bits;

    static int Coordinate(float value) => (int)MathF.Floor(value / CellSize);

    static int CellAt(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));
}
