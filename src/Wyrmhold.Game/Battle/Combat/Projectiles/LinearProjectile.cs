/*
 * Launches at startSpeed towards a point or along a direction, then adds acceleration each frame
 * along the way the shot faces. A start from rest gets a tiny speed instead, because the base
 * class takes the facing from the velocity.
 */
namespace TowerDefense.Towers.Projectiles;

/// <summary>Flies straight, perhaps gathering speed.</summary>
public class LinearProjectile : Projectile
{
    /// <summary>In units a second squared.</summary>
    public float acceleration;

    public override void FireAtPoint(Vector3 startPoint, Vector3 targetPoint) =>
        Fire(startPoint, Ballistics.CalculateLinearFireVector(startPoint, targetPoint, startSpeed));

    public override void FireInDirection(Vector3 startPoint, Vector3 fireVector)
    {
        if (startSpeed == 0) startSpeed = Ballistics.LeastSpeed;
        base.FireInDirection(startPoint, fireVector);
    }

    protected override void OnFrame()
    {
        // With acceleration 10 and a frame of 0.02 seconds, the speed grows by 0.2.
        if (m_Fired && acceleration != 0) m_Rigidbody.Velocity += Transform.Forward * acceleration * Time.Delta;
    }
}
