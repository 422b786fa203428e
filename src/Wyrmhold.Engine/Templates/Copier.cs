/*
 * Copies a tree in two passes. `CopyStructure` walks it first, making a blank counterpart of each
 * object and component and noting it in `copies`; only then does `CopyTree` run the `CopyPlan` of
 * each component to fill in the fields. By that time a reference to any member of the tree can be
 * remapped, even to one further down. The compiled plans call back into `CopyValue` for fields
 * that need more than a plain assignment, and that recurses through arrays, lists, maps and
 * records.
 */
namespace Wyrmhold.Engine;

/// <summary>One deep copy of an object tree: remembers what became of each original, to remap the references inside it.</summary>
sealed class Copier
{
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component From, Component To)> components = [];

    public static T CopyTree<T>(T original) where T : class, ISceneMember
    {
        if (!original.Exists()) throw new ArgumentException($"The {typeof(T).Name} to copy is missing or destroyed.");
        var copier = new Copier();
        copier.CopyStructure(original.Object, null);
        foreach (var (from, to) in copier.components) CopyPlan.For(from.GetType()).CopyFields(from, to, copier);
        return (T)copier.copies[original];
    }

    /// <summary>What a field of the copy holds, given what the original's holds.</summary>
    public object? CopyValue(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out var known)) return known;
        // A scene member not found in `copies` lies outside the tree, so the copy goes on
        // referring to the same one.
        if (value is ISceneMember || CopyPlan.IsShared(value.GetType())) return value;
        return value switch
        {
            Array array => CopyArray(array),
            IDictionary map => CopyMap(map),
            IList list => CopyList(list),
            _ => CopyRecord(value),
        };
    }

    void CopyStructure(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject((Transform)Blank(original.Transform), original.Name) { Layer = original.Layer, Tag = original.Tag };
        copies[original] = copy;
        copy.SetActive(original.ActiveSelf);
        if (parent is not null) copy.Transform.Link(parent);
        // Starts at 1 because the transform was already blanked for the constructor above.
        for (var i = 1; i < original.Components.Count; i++) copy.Add(Blank(original.Components[i]));
        for (var i = 0; i < original.Transform.ChildCount; i++) CopyStructure(original.Transform.Child(i).Object, copy.Transform);
    }

    Component Blank(Component original)
    {
        var blank = (Component)CopyPlan.For(original.GetType()).Blank(original);
        copies[original] = blank;
        components.Add((original, blank));
        return blank;
    }

    Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // The clone already holds the elements, which is enough when they are shared. The loop
        // below uses a single index, which `SetValue` accepts only for rank 1.
        if (original.Rank > 1 || CopyPlan.IsShared(original.GetType().GetElementType()!)) return copy;
        for (var i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(original.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList original)
    {
        // The compiler's own list type for a collection expression cannot be filled, but an array serves its interfaces.
        var copy = original.IsReadOnly
            ? Array.CreateInstance(original.GetType().GenericTypeArguments[0], original.Count)
            : (IList)Activator.CreateInstance(original.GetType())!;
        for (var i = 0; i < original.Count; i++)
        {
            // An array reports a fixed size and throws on `Add`, so it is filled by index.
            if (copy.IsFixedSize) copy[i] = CopyValue(original[i]);
            else copy.Add(CopyValue(original[i]));
        }
        return copy;
    }

    IDictionary CopyMap(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original) copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    object CopyRecord(object original)
    {
        var plan = CopyPlan.For(original.GetType());
        // Noted before its fields are copied, so that a record that leads back to itself finds
        // this copy instead of recursing without end.
        var copy = copies[original] = plan.Blank(original);
        plan.CopyFields(original, copy, this);
        return copy;
    }
}
