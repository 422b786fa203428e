namespace TowerDefense.Effects;

/// <summary>Something that appears where a blow lands and wants to know about it.</summary>
public abstract class HitObject : Component
{
    public abstract void SetHitInfo(HitInfo hitInfo);
}
