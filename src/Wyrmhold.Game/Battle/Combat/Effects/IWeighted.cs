namespace TowerDefense.Effects;

/// <summary>An item of a <see cref="WeightedList{T}"/>.</summary>
public interface IWeighted
{
    int weight { get; }
}
