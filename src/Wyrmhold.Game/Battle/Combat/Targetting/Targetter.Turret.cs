namespace TowerDefense.Targetting;

public partial class Targetter
{
    /// <summary>The part of the model that turns towards the target.</summary>
    public Transform? turret;

    /// <summary>The lowest and highest pitch, in degrees.</summary>
    public Vector2 turretXRotationRange = new(0, 359);

    public bool onlyYTurretRotation;

    /// <summary>The fastest that an idle turret wanders, in degrees a second.</summary>
    public float idleRotationSpeed = 39;

    /// <summary>The larger, the more slowly an idle turret levels out.</summary>
    public float idleCorrectionTime = 2;

    /// <summary>Seconds between losing the target and starting to wander.</summary>
    public float idleWaitTime = 2;

    /// <summary>Seconds that the swing onto a new target takes.</summary>
    public float rotateTime = 0.1f;

    float m_WaitTimer;
    float m_RotateTimer;
    float m_XRotationCorrectionTime;
    float m_CurrentRotationSpeed;
    Quaternion? m_turretOriginalLocalRotation;

    /// <summary>
    /// Whether aiming leaves everything as it is while nobody is in range: without a turret, or with one that has no target
    /// and waits for ever before it wanders, as a walker's whole body does.
    /// </summary>
    bool IsTurretStill =>
        !turret.Exists() || (!m_CurrrentTargetable.Exists() && float.IsPositiveInfinity(m_WaitTimer) && m_RotateTimer == rotateTime);

    protected virtual void AimTurret()
    {
        if (!turret.Exists()) return;

        if (m_CurrrentTargetable.Exists()) Track(turret, m_CurrrentTargetable.position);
        else Idle(turret);
    }

    static float Wrap180(float degrees) => Maths.DeltaAngle(0, degrees);

    void ResetTurret()
    {
        if (turret.Exists()) turret.LocalRotation = m_turretOriginalLocalRotation ??= turret.LocalRotation;
    }

    void Track(Transform head, Vector3 aim)
    {
        m_WaitTimer = idleWaitTime;
        var toAim = aim - head.Position;
        var angles = Quaternion.Look(onlyYTurretRotation ? toAim.WithY(0) : toAim).EulerAngles;
        angles.X = Maths.Clamp(Wrap180(angles.X), turretXRotationRange.X, turretXRotationRange.Y);
        if (m_RotateTimer > 0)
        {
            m_RotateTimer = MathF.Max(m_RotateTimer - Time.Delta, 0);
            var yaw = head.EulerAngles.Y;
            angles.Y = Maths.Lerp(yaw, yaw + Maths.DeltaAngle(yaw, angles.Y), 1 - m_RotateTimer / rotateTime);
        }

        head.EulerAngles = angles;
    }

    void Idle(Transform head)
    {
        m_RotateTimer = rotateTime;
        if (IsTowerMidAttack) return;

        if (m_WaitTimer > 0)
        {
            m_WaitTimer -= Time.Delta;
            if (m_WaitTimer <= 0) m_CurrentRotationSpeed = Rng.Range(-idleRotationSpeed, idleRotationSpeed);
            return;
        }

        var angles = head.EulerAngles;
        angles.X = Maths.Lerp(Wrap180(angles.X), 0, m_XRotationCorrectionTime);
        angles.Y += m_CurrentRotationSpeed * Time.Delta;
        m_XRotationCorrectionTime = Maths.Clamp01((m_XRotationCorrectionTime + Time.Delta) / idleCorrectionTime);
        head.EulerAngles = angles;
    }
}
