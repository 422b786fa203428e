namespace TowerDefense.Towers.Projectiles;

/// <summary>Puts timed effects on one unit after a short delay, without flying there.</summary>
public class InstantAttacher : HitscanAttack, IAttacher
{
    public SceneObject objectBeAttached;

    Delivery delivery;

    public void SetTargetedByTargetter(Targetter? targetter) => delivery = new Delivery(targetter);

    protected override void Hit(Targetable enemy)
    {
        var point = enemy.position;
        if (delivery.TryAttach(objectBeAttached, enemy)) m_Damager.PlayCollisionParticles(point);
    }
}
