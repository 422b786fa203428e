namespace TowerDefense.Towers.Projectiles;

/// <summary>Roots a unit to the spot. It can still fight.</summary>
public class Stopper : Slower
{
    protected override void Begin(DamageableBehaviour unit)
    {
        rate = 0;
        base.Begin(unit);
    }
}
