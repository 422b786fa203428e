namespace Wyrmhold.Content;

/// <summary>One flat triangle in one colour. Its front is the side that <see cref="Normal"/> points to.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Color Color)
{
    public Vector3 Centre => (A + B + C) / 3;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-16f;

    public Facet Flipped => this with { B = C, C = B };
}
