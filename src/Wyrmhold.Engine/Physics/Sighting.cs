namespace Wyrmhold.Engine;

/// <summary>A collider as it was met: the reference lapses when the collider is switched off, even if it comes back.</summary>
readonly record struct Sighting(Collider Collider, int Life)
{
    public Sighting(Collider collider) : this(collider, collider.Life) { }

    // An object's flag drops before its colliders are told, and a callback may run in between.
    public bool IsCurrent => Collider.Life == Life && Collider.Object.ActiveInHierarchy;
}
