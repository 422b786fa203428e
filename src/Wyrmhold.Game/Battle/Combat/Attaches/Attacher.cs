namespace TowerDefense.Towers.Projectiles;

/// <summary>Puts timed effects on every unit that its finder reports, of either side.</summary>
public class Attacher : Attacker, IAttacher
{
    public SceneObject objectBeAttached;

    Delivery delivery;

    public void SetTargetedByTargetter(Targetter? targetter) => delivery = new Delivery(targetter);

    protected override bool Hit(Targetable unit) => delivery.TryAttach(objectBeAttached, unit);
}
