using System.Reflection;
using TowerDefense.UI;

namespace Wyrmhold.Dev;

/// <summary>Builds every resource and scene, copies every template, and looks for unset references and missing sounds.</summary>
sealed class TemplateCheck : ICheck
{
    readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> Problems()
    {
        var tour = TemplateTour.Take();
        foreach (var (root, where) in tour.Trees)
            Log.Guard(() => Template.Build(() => Template.Copy(root)).DestroyNow(), where);

        var problems = new List<string>();
        foreach (var (owner, where) in tour.Owners)
            problems.AddRange(Inspect(owner).Select(problem => $"{where}: {problem}"));
        return problems;
    }

    // A public reference that is not declared nullable is one that the template must set.
    IEnumerable<string> Inspect(object owner)
    {
        if (owner is SoundLoader loader)
        {
            foreach (var name in SoundCheck.MissingFrom(loader))
                yield return $"the sound \"{name}\" is missing";
        }

        // Finders sweep for units by their solid colliders only.
        if (owner is Targetable unit && unit.GetAll<Collider>().Any(collider => collider.IsTrigger))
            yield return "a unit carries a trigger on its own object";

        foreach (var field in TemplateTour.References(owner))
        {
            if (field.GetValue(owner) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
                && !field.FieldType.IsAssignableTo(typeof(Delegate)))
                yield return $"{owner.GetType().Name}.{field.Name} is not set";
        }
    }
}
