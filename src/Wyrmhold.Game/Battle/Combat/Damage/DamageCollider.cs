/*
 * Passes the contact point and the other object's Damager to TakeHit, which scales the damage.
 */
namespace TowerDefense.Health;

/// <summary>A solid damage zone.</summary>
public class DamageCollider : DamageZone
{
    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Get<Damager>() is { } damager)
            TakeHit(damager, contact.Point);
    }
}
