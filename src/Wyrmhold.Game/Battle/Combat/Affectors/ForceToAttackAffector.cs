namespace TowerDefense.Affectors;

/// <summary>An attack that needs no target: it strikes, over and over, the spot where its card was placed.</summary>
public class ForceToAttackAffector : AttackWithAnimationAffector
{
    protected Vector3 targetPos;

    protected override void OnWake() => targetPos = Transform.Root.Position;

    protected override bool HasSomethingToShoot() => true;

    protected override void Launch()
    {
        AssignProjectileValues();
        m_Launcher.Launch(targetPos, projectile, projectilePoints, NextShot, false);
    }
}
