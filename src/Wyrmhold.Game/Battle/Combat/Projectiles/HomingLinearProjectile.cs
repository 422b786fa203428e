/*
 * Chases a Targetable by pointing its velocity at it every frame. SetHomingTarget must come before
 * firing, because Fire refuses to launch without a target. OnFixedStep samples the target's
 * velocity, GetHeading uses it if the shot is to lead, and Steer applies the heading at the
 * present speed. When the target is removed or the shot is disabled, the target is dropped, and a
 * shot still in flight merely follows its own velocity.
 */
namespace TowerDefense.Towers.Projectiles;

/// <summary>Keeps turning towards its target, and flies on when that is gone.</summary>
public class HomingLinearProjectile : LinearProjectile
{
    public int leadingPrecision = 2;

    /// <summary>Steer for where the target will be instead of where it is.</summary>
    public bool leadTarget;

    /// <summary>
    /// Kept in a field so that the very same delegate is added and taken off again.
    /// </summary>
    readonly Action<DamageableBehaviour> onTargetRemoved;

    Vector3 m_TargetVelocity;

    public HomingLinearProjectile() => onTargetRemoved = _ => SetHomingTarget(null);

    protected Targetable? m_HomingTarget { get; private set; }

    protected float Speed => m_Rigidbody.Velocity.Length();

    public void SetHomingTarget(Targetable? target)
    {
        // Leaving the old target first keeps a single subscription, even when the same target is
        // set twice; null just lets go.
        m_HomingTarget?.removed -= onTargetRemoved;
        m_HomingTarget = target;
        m_HomingTarget?.removed += onTargetRemoved;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetHomingTarget(null);
    }

    protected override void OnFixedStep()
    {
        if (m_HomingTarget.Exists()) m_TargetVelocity = m_HomingTarget.velocity;
    }

    protected override void OnFrame()
    {
        if (!m_Fired) return;

        if (!m_HomingTarget.Exists())
        {
            LookAlongVelocity();
            return;
        }

        // Steering comes before the base step, since that adds its acceleration along the new
        // forward direction. The branch without a target skips the base step, so no acceleration
        // is added there.
        Steer(Quaternion.Look(GetHeading(m_HomingTarget)));
        base.OnFrame();
    }

    protected override void Fire(Vector3 startPoint, Vector3 firingVector)
    {
        // A refused launch moves nothing and does not raise the fired event.
        if (m_HomingTarget.Exists()) base.Fire(startPoint, firingVector);
        else Log.Error("Homing target has not been specified. Aborting fire.");
    }

    protected Vector3 GetHeading(Targetable target)
    {
        var aim = leadTarget
            ? Ballistics.CalculateLinearLeadingTargetPoint(
                Transform.Position, target.position, m_TargetVelocity, Speed, acceleration, leadingPrecision)
            : target.position;
        return (aim - Transform.Position).Normalized;
    }

    /// <summary>Turns the shot and its flight without changing its speed.</summary>
    protected void Steer(Quaternion rotation)
    {
        Transform.Rotation = rotation;
        // Speed is read from the old velocity before the new one is stored, which is what
        // preserves it.
        m_Rigidbody.Velocity = Transform.Forward * Speed;
    }
}
