namespace Wyrmhold.Engine;

/// <summary>Where a ray or a moving ball met a collider.</summary>
/// <param name="Collider">What was hit.</param>
/// <param name="Point">The place on its surface.</param>
/// <param name="Normal">The direction away from the surface.</param>
/// <param name="Distance">How far the ray or the ball's centre had travelled.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
