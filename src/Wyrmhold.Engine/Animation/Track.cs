namespace Wyrmhold.Engine;

/// <summary>Drives one property of one object below the animated one.</summary>
abstract class Track(string path)
{
    /// <summary>The thing that this track writes to under <paramref name="root"/>; none when it is missing.</summary>
    public Component? Bind(Transform root)
    {
        var node = path.Length == 0 ? root : root.Find(path);
        return node is null ? null : TargetOn(node);
    }

    /// <param name="weight">How far the target moves from its present value; below 1 during a cross-fade.</param>
    public abstract void Apply(Component target, float time, float weight);

    protected abstract Component? TargetOn(Transform node);
}
