namespace Wyrmhold.Engine;

/// <summary>Builds object trees that belong to no scene, and makes live copies of them.</summary>
public static class Template
{
    static readonly List<SceneObject> Built = [];
    static int buildDepth;

    static Template() => World.OnReset(Built.Clear);

    /// <summary>The roots of the templates built so far, oldest first.</summary>
    public static IEnumerable<SceneObject> All => Built.Where(root => root.IsTemplate && root.Transform.Parent is null);

    internal static bool IsBuilding => buildDepth > 0;

    /// <summary>Runs a builder. The objects that it makes join no scene, so none of their components wakes.</summary>
    public static T Build<T>(Func<T> build)
    {
        var result = Dormant(build);
        if (result is ISceneMember member && !Built.Contains(member.Object)) Built.Add(member.Object);
        return result;
    }

    /// <summary>
    /// Copies the tree of an object, or of a component's object, keeping its local pose. An active copy has woken by the
    /// time this returns, with its parent already set.
    /// </summary>
    public static T Copy<T>(T original, Transform? parent = null) where T : class, ISceneMember
    {
        var copy = Copier.CopyTree(original);
        copy.Object.Place(parent);
        return copy;
    }

    /// <summary>Copies a tree to a pose in the world.</summary>
    public static T Copy<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : class, ISceneMember
    {
        var copy = Copier.CopyTree(original);
        copy.Object.Settle(parent);
        copy.Object.Transform.Position = position;
        copy.Object.Transform.Rotation = rotation;
        copy.Object.RefreshActivity();
        return copy;
    }

    internal static T Dormant<T>(Func<T> build)
    {
        buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            buildDepth--;
        }
    }
}
