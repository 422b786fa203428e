namespace Wyrmhold.Engine;

/// <summary>A group of object trees that are loaded and unloaded together.</summary>
public sealed partial class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => roots;

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.RemoveAt(roots.LastIndexOf(root));

    internal void DestroyAll()
    {
        // Everything is told that it is switched off while all of it still exists, so that listeners can unsubscribe.
        foreach (var root in roots.ToArray()) root.SetActive(false);
        while (roots.Count > 0) roots[0].DestroyNow();
    }
}
