namespace TowerDefense.Towers.Projectiles;

/// <summary>Strikes classes of timed effects off a unit's register, for instance to reveal one that hides.</summary>
public class AttacheRemover : HitscanAttack
{
    /// <summary>Full class names. One that names no class is skipped.</summary>
    public List<string> targetAttacheTypeNames = [];

    protected override void Hit(Targetable enemy)
    {
        m_Damager.PlayCollisionParticles(enemy.position);
        foreach (var name in targetAttacheTypeNames)
            if (typeof(Attache).Assembly.GetType(name) is { } type) enemy.Get<AttachesObjectHandler>()?.RemoveAttachesOfType(type);
    }
}
