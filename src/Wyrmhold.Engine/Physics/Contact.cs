namespace Wyrmhold.Engine;

/// <summary>A moving body and a solid collider have run into each other.</summary>
/// <param name="Other">The collider of the other party.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">The direction away from the other party.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
