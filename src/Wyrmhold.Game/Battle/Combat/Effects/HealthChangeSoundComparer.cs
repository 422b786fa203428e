namespace TowerDefense.Effects;

/// <summary>Orders sounds from the smallest change of health to the largest.</summary>
public sealed class HealthChangeSoundComparer : Comparer<HealthChangeSound>
{
    public override int Compare(HealthChangeSound? x, HealthChangeSound? y) => Nullable.Compare(x?.healthChange, y?.healthChange);
}
