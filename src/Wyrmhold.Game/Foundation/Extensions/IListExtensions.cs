namespace TowerDefense.Extensions;

/// <summary>Weighted draws and index stepping on lists.</summary>
public static class IListExtensions
{
    /// <summary>The caller vouches for <paramref name="weightSum"/>: too small a sum never reaches the last elements.</summary>
    public static int WeightedSelectionIndex<T>(this IList<T> elements, int weightSum, Func<T, int> getElementWeight) =>
        IndexOfDraw(elements, weightSum, () => Rng.Range(0, weightSum), element => getElementWeight(element));

    public static int WeightedSelectionIndex<T>(this IList<T> elements, float weightSum, Func<T, float> getElementWeight) =>
        IndexOfDraw(elements, weightSum, () => BelowOne() * weightSum, element => getElementWeight(element));

    public static T WeightedSelection<T>(this IList<T> elements, int weightSum, Func<T, int> getElementWeight) =>
        elements[elements.WeightedSelectionIndex(weightSum, getElementWeight)];

    public static T WeightedSelection<T>(this IList<T> elements, float weightSum, Func<T, float> getElementWeight) =>
        elements[elements.WeightedSelectionIndex(weightSum, getElementWeight)];

    /// <summary>
    /// Steps an index forwards; false, with the index on the last element, when the list ends and does not wrap.
    /// </summary>
    public static bool Next<T>(this IList<T> elements, ref int currentIndex, bool wrap = false)
    {
        if (elements.Count == 0)
            return false;
        if (++currentIndex < elements.Count)
            return true;
        currentIndex = wrap ? 0 : elements.Count - 1;
        return wrap;
    }

    /// <summary>Steps an index backwards; false, with the index on the first element, when the list does not wrap.</summary>
    public static bool Prev<T>(this IList<T> elements, ref int currentIndex, bool wrap = false)
    {
        if (elements.Count == 0)
            return false;
        if (--currentIndex >= 0)
            return true;
        currentIndex = wrap ? elements.Count - 1 : 0;
        return wrap;
    }

    /// <summary>
    /// A shuffled copy. Not an extension method, so that it cannot be mistaken for the one that works in place.
    /// </summary>
    public static T[] Shuffle<T>(IList<T> elements)
    {
        var copy = elements.ToArray();
        ExtensionMethods.Shuffle(copy);
        return copy;
    }

    static double BelowOne() => Rng.Range(0, int.MaxValue) / (double)int.MaxValue;

    static int IndexOfDraw<T>(IList<T> elements, float weightSum, Func<double> draw, Func<T, double> weightOf)
    {
        if (weightSum <= 0)
            throw new ArgumentException("WeightSum should be a positive value", nameof(weightSum));
        var rest = draw();
        if (elements.Count == 0)
            throw new InvalidOperationException("Cannot perform selection on an empty collection");

        for (var i = 0; i < elements.Count; i++)
        {
            rest -= weightOf(elements[i]);
            if (rest < 0)
                return i;
        }
        throw new ArgumentException("Weighted selection exceeded indexable range. Is your weightSum correct?", nameof(weightSum));
    }
}
