/*
 * Numbers layers by their position in a list that only grows, so an index keeps its name for the
 * life of the process.
 */
namespace Wyrmhold.Engine;

/// <summary>Gives each layer name an index from 0 to 31, on first use.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Count = 32;

    static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        var index = Names.IndexOf(name);
        if (index >= 0) return index;
        // A 33rd name would need bit 32, which LayerMask's int lacks.
        if (Names.Count == Count) throw new InvalidOperationException($"No layer is left for \"{name}\".");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static string NameOf(int layer) => Names[layer];
}
