/*
 * Lobs a shot on an arc: FireAtPoint has Ballistics work out whichever of speed and angle the fire
 * mode leaves open, and the base class sets the body going with the resulting velocity. From then
 * on OnFrame turns the shot along its changing path. IgnoreCollision exempts given colliders for a
 * short time, and OnFrame counts that time and ends the exemption.
 */
namespace TowerDefense.Towers.Projectiles;

/// <summary>Flies an arc under gravity, pointing along it.</summary>
public class BallisticProjectile : Projectile
{
    public BallisticArcHeight arcPreference;
    public BallisticFireMode fireMode;

    /// <summary>Degrees above the level.</summary>
    public float firingAngle;

    /// <summary>Seconds after launch during which the shot passes through the scenery round its tower.</summary>
    public float collisionIgnoreTime = 0.35f;

    /// <summary>
    /// The colliders whose exemption OnFrame still has to lift.
    /// </summary>
    readonly List<Collider> m_CollidersIgnoring = [];

    Collider[] m_Colliders = [];
    float m_CollisionIgnoreCount;

    public override void FireAtPoint(Vector3 startPoint, Vector3 targetPoint)
    {
        switch (fireMode)
        {
            case BallisticFireMode.UseLaunchSpeed:
                // The angle is stored for readers of the field only; the velocity below is worked
                // out afresh from the same inputs and so agrees with it.
                firingAngle = Ballistics.CalculateBallisticFireAngle(startPoint, targetPoint, startSpeed, arcPreference);
                Fire(
                    startPoint,
                    Ballistics.CalculateBallisticFireVectorFromVelocity(startPoint, targetPoint, startSpeed, arcPreference));
                break;
            case BallisticFireMode.UseLaunchAngle:
                // Here firingAngle is an input, and FireAtVelocity overwrites startSpeed with the
                // speed that the angle calls for.
                FireAtVelocity(
                    startPoint, Ballistics.CalculateBallisticFireVectorFromAngle(startPoint, targetPoint, firingAngle));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(fireMode));
        }
    }

    /// <summary>
    /// Call this after firing, because Fire empties the list that OnFrame works from. Each call
    /// restarts the count, so colliders listed earlier also wait the full time again, and one
    /// already listed is not added twice.
    /// </summary>
    public void IgnoreCollision(Collider[] collidersToIgnore)
    {
        if (collisionIgnoreTime <= 0) return;

        m_CollisionIgnoreCount = 0;
        foreach (var other in collidersToIgnore)
        {
            if (m_CollidersIgnoring.Contains(other)) continue;
            SetIgnored(other, true);
            m_CollidersIgnoring.Add(other);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Gathered once, so a collider added to the shot later takes no part in the exemption.
        m_Colliders = GetAllInChildren<Collider>();
    }

    protected override void OnFrame()
    {
        if (!m_Fired) return;

        // The count keeps growing after the time is up, which does no harm since the list is empty
        // by then.
        m_CollisionIgnoreCount += Time.Delta;
        if (m_CollisionIgnoreCount >= collisionIgnoreTime)
        {
            foreach (var other in m_CollidersIgnoring) SetIgnored(other, false);
            m_CollidersIgnoring.Clear();
        }

        LookAlongVelocity();
    }

    protected override void Fire(Vector3 startPoint, Vector3 firingVector)
    {
        m_CollidersIgnoring.Clear();
        base.Fire(startPoint, firingVector);
    }

    void SetIgnored(Collider other, bool ignored)
    {
        foreach (var own in m_Colliders) own.Ignore(other, ignored);
    }
}
