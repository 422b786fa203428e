namespace Wyrmhold.Engine;

public partial class Transform
{
    List<Transform>? children;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Counts inactive children too, and those waiting to be destroyed.</summary>
    public int ChildCount => children?.Count ?? 0;

    /// <summary>A snapshot, so the tree may be changed while walking it.</summary>
    public Transform[] Children => children is null ? [] : [.. children];

    /// <summary>The position among the parent's children; setting it past either end clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Transform Child(int index) => children is null ? throw new ArgumentOutOfRangeException(nameof(index)) : children[index];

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
        if (parent is not null && parent.IsWithin(this)) throw new ArgumentException($"{Object.Path} cannot hold itself.");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        var scene = Object.Scene;
        Unlink();
        Object.SetRootScene(parent is null ? scene : null);
        if (parent is not null) Link(parent);
        if (keepWorldPose)
        {
            LocalScale = DivideOrZero(worldScale, parent?.WorldScale ?? Vector3.One);
            Rotation = worldRotation;
            Position = worldPosition;
        }
        Object.RefreshActivity();
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, left, was switched on or off, or changed its place in the order.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void NoteSwitched() => Parent?.OnChildrenChanged();

    internal void Link(Transform parent)
    {
        Parent = parent;
        (parent.children ??= []).Add(this);
        MarkMoved();
        OnParentChanged();
        parent.OnChildrenChanged();
    }

    internal void Unlink()
    {
        if (Parent is not { } old) return;

        // From the end, because the holder of a pool has thousands of children and hands out the one put back last.
        old.children!.RemoveAt(old.children.LastIndexOf(this));
        Parent = null;
        MarkMoved();
        OnParentChanged();
        old.OnChildrenChanged();
    }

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
