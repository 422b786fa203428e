namespace Wyrmhold.Engine;

/// <summary>
/// The colliders of one layer and kind, filed by where their centre is on the ground plan. Keeping the layers apart
/// lets a search skip a whole crowd that it cannot meet. The grid wraps round, so it has no edge.
/// </summary>
/// <remarks>
/// What a search tests of each member is copied into plain arrays at the member's index whenever it is filed, so that
/// a trigger in a crowd reads one small record per candidate instead of reaching through the collider and its object.
/// </remarks>
sealed class ColliderGrid(int layer, bool holdsTriggers)
{
    const int Side = 64;
    const float CellSize = 2;

    /// <summary>Colliders that reach further than this from their centre share one extra cell that every search visits.</summary>
    const float LargeReach = 3;
    const int LargeCell = Side * Side;

    /// <summary>The first member of each cell, or -1.</summary>
    readonly int[] cells = NewCells();
    readonly List<Collider> members = [];
    Slot[] slots = new Slot[16];
    Record[] records = new Record[16];
    float longestReach;

    public int Layer => layer;

    public List<Collider> Members => members;

    public bool Suits(Collider collider) => collider.Object.Layer == layer && collider.IsTrigger == holdsTriggers;

    public void Add(Collider collider)
    {
        var index = members.Count;
        (collider.Grid, collider.GridIndex) = (this, index);
        members.Add(collider);
        if (index == slots.Length)
        {
            Array.Resize(ref slots, index * 2);
            Array.Resize(ref records, index * 2);
        }

        Write(collider);
        Link(index, CellFor(collider));
    }

    public void Remove(Collider collider)
    {
        var (index, lastIndex) = (collider.GridIndex, members.Count - 1);
        Unlink(index);
        if (index != lastIndex)
        {
            var last = members[lastIndex];
            (members[index], last.GridIndex) = (last, index);
            (slots[index], records[index]) = (slots[lastIndex], records[lastIndex]);
            ref var moved = ref slots[index];
            if (moved.Previous >= 0) slots[moved.Previous].Next = index;
            else cells[moved.Cell] = index;
            if (moved.Next >= 0) slots[moved.Next].Previous = index;
        }

        records[lastIndex] = default;
        members.RemoveAt(lastIndex);
        collider.Grid = null;
    }

    public void Move(Collider collider)
    {
        Write(collider);
        var (index, cell) = (collider.GridIndex, CellFor(collider));
        if (cell != slots[index].Cell)
        {
            Unlink(index);
            Link(index, cell);
        }
    }

    /// <summary>Copies what a search tests of a member from the member, after any of it changed.</summary>
    public void Write(Collider collider)
    {
        var index = collider.GridIndex;
        (slots[index].Min, slots[index].Max) = (collider.Min, collider.Max);
        records[index] = new Record(collider.Object, collider.Volume, collider.Travel, collider.Meets, collider.IgnoresAny);
    }

    /// <summary>Appends every collider whose bounds touch the given ones.</summary>
    public void Collect(Vector3 min, Vector3 max, List<Collider> found)
    {
        if (!Walks(min, max))
        {
            for (var i = 0; i < members.Count; i++)
                if (Near(i, min, max)) found.Add(members[i]);

            return;
        }

        CollectCell(LargeCell, min, max, found);
        var (left, right) = (Coordinate(min.X - longestReach), Coordinate(max.X + longestReach));
        var (bottom, top) = (Coordinate(min.Z - longestReach), Coordinate(max.Z + longestReach));
        for (long z = bottom; z <= top; z++)
        {
            for (long x = left; x <= right; x++)
            {
                CollectCell(CellAt((int)x, (int)z), min, max, found);
            }
        }
    }

    /// <summary>
    /// Appends, in the order of <see cref="Collect"/>, the members that a trigger accepts and touches.
    /// </summary>
    public void CollectTouching(Collider trigger, List<Collider> found)
    {
        var (min, max) = (trigger.Min, trigger.Max);
        if (!Walks(min, max))
        {
            for (var i = 0; i < members.Count; i++)
                if (Near(i, min, max) && Touches(trigger, i)) found.Add(members[i]);

            return;
        }

        CollectTouchingInCell(LargeCell, trigger, found);
        var (left, right) = (Coordinate(min.X - longestReach), Coordinate(max.X + longestReach));
        var (bottom, top) = (Coordinate(min.Z - longestReach), Coordinate(max.Z + longestReach));
        for (long z = bottom; z <= top; z++)
        {
            for (long x = left; x <= right; x++)
            {
                CollectTouchingInCell(CellAt((int)x, (int)z), trigger, found);
            }
        }
    }

    // Visiting the cells pays only when they hold fewer than the whole crowd.
    bool Walks(Vector3 min, Vector3 max)
    {
        var columns = (max.X - min.X + 2 * longestReach) / CellSize + 1;
        var rows = (max.Z - min.Z + 2 * longestReach) / CellSize + 1;
        return columns * rows < members.Count && columns < Side - 1 && rows < Side - 1;
    }

    void CollectCell(int cell, Vector3 min, Vector3 max, List<Collider> found)
    {
        for (var i = cells[cell]; i >= 0; i = slots[i].Next)
            if (Near(i, min, max)) found.Add(members[i]);
    }

    void CollectTouchingInCell(int cell, Collider trigger, List<Collider> found)
    {
        var (min, max) = (trigger.Min, trigger.Max);
        for (var i = cells[cell]; i >= 0; i = slots[i].Next)
            if (Near(i, min, max) && Touches(trigger, i)) found.Add(members[i]);
    }

    bool Near(int index, Vector3 min, Vector3 max)
    {
        ref readonly var slot = ref slots[index];
        return Vector3.LessThanOrEqualAll(slot.Min, max) && Vector3.LessThanOrEqualAll(min, slot.Max);
    }

    /// <summary>The filter of <see cref="Collider.IsAcceptedBy"/> and the touch test, read from the member's record.</summary>
    bool Touches(Collider trigger, int index)
    {
        ref readonly var other = ref records[index];
        if (other.Object == trigger.Object || !other.Meets.Contains(trigger.Object.Layer)) return false;

        var member = members[index];
        if (trigger.Ignores(member) || (other.IgnoresAny && member.Ignores(trigger))) return false;

        return trigger.Volume.Overlaps(other.Volume)
            || PassedThrough(trigger.Volume, trigger.Travel, other.Volume)
            || PassedThrough(other.Volume, other.Travel, trigger.Volume);
    }

    static bool PassedThrough(in Volume mover, Vector3 travel, in Volume other) =>
        travel != Vector3.Zero && Volume.Capsule(mover.Centre - travel, mover.Centre, mover.InnerRadius).Overlaps(other);

    int CellFor(Collider collider)
    {
        var (middle, reach) = ((collider.Min + collider.Max) / 2, (collider.Max - collider.Min) / 2);
        var flatReach = MathF.Max(reach.X, reach.Z);
        if (!(flatReach <= LargeReach)) return LargeCell;

        longestReach = MathF.Max(longestReach, flatReach);
        return CellAt(Coordinate(middle.X), Coordinate(middle.Z));
    }

    void Link(int index, int cell)
    {
        ref var slot = ref slots[index];
        (slot.Cell, slot.Previous, slot.Next) = (cell, -1, cells[cell]);
        if (cells[cell] >= 0) slots[cells[cell]].Previous = index;
        cells[cell] = index;
    }

    void Unlink(int index)
    {
        ref var slot = ref slots[index];
        if (slot.Next >= 0) slots[slot.Next].Previous = slot.Previous;
        if (slot.Previous >= 0) slots[slot.Previous].Next = slot.Next;
        else cells[slot.Cell] = slot.Next;

        slot.Previous = slot.Next = -1;
    }

    static int[] NewCells()
    {
        var heads = new int[LargeCell + 1];
        Array.Fill(heads, -1);
        return heads;
    }

    static int Coordinate(float value) => (int)MathF.Floor(value / CellSize);

    static int CellAt(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    /// <summary>Where a member is filed: its bounds, and its neighbours in its cell.</summary>
    struct Slot
    {
        public Vector3 Min, Max;
        public int Cell, Previous, Next;
    }

    /// <summary>What the touch test of a trigger reads of a member.</summary>
    readonly record struct Record(SceneObject Object, Volume Volume, Vector3 Travel, LayerMask Meets, bool IgnoresAny);
}
