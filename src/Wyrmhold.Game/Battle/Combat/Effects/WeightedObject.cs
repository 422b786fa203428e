namespace TowerDefense.Effects;

/// <summary>A template with its share of the draws.</summary>
public sealed class WeightedObject : IWeighted
{
    public SceneObject objectTemplate;

    public int weight { get; init; } = 1;
}
