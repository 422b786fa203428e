namespace TowerDefense.Towers.Projectiles;

/// <summary>Restores health at intervals to a unit of its own side.</summary>
public class Healer : TickingAttache
{
    /// <summary>Health per tick.</summary>
    public float HPRegeneration;

    public SerializableIAlignmentProvider? alignment;

    protected override void Action(DamageableBehaviour unit)
    {
        var health = unit.configuration;
        if (health.isDead || health.isAtMaxHealth || HPRegeneration <= 0) return;

        if (alignment?.GetInterface()?.CanHelp(health.alignmentProvider) ?? true) health.IncreaseHealth(HPRegeneration);
    }
}
