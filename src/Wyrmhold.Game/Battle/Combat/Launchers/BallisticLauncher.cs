namespace TowerDefense.Affectors;

/// <summary>Lobs a shot on an arc to where its target will be.</summary>
public class BallisticLauncher : Launcher
{
    const int LeadPrecision = 4;

    public override void Launch(Targetable enemy, SceneObject attack, Transform firingPoint, in Shot shot) =>
        Lob(enemy.position, enemy.velocity, attack, firingPoint.Position, shot);

    public override void Launch(Vector3 pos, SceneObject attack, Transform firingPoint, in Shot shot) =>
        Lob(pos, Vector3.Zero, attack, firingPoint.Position, shot);

    /// <summary>False when the object cannot fly an arc.</summary>
    protected bool Lob(Vector3 target, Vector3 velocity, SceneObject attack, Vector3 start, in Shot shot)
    {
        if (attack.Get<BallisticProjectile>() is not { } projectile)
        {
            Log.Error("No ballistic projectile attached to projectile");
            attack.DestroyNow();
            return false;
        }

        Arm(attack, shot);
        var aim = projectile.fireMode == BallisticFireMode.UseLaunchAngle
            ? Ballistics.CalculateBallisticLeadingTargetPointWithAngle(
                start, target, velocity, projectile.firingAngle, LeadPrecision)
            : Ballistics.CalculateBallisticLeadingTargetPointWithSpeed(
                start, target, velocity, projectile.startSpeed, projectile.arcPreference, LeadPrecision);

        // The zero point stands for "no meeting point", not for the middle of the map.
        if (aim == Vector3.Zero) aim = target;

        projectile.FireAtPoint(start, aim);
        if (LevelManager.instanceExists) projectile.IgnoreCollision(LevelManager.instance.environmentColliders);
        PlayParticles(start, aim);
        return true;
    }
}
