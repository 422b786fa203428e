/*
 * Ticks through the base class's timer, which base.Begin starts, and tints the unit meanwhile;
 * Object is the key that takes the right tint off again.
 */
namespace TowerDefense.Towers.Projectiles;

/// <summary>Deals the damage of its object's damager at intervals.</summary>
public class Poisoner : TickingAttache
{
    protected override void Begin(DamageableBehaviour unit)
    {
        base.Begin(unit);
        unit.ApplyNewColor(Object, damageColor);
    }

    protected override void Action(DamageableBehaviour unit) => Object.Require<Damager>().Strike(unit);

    protected override void Undo(DamageableBehaviour unit) => unit.RemoveAppliedColor(Object);
}
