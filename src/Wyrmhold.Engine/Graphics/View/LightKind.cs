namespace Wyrmhold.Engine;

/// <summary>Whether light comes from one direction or from one point.</summary>
public enum LightKind
{
    Sun,

    /// <summary>Lights the corners of triangles within its range; a camera uses the four lamps nearest to it.</summary>
    Lamp,
}
