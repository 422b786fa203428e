namespace TowerDefense.Effects;

/// <summary>Items of which one is drawn at random, in proportion to their weights.</summary>
public abstract class WeightedList<T>
    where T : class, IWeighted
{
    public T[] weightedItems = [];

    int? m_WeightSum;

    /// <summary>Worked out on first use and then kept.</summary>
    public int weightSum => m_WeightSum ??= CalculateWeightSum();

    public int CalculateWeightSum() => weightedItems.Sum(item => item.weight);

    protected T? Draw() =>
        weightedItems.Length == 0 ? null : weightedItems.WeightedSelection(weightSum, static item => item.weight);
}
