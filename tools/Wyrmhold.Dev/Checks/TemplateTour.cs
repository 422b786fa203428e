using System.Reflection;

namespace Wyrmhold.Dev;

/// <summary>
/// Builds every resource and scene and goes through everything that they hold: each object tree once, each component
/// and each plain game object that a field reaches. Checks of templates look at what it has found.
/// </summary>
sealed class TemplateTour
{
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<SceneObject> trees = [];

    TemplateTour()
    {
        foreach (var path in Resources.RegisteredPaths.ToList())
            Log.Guard(() => Visit(Resources.Load<object>(path), path), path);
        foreach (var scene in Scenes.Names)
            Log.Guard(() => Visit(Scenes.Build(scene), $"scene {scene}"), scene);
    }

    /// <summary>The roots of the object trees, with where they were found.</summary>
    public List<(SceneObject Root, string Where)> Trees { get; } = [];

    /// <summary>Components and the game's plain objects, with where they were found: a resource or scene, and a path in it.</summary>
    public List<(object Owner, string Where)> Owners { get; } = [];

    public static TemplateTour Take() => new();

    static bool IsGameType(Type? type) => type?.Assembly == typeof(Core).Assembly;

    /// <summary>The public fields of a game type that may hold a further object.</summary>
    public static IEnumerable<FieldInfo> References(object owner) =>
        owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field =>
            !field.FieldType.IsValueType && !field.IsDefined(typeof(NotCopiedAttribute)) && IsGameType(field.DeclaringType));

    void Visit(object? value, string where)
    {
        if (value is null or string || !visited.Add(value)) return;
        if (value is ISceneMember member) VisitTree(member.Object.Transform.Root.Object, where);
        else if (value is IEnumerable<object?> items) VisitAll(items, where);
        else if (IsGameType(value.GetType())) VisitFields(value, where);
    }

    void VisitAll(IEnumerable<object?> items, string where)
    {
        foreach (var item in items.ToList()) Visit(item, where);
    }

    void VisitTree(SceneObject root, string where)
    {
        if (!trees.Add(root)) return;
        Trees.Add((root, where));
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            VisitFields(component, $"{where}: {component.Object.Path}");
    }

    void VisitFields(object owner, string where)
    {
        Owners.Add((owner, where));
        foreach (var field in References(owner))
            Visit(field.GetValue(owner), where);
    }
}
