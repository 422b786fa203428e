namespace Wyrmhold.Content.Battle.Levels;

/// <summary>A piece of scenery that is ready to be stood about a level many times over.</summary>
public sealed class Prop
{
    /// <param name="shape">Stands on the origin.</param>
    /// <param name="radius">The ground that it takes.</param>
    public Prop(Shape shape, float radius)
    {
        // The battle's camera always looks down, so undersides are never seen.
        Shape = new Shape(shape.Facets.Where(facet => facet.Normal.Y > -0.7f));
        (Radius, Height) = (radius, shape.Extent.Max.Y);
    }

    public Shape Shape { get; }
    public float Radius { get; }
    public float Height { get; }

    /// <summary>The light that it throws on the ground in a dark land.</summary>
    public Color? Light { get; init; }

    /// <summary>Adds its moving parts under an object that stands where it does.</summary>
    public Action<Transform>? AddMotion { get; init; }
}
