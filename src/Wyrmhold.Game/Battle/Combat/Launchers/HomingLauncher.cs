/*
 * Launches a HomingLinearProjectile, either at a unit, with a homing target and a led aim point,
 * or at a fixed position without one. Both ways go through Prepare, which arms the shot, and then
 * Fire, which also plays the muzzle flash.
 */
namespace TowerDefense.Affectors;

/// <summary>Fires a shot that follows its target.</summary>
public class HomingLauncher : Launcher
{
    const int LeadPrecision = 2;

    public override void Launch(Targetable enemy, SceneObject attack, Transform firingPoint, in Shot shot)
    {
        if (Prepare(attack, shot) is not { } projectile) return;

        attack.Get<FixedAttacker>()?.SetTarget(enemy);
        // The target is handed over before the projectile is fired towards the led point.
        projectile.SetHomingTarget(enemy);
        Fire(projectile, firingPoint.Position, Lead(projectile, firingPoint.Position, enemy));
    }

    public override void Launch(Vector3 pos, SceneObject attack, Transform firingPoint, in Shot shot)
    {
        if (Prepare(attack, shot) is { } projectile) Fire(projectile, firingPoint.Position, pos);
    }

    /// <summary>
    /// Returns the projectile already armed, or null after logging an error, in which case the
    /// callers launch nothing.
    /// </summary>
    protected static HomingLinearProjectile? Prepare(SceneObject attack, in Shot shot)
    {
        var projectile = attack.Get<HomingLinearProjectile>();
        if (projectile is null) Log.Error("No HomingLinearProjectile attached to attack object");
        else Arm(attack, shot);
        return projectile;
    }

    /// <summary>
    /// Works out the aim point from the unit's current position and velocity and the projectile's
    /// own start speed and acceleration, so a moving unit is not simply aimed at where it stands.
    /// </summary>
    protected static Vector3 Lead(LinearProjectile projectile, Vector3 start, Targetable enemy) =>
        Ballistics.CalculateLinearLeadingTargetPoint(
            start, enemy.position, enemy.velocity, projectile.startSpeed, projectile.acceleration, LeadPrecision);

    void Fire(LinearProjectile projectile, Vector3 start, Vector3 aim)
    {
        projectile.FireAtPoint(start, aim);
        PlayParticles(start, aim);
    }
}
