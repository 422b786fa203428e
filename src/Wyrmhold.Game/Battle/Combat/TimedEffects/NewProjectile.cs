/*
 * Begin remembers the unit's first affector, if it is an AttackAffector, and puts this effect's
 * shot and damage on it. When an effect goes, AfterRemoveAttache puts on those of the effect it is
 * handed, and ResumeNormal returns to the attack's own defaults. Without such an attack nothing
 * happens.
 */
namespace TowerDefense.Towers.Projectiles;

/// <summary>Replaces the shot and the damage of a unit's main attack. Of several, the newest decides.</summary>
public class NewProjectile : Attache
{
    public SceneObject newProjectile;
    public List<Damager.DamageInfo> newDamageInfos = [];

    AttackAffector? attackAffector;

    public override void AfterRemoveAttache(Attache? tmpLastSameTypeAttache)
    {
        if (tmpLastSameTypeAttache is NewProjectile last) Use(last.newProjectile, last.newDamageInfos);
    }

    public override void ResumeNormal()
    {
        // An attack without a default projectile keeps what it has.
        if (attackAffector is { defaultProjectile: { } own }) Use(own, attackAffector.defaultDamageInfos);
    }

    protected override void Begin(DamageableBehaviour unit)
    {
        attackAffector = (unit as IAffectorOwner)?.Affectors.FirstOrDefault() as AttackAffector;
        Use(newProjectile, newDamageInfos);
    }

    void Use(SceneObject projectile, List<Damager.DamageInfo> damage)
    {
        attackAffector?.projectile = projectile;
        attackAffector?.currentDamageInfos = damage;
    }
}
