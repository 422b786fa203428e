namespace TowerDefense.Towers.Projectiles;

/// <summary>Strikes classes of timed effects off a unit's register, for instance to reveal one that hides.</summary>
public class AttacheRemover : HitscanAttack
{
    /// <summary>Full class names. One that names no class is skipped.</summary>
    public List<string> targetAttacheTypeNames = [];

    Type[] TargetTypes =>
        field ??= [.. targetAttacheTypeNames.Select(name => typeof(Attache).Assembly.GetType(name)).OfType<Type>()];

    protected override void Hit(Targetable enemy)
    {
        m_Damager.PlayCollisionParticles(enemy.position);
        foreach (var type in TargetTypes) enemy.attachesHandler?.RemoveAttachesOfType(type);
    }
}
