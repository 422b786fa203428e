namespace TowerDefense.Towers.Projectiles;

/// <summary>An attack object that puts timed effects on units instead of damaging them.</summary>
public interface IAttacher
{
    void SetTargetedByTargetter(Targetter? targetter);
}
