namespace TowerDefense.Towers.Projectiles;

/// <summary>Who sent an attacher. One sender never has two of its effects on a unit at a time.</summary>
readonly record struct Delivery(Targetter? targetedByTargetter)
{
    DamageableBehaviour? targetBy { get; } = targetedByTargetter?.damageableBehaviour;

    /// <summary>False when the unit still carries an effect of this sender.</summary>
    public bool TryAttach(SceneObject objectBeAttached, Targetable unit)
    {
        if (unit.attachesHandler?.GetTargetedByTargettersContainTargetter(targetedByTargetter) == true) return false;

        Attache.Put(objectBeAttached, unit, targetBy, targetedByTargetter);
        return true;
    }
}
