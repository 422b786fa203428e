namespace TowerDefense.Affectors;

/// <summary>Sends one homing missile at a time upwards from its turret, at a random unit in range, for a limited time.</summary>
public class SuperTowerLauncher : HomingLauncher
{
    /// <summary>In seconds.</summary>
    public float towerLifeSpan = 10;

    /// <summary>Degrees above the turret's heading at which a missile leaves.</summary>
    public float fireVectorXRotationAdjustment = 45;

    /// <summary>Called every frame once the time is up.</summary>
    public ActionList death = new();

    readonly LimitedLife life;

    public SuperTowerLauncher() => life = new LimitedLife(() => death.Invoke());

    public override void Launch(
        List<Targetable> enemies, SceneObject attack, Transform[] firingPoints, in Shot shot, bool tmpIsAttackObjFromPool)
    {
        if (enemies.Count > 0) Launch(enemies[Rng.Range(0, enemies.Count)], attack, firingPoints, shot, tmpIsAttackObjFromPool);
    }

    public override void Launch(Targetable enemy, SceneObject attack, Transform firingPoint, in Shot shot)
    {
        if (Prepare(attack, shot) is not { } projectile) return;

        var heading = (Object.Require<AttackAffector>().targetter.turret ?? Transform).Forward;
        var tilt = Quaternion.AngleAxis(fireVectorXRotationAdjustment, Vector3.Cross(heading, Vector3.Up));
        projectile.SetHomingTarget(enemy);
        projectile.FireInDirection(firingPoint.Position, tilt * heading);
        PlayParticles(firingPoint.Position, Lead(projectile, firingPoint.Position, enemy));
    }

    protected override void OnEnable() => life.Begin(towerLifeSpan);

    protected override void OnFrame() => life.Tick();

    protected override void OnDisable() => life.End();
}
