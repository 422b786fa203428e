/*
 * Computes a triangle's area once, on construction; moving a corner later doesn't update it.
 */
namespace TowerDefense.MeshCreator;

/// <summary>Three corners and the area between them.</summary>
public class Triangle
{
    public Vector3 v0, v1, v2;
    public float area;

    public Triangle(Vector3 v0, Vector3 v1, Vector3 v2)
    {
        (this.v0, this.v1, this.v2) = (v0, v1, v2);
        var (a, b, c) = (Vector3.Distance(v0, v1), Vector3.Distance(v1, v2), Vector3.Distance(v2, v0));
        // Heron's formula: sides 3, 4 and 5 give s = 6 and an area of sqrt(36) = 6.
        var s = (a + b + c) * 0.5f;
        area = MathF.Sqrt((s - c) * ((s - b) * (s * (s - a))));
    }
}
