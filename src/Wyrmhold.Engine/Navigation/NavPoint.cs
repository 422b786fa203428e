namespace Wyrmhold.Engine;

/// <summary>A place on a navigation mesh together with the triangle that holds it.</summary>
readonly record struct NavPoint(Vector2 Position, int Triangle);
