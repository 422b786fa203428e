namespace TowerDefense.Towers.Projectiles;

/// <summary>Stops a unit and blinds its main attack until its last stun has ended.</summary>
public class Stunner : Stopper
{
    Targetter? targetter;

    public override void ResumeNormal() => targetter?.Enabled = true;

    protected override void Begin(DamageableBehaviour unit)
    {
        base.Begin(unit);
        targetter = unit.GetInChildren<Targetter>();
        targetter?.ResetTarget();
        targetter?.Enabled = false;
    }
}
