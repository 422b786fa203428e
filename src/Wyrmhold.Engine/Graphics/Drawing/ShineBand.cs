namespace Wyrmhold.Engine;

/// <summary>A straight, soft-edged band of light, in screen units.</summary>
/// <param name="Centre">Any point on the band's middle line.</param>
/// <param name="Across">The unit vector at right angles to the band.</param>
/// <param name="HalfWidth">How far from the middle line the light reaches.</param>
/// <param name="Brightness">From 0, no band, to 1, white on the middle line.</param>
public readonly record struct ShineBand(Vector2 Centre, Vector2 Across, float HalfWidth, float Brightness);
