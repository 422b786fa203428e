namespace TowerDefense.Towers.Projectiles;

/// <summary>Ends a projectile when it strikes anything solid or falls out of the world.</summary>
public class ContactDestroyer : Component
{
    public float yDestroyPoint = -50;

    public void ReturnToPool()
    {
        if (Object.ActiveInHierarchy) Poolable.TryPool(Object);
    }

    protected override void OnFrame()
    {
        if (Transform.Position.Y < yDestroyPoint) ReturnToPool();
    }

    protected override void OnContact(Contact contact) => ReturnToPool();
}
