namespace TowerDefense.Towers.Projectiles;

/// <summary>Hits everything of the right side inside its finder.</summary>
public class AreaAttacker : Attacker
{
    public override void SetTarget(Targetable? unit)
    {
        if (unit is not null && !HasTarget(unit) && MayActOn(unit.configuration.alignmentProvider)) base.SetTarget(unit);
    }
}
