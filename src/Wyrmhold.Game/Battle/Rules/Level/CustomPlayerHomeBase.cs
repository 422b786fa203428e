namespace TowerDefense.Level;

/// <summary>A home base whose wounds cost the level's shared hearts.</summary>
public class CustomPlayerHomeBase : PlayerHomeBase
{
    public ClipPlayer? attackAnimation;

    public override void TakeDamage(
        List<Damager.DamageInfo> damageInfos, Vector3 damagePoint, IAlignmentProvider? alignment, bool isCriticalDamage,
        DamageableBehaviour? attacker) =>
        TakeDamage(damageInfos.Sum(entry => entry.defaultDamage), damagePoint, alignment, attacker);

    public override void TakeDamage(
        float damage, Vector3 damagePoint, IAlignmentProvider? alignment, DamageableBehaviour? attacker)
    {
        var level = LevelManager.instance;

        // With shared hearts the base still takes a hit of nothing, so that it flinches.
        base.TakeDamage(level.integrateHealth ? 0 : damage, damagePoint, alignment, attacker);
        level.DamageHomeBases(damage, alignment, configuration.alignmentProvider);
    }

    public virtual void KillHomeBaseWhenNoIntegratedHealth()
    {
        if (LevelManager.instance is { integrateHealth: true, currentHealth: <= 0 })
            Kill();
    }

    protected override void OnDamaged(HealthChangeInfo obj)
    {
        base.OnDamaged(obj);
        attackAnimation?.Play();
    }
}
