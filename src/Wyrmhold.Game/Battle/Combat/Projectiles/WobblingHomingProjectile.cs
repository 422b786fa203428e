namespace TowerDefense.Towers.Projectiles;

/// <summary>Wanders about for a while, then turns and homes in.</summary>
public class WobblingHomingProjectile : HomingLinearProjectile
{
    /// <summary>The shortest and longest time spent wandering, in seconds.</summary>
    public Vector2 wobbleTimeRange = new(1, 2);

    /// <summary>Changes of direction a second.</summary>
    public float wobbleDirectionChangeSpeed = 4;

    /// <summary>The sharpest turn in one frame, in degrees about each axis.</summary>
    public float wobbleMagnitude = 7;

    /// <summary>Seconds that the turn towards the target takes.</summary>
    public float turningTime = 0.5f;

    State m_State;
    float m_CurrentWobbleTime;
    float m_WobbleDuration;
    float m_CurrentTurnTime;
    float m_WobbleChangeTime;
    Vector3 m_WobbleVector;
    Vector3 m_TargetWobbleVector;

    public enum State
    {
        Wobbling = 0,
        Turning = 1,
        Targeting = 2,
    }

    protected override void OnFrame()
    {
        // A wobble turns the shot once a frame, so it must rest while the game is paused.
        if (Time.Delta == 0) return;

        if (!m_HomingTarget.Exists() || m_State == State.Targeting) base.OnFrame();
        else if (m_State == State.Wobbling) Wobble();
        else Turn(m_HomingTarget);
    }

    protected override void Fire(Vector3 startPoint, Vector3 firingVector)
    {
        DrawWobble();
        m_WobbleDuration = Rng.Range(wobbleTimeRange.X, wobbleTimeRange.Y);
        base.Fire(startPoint, firingVector);
        (m_State, m_CurrentWobbleTime) = (State.Wobbling, 0);
    }

    void DrawWobble()
    {
        m_TargetWobbleVector = new(Rng.Range(-wobbleMagnitude, wobbleMagnitude), Rng.Range(-wobbleMagnitude, wobbleMagnitude), 0);
        (m_WobbleChangeTime, m_WobbleVector) = (0, Vector3.Zero);
    }

    void Wobble()
    {
        m_CurrentWobbleTime += Time.Delta;
        if (m_CurrentWobbleTime >= m_WobbleDuration) (m_State, m_CurrentTurnTime) = (State.Turning, 0);

        m_WobbleChangeTime += Time.Delta * wobbleDirectionChangeSpeed;
        if (m_WobbleChangeTime >= 1) DrawWobble();

        m_WobbleVector = Vector3.Lerp(m_WobbleVector, m_TargetWobbleVector, m_WobbleChangeTime);
        m_Rigidbody.Velocity = Quaternion.Euler(m_WobbleVector) * m_Rigidbody.Velocity;
        LookAlongVelocity();
    }

    void Turn(Targetable target)
    {
        m_CurrentTurnTime += Time.Delta;
        Steer(Quaternion.SlerpClamped(Transform.Rotation, Quaternion.Look(GetHeading(target)), m_CurrentTurnTime / turningTime));
        if (m_CurrentTurnTime >= turningTime) m_State = State.Targeting;
    }
}
