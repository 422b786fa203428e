namespace TowerDefense.Health;

/// <summary>A solid damage zone.</summary>
public class DamageCollider : DamageZone
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Get<Damager>() is { } damager)
            TakeHit(damager, collision.Point);
    }
}
