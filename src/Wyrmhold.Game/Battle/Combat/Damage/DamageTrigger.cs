namespace TowerDefense.Health;

/// <summary>A damage zone that attacks pass through.</summary>
public class DamageTrigger : DamageZone
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Damager>() is { } damager)
            TakeHit(damager, other.ClosestPoint(damager.Transform.Position));
    }
}
