/*
 * Puts an armed attack object at the firing point and tells its HitscanAttack which unit to
 * strike. An object without that component is neither armed nor moved. Given a bare position, it
 * is placed but no unit is named.
 */
namespace TowerDefense.Affectors;

/// <summary>Launches a hit that does not fly: it lands after its own short delay.</summary>
public class HitscanLauncher : Launcher
{
    public override void Launch(Targetable enemy, SceneObject attack, Transform firingPoint, in Shot shot)
    {
        if (attack.Get<HitscanAttack>() is not { } hitscan) return;

        Place(enemy.position, attack, firingPoint, shot);
        hitscan.AttackEnemy(firingPoint.Position, enemy);
    }

    public override void Launch(Vector3 pos, SceneObject attack, Transform firingPoint, in Shot shot)
    {
        if (attack.Get<HitscanAttack>() is not null) Place(pos, attack, firingPoint, shot);
    }

    /// <summary>
    /// The object takes the firing point's pose; the aim only turns the muzzle flash.
    /// </summary>
    protected void Place(Vector3 aim, SceneObject attack, Transform firingPoint, in Shot shot)
    {
        Arm(attack, shot);
        attack.Transform.Position = firingPoint.Position;
        attack.Transform.Rotation = firingPoint.Rotation;
        PlayParticles(firingPoint.Position, aim);
    }
}
