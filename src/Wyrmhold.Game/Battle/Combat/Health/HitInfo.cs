namespace TowerDefense.Health;

/// <summary>A health change and the point where the blow landed.</summary>
public readonly struct HitInfo(HealthChangeInfo info, Vector3 damageLocation)
{
    public HealthChangeInfo healthChangeInfo { get; } = info;

    public Vector3 damagePoint { get; } = damageLocation;
}
