namespace Wyrmhold.Content.Battle.Levels;

/// <summary>A round patch of ground that something stands on.</summary>
public readonly record struct Plot(Vector2 Centre, float Radius)
{
    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(Centre, point) - Radius;
}
