namespace TowerDefense.UI;

/// <summary>Turns newborn particles the way that an object is facing.</summary>
public class ParticleStartRotationFollower : Component
{
    public Transform? targetTransform;
    public ParticleSystem[] particleSystems = [];

    protected override void OnAfterFrame()
    {
        if (!targetTransform.Exists())
            return;

        foreach (var particles in particleSystems)
            particles.StartRotation = targetTransform.EulerAngles.Y * Maths.DegToRad;
    }
}
