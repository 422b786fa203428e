namespace TowerDefense.Towers.Projectiles;

/// <summary>Carries timed effects to the one unit that it was fired at.</summary>
public class FixedAttacher : FixedAttacker, IAttacher
{
    public SceneObject objectBeAttached;

    Delivery delivery;

    public void SetTargetedByTargetter(Targetter? targetter) => delivery = new Delivery(targetter);

    protected override bool Hit(Targetable unit) => delivery.TryAttach(objectBeAttached, unit);
}
