namespace Wyrmhold.Engine;

/// <summary>How interface triangles are painted. Neighbours with equal brushes are drawn in one go.</summary>
/// <param name="Texture">None paints plain white.</param>
/// <param name="Clip">Nothing is painted outside this rectangle of the screen.</param>
/// <param name="Grey">Drains the colour, for what is locked or disabled.</param>
/// <param name="Additive">Adds light instead of covering.</param>
/// <param name="Shine">A band of light over whatever is painted.</param>
public readonly record struct Brush(
    Texture? Texture = null, Rect? Clip = null, bool Grey = false, bool Additive = false, ShineBand Shine = default);
