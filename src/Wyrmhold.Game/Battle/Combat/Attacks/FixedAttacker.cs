namespace TowerDefense.Towers.Projectiles;

/// <summary>Hits one unit, the last that was named to it. Only units that carry a damager of their own can be named.</summary>
public class FixedAttacker : Attacker
{
    public override void SetTarget(Targetable? unit)
    {
        if (unit is null || HasTarget(unit) || !unit.IsInPlay() || unit.Get<Damager>() is not { } own || !MayActOn(own.alignmentProvider)) return;

        ClearTargets();
        base.SetTarget(unit);
    }

    public override void RemoveTarget(Targetable unit)
    {
        // The victim stays the victim when it leaves the finder.
    }
}
