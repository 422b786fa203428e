/*
 * Holds the launch that the kinds of projectile share. The public ways to fire each arrive at a
 * velocity and pass it to Fire, which places the body, sets it going and raises the event. Waking
 * must come first, as it fetches the body.
 */
namespace TowerDefense.Towers.Projectiles;

/// <summary>What all projectiles share: a body that is set going with a velocity.</summary>
public abstract class Projectile : Component, IProjectile
{
    /// <summary>In units a second.</summary>
    public float startSpeed;

    protected Body m_Rigidbody;
    /// <summary>
    /// Set by Fire and lowered on disabling; subclasses test it before their work in each frame.
    /// </summary>
    protected bool m_Fired;

    public event Action? fired;

    public abstract void FireAtPoint(Vector3 startPoint, Vector3 targetPoint);

    public virtual void FireInDirection(Vector3 startPoint, Vector3 fireVector) =>
        Fire(startPoint, fireVector.Normalized * startSpeed);

    public void FireAtVelocity(Vector3 startPoint, Vector3 fireVelocity)
    {
        // Keeps startSpeed in step with the velocity actually given.
        startSpeed = fireVelocity.Length();
        Fire(startPoint, fireVelocity);
    }

    protected override void OnWake() => m_Rigidbody = Object.Require<Body>();

    protected override void OnDisable() => m_Fired = false;

    protected virtual void Fire(Vector3 startPoint, Vector3 firingVector)
    {
        Transform.Position = startPoint;
        m_Rigidbody.Velocity = firingVector;
        m_Fired = true;
        // Needs the velocity set above; the event comes last so that listeners find the shot
        // already under way.
        LookAlongVelocity();
        fired?.Invoke();
    }

    protected void LookAlongVelocity() => Transform.Forward = m_Rigidbody.Velocity;
}
