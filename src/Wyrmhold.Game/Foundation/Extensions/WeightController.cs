namespace Corvane.Wyrmhold;

/// <summary>Draws by weight.</summary>
public static class WeightController
{
    /// <summary>An index, each with a chance of its weight in the total; 0 for an empty list.</summary>
    public static int RandomWeihgt(List<int> weights)
    {
        var remaining = weights.Sum();
        var index = 0;
        while (index < weights.Count - 1 && Rng.Range(0, remaining) >= weights[index])
            remaining -= weights[index++];
        return index;
    }
}
