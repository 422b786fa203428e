namespace TowerDefense.Towers.Projectiles;

/// <summary>Something that flies by itself once it is fired.</summary>
public interface IProjectile
{
    event Action? fired;

    void FireAtPoint(Vector3 startPoint, Vector3 targetPoint);

    void FireInDirection(Vector3 startPoint, Vector3 fireVector);

    void FireAtVelocity(Vector3 startPoint, Vector3 fireVelocity);
}
