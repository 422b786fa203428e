namespace Wyrmhold.Content.Battle.Levels;

/// <summary>Where a road stops at a gate or a keep.</summary>
/// <param name="Position">The road's last point.</param>
/// <param name="Inward">The direction from there along the road.</param>
public readonly record struct RoadEnd(Vector2 Position, Vector2 Inward)
{
    /// <summary>The way its building faces: down the road, but turned a little to the camera so that its front shows.</summary>
    public Vector2 Facing => Vector2.Normalize(Inward with { Y = MathF.Min(Inward.Y, 0) - 0.65f });

    /// <summary>The middle of a building whose door stands at the road's end.</summary>
    public Vector2 Behind(float distance) => Position - Facing * distance;
}
