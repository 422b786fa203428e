using System.Reflection;
using TowerDefense.UI;

namespace Wyrmhold.Dev;

/// <summary>Builds every resource and scene, copies every template, and looks for unset references and missing sounds.</summary>
sealed class TemplateCheck : ICheck
{
    readonly NullabilityInfoContext nullability = new();
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<SceneObject> trees = [];

    public IEnumerable<string> Problems()
    {
        var problems = new List<string>();
        foreach (var path in Resources.RegisteredPaths.ToList())
            Log.Guard(() => Inspect(Resources.Load<object>(path), path, problems), path);
        foreach (var scene in Scenes.Names)
            Log.Guard(() => Inspect(Scenes.Build(scene), $"scene {scene}", problems), scene);
        return problems;
    }

    static bool IsGameType(Type? type) => type?.Assembly == typeof(Core).Assembly;

    void Inspect(object? value, string where, List<string> problems)
    {
        if (value is null or string || !visited.Add(value)) return;
        if (value is ISceneMember member) InspectTree(member.Object.Transform.Root.Object, where, problems);
        else if (value is IEnumerable<object?> items) InspectAll(items, where, problems);
        else if (IsGameType(value.GetType())) InspectFields(value, where, problems);
    }

    void InspectAll(IEnumerable<object?> items, string where, List<string> problems)
    {
        foreach (var item in items.ToList()) Inspect(item, where, problems);
    }

    void InspectTree(SceneObject root, string where, List<string> problems)
    {
        if (!trees.Add(root)) return;
        Template.Build(() => Template.Copy(root)).DestroyNow();
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            InspectFields(component, $"{where}: {component.Object.Path}", problems);

        // Finders sweep for units by their solid colliders only.
        foreach (var unit in root.GetAllInChildren<Targetable>(includeInactive: true))
            if (unit.GetAll<Collider>().Any(collider => collider.IsTrigger))
                problems.Add($"{where}: {unit.Object.Path} is a unit with a trigger on its own object");
    }

    // A public reference that is not declared nullable is one that the template must set.
    void InspectFields(object owner, string where, List<string> problems)
    {
        if (owner is SoundLoader loader)
            problems.AddRange(SoundCheck.MissingFrom(loader).Select(name => $"{where}: the sound \"{name}\" is missing"));

        foreach (var field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.FieldType.IsValueType || field.IsDefined(typeof(NotCopiedAttribute)) || !IsGameType(field.DeclaringType)) continue;
            if (field.GetValue(owner) is { } value) Inspect(value, where, problems);
            else if (nullability.Create(field).ReadState == NullabilityState.NotNull && !field.FieldType.IsAssignableTo(typeof(Delegate)))
                problems.Add($"{where}: {owner.GetType().Name}.{field.Name} is not set");
        }
    }
}
