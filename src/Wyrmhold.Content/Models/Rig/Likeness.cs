namespace Wyrmhold.Content.Models;

/// <summary>The ball that holds a unit's face, measured from the pivot of its head; portraits are framed on it.</summary>
public readonly record struct Likeness(Vector3 Centre, float Radius);
