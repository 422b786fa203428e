namespace Wyrmhold.Engine;

// Searches match base classes and interfaces, in component order and then depth first. They always include the object
// itself, and "inactive" means switched off below it, so they work the same on a template or under a hidden root.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>For a component that the template is bound to carry: a missing one is a mistake, and throws.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).Object;
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match) return match;
        }
        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends the matches to a list of the caller's, for paths that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).Object;
            if (includeInactive || child.ActiveSelf) child.CollectInChildren(found, includeInactive);
        }
    }
}
