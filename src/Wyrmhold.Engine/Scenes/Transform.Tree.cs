namespace Wyrmhold.Engine;

public partial class Transform
{
    // A bare array rather than a list: a unit's move walks down its tree at every frame, and a list is one more thing
    // to fetch from memory at each branch.
    Transform[] children = [];
    int childCount;

    /// <summary>The last place of <see cref="freshChildren"/>, which stands for every place from there on.</summary>
    const int LastMarkedPlace = 63;

    /// <summary>
    /// Where this transform was put among its parent's children. Checked before use: a sibling that comes or goes before
    /// it moves it on without telling it, since telling would fetch every sibling that moves.
    /// </summary>
    int placeInParent;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Counts inactive children too, and those waiting to be destroyed.</summary>
    public int ChildCount => childCount;

    /// <summary>A snapshot, so the tree may be changed while walking it.</summary>
    public Transform[] Children => children[..childCount];

    /// <summary>The position among the parent's children; setting it past either end clamps.</summary>
    public int SiblingIndex
    {
        get => Parent is { } parent ? Array.IndexOf(parent.children, this, 0, parent.childCount) : 0;
        set
        {
            if (Parent is not { } parent) return;
            parent.RemoveChildAt(SiblingIndex);
            parent.InsertChild(Math.Clamp(value, 0, parent.childCount), this);
            parent.OnChildrenChanged();
        }
    }

    public Transform Child(int index) =>
        (uint)index < (uint)childCount ? children[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The child of that name, active or not; a path with slashes goes further down.</summary>
    public Transform? Find(string path) => Find(path.AsSpan());

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the object to the end of another's children, or to its scene's root.</summary>
    /// <param name="keepWorldPose">False keeps the local values instead, so the object jumps with its new parent.</param>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && Holds(parent)) throw new ArgumentException($"{Object.Path} cannot hold itself.");

        // The pose, and the scene that the root is in, are worked out only where they are kept: an effect put on a
        // walking unit and taken back to its pool would otherwise walk up the unit's whole tree and work out its poses,
        // which the unit's next move drops again.
        var (worldPosition, worldRotation, worldScale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var scene = parent is null ? Object.Scene : null;
        Unlink();
        Object.SetRootScene(scene);
        if (parent is not null) Link(parent);
        if (keepWorldPose)
        {
            LocalScale = DivideOrZero(worldScale, parent?.WorldScale ?? Vector3.One);
            Rotation = worldRotation;
            Position = worldPosition;
        }
        Object.RefreshActivity();
    }

    /// <summary>
    /// Whether <paramref name="other"/> is this transform or below it. One without children holds only itself, which
    /// spares the walk up from a unit deep in its tree, each of whose links a crowd has long let fall out of the caches.
    /// </summary>
    bool Holds(Transform other) => other == this || (childCount > 0 && other.IsWithin(this));

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, left, was switched on or off, or changed its place in the order.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void NoteSwitched() => Parent?.OnChildrenChanged();

    internal void Link(Transform parent)
    {
        Parent = parent;
        parent.InsertChild(parent.childCount, this);
        MarkMoved();
        OnParentChanged();
        parent.OnChildrenChanged();
    }

    internal void Unlink()
    {
        if (Parent is not { } old) return;

        // From the end, because the holder of a pool has thousands of children and hands out the one put back last.
        old.RemoveChildAt(old.LastPlaceOf(this));
        Parent = null;
        MarkMoved();
        OnParentChanged();
        old.OnChildrenChanged();
    }

    // By reference: a comparison through Equals would fetch each child that it passes from memory.
    int LastPlaceOf(Transform child)
    {
        for (var place = childCount - 1; place >= 0; place--)
            if (ReferenceEquals(children[place], child)) return place;
        return -1;
    }

    void InsertChild(int index, Transform child)
    {
        if (childCount == children.Length) Array.Resize(ref children, Math.Max(4, childCount * 2));
        Array.Copy(children, index, children, index + 1, childCount - index);
        children[index] = child;
        childCount++;
        child.placeInParent = index;

        // The marks of those after it move on with them. One that is only given another place may be up to date.
        if (index < LastMarkedPlace)
        {
            var after = freshChildren & ~PlacesBefore(index);
            freshChildren = freshChildren & PlacesBefore(index) | after << 1 | after & PlaceBit(LastMarkedPlace);
        }
        if (!child.isStale) freshChildren |= PlaceBit(Math.Min(index, LastMarkedPlace));
    }

    void RemoveChildAt(int index)
    {
        childCount--;
        Array.Copy(children, index + 1, children, index, childCount - index);
        children[childCount] = null!;

        // The marks of those after it move back with them; the last mark stays, as it may stand for others still.
        if (index >= LastMarkedPlace) return;
        var after = freshChildren & ~PlacesBefore(index + 1);
        freshChildren = freshChildren & PlacesBefore(index) | after >> 1 | after & PlaceBit(LastMarkedPlace);
    }

    /// <summary>Notes a child that has just worked out its world pose, for the next move to pass down to.</summary>
    void NoteFresh(Transform child)
    {
        var place = child.placeInParent;
        if ((uint)place >= (uint)childCount || !ReferenceEquals(children[place], child))
            child.placeInParent = place = LastPlaceOf(child);
        freshChildren |= PlaceBit(Math.Min(place, LastMarkedPlace));
    }

    /// <summary>Marks the children of those places moved, in the order of the children, as a walk over all would.</summary>
    void PassMoveDown(ulong fresh)
    {
        // A mark moved back from the last place may outlast the children that it stood for.
        for (var marked = fresh & ~PlaceBit(LastMarkedPlace); marked != 0; marked &= marked - 1)
            if (BitOperations.TrailingZeroCount(marked) is var place && place < childCount) children[place].MarkMoved();
        if ((fresh & PlaceBit(LastMarkedPlace)) == 0) return;
        for (var place = LastMarkedPlace; place < childCount; place++) children[place].MarkMoved();
    }

    static ulong PlaceBit(int place) => 1UL << place;

    static ulong PlacesBefore(int place) => PlaceBit(place) - 1;

    Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (var i = 0; i < ChildCount; i++)
        {
            if (!name.SequenceEqual(Child(i).Name)) continue;
            if ((slash < 0 ? Child(i) : Child(i).Find(path[(slash + 1)..])) is { } match) return match;
        }
        return null;
    }
}
