namespace TowerDefense.Towers.Projectiles;

/// <summary>Sends an enemy back to where it came in.</summary>
public class Teleporter : Attache
{
    protected override void Begin(DamageableBehaviour unit)
    {
        if (unit is Agent { startingNode: { } start } agent) agent.ReturnTo(start);
    }
}
