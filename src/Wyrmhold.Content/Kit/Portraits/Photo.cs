using System.Runtime.InteropServices;

namespace Wyrmhold.Content;

/// <summary>
/// Draws a shape without a display: lit, shadowed, inked and smoothed. Sizes are in pixels. It touches nothing of the
/// running game, so many can be taken at once.
/// </summary>
public sealed record Photo(int Width, int Height)
{
    /// <summary>Samples across and down each pixel.</summary>
    const int Samples = 2;

    const int InkTaps = 12;

    static readonly Color InkColor = Color.Hex("#2E2118");

    /// <summary>How the subject is turned from facing the viewer, in degrees; below 0 it faces to the right.</summary>
    public float Yaw { get; init; } = -22;

    /// <summary>How far the viewer looks down on it, in degrees.</summary>
    public float Pitch { get; init; } = 10;

    /// <summary>The point of the subject in the middle, and how much of it the height takes in. None fits all of it.</summary>
    public (Vector3 Centre, float Span)? Framing { get; init; }

    /// <summary>The share of the picture that a fitted subject takes.</summary>
    public float Fill { get; init; } = 0.9f;

    /// <summary>The width of the outline, as a share of the height.</summary>
    public float Ink { get; init; } = 0.011f;

    /// <summary>The colour behind each point, from (0, 0) at the top left to (1, 1). None leaves it transparent.</summary>
    public Func<Vector2, Color>? Backdrop { get; init; }

    public Texture Of(Shape subject)
    {
        var facets = Framed(subject);
        var view = new DepthMap(Width * Samples, Height * Samples, facets);
        var lighting = new StudioLighting(facets, view.Height);
        var inkTaps = Enumerable.Range(0, InkTaps)
            .Select(tap => Vector2.Transform(new(Ink * view.Height, 0), Matrix3x2.CreateRotation(MathF.Tau * tap / InkTaps)))
            .Select(offset => ((int)MathF.Round(offset.X), (int)MathF.Round(offset.Y)))
            .ToArray();

        var picture = new Texture(Width, Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Width, i / Width);
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
                sum += Sample(x * Samples + sample % Samples, y * Samples + sample / Samples);

            var covered = sum / (Samples * Samples);
            if (covered.W < 1 && Backdrop?.Invoke(new((x + 0.5f) / Width, (y + 0.5f) / Height)) is { } behind)
                covered += behind.WithAlpha(1).ToVector() * behind.A * (1 - covered.W);
            pixels[i] = (covered.W > 0 ? Color.From(covered / covered.W) : InkColor).WithAlpha(covered.W).ToRgba();
        }

        return picture;

        Vector4 Sample(int x, int y)
        {
            var facet = view.FacetAt(x, y);
            var depth = view.DepthAt(x, y);

            // Behind an edge that stands well clear, and all round the outside.
            var inked = view.AnyNearer(x, y, inkTaps, depth + view.Height * 0.075f);
            if (facet < 0)
                return inked ? InkColor.ToVector() : Vector4.Zero;

            var lit = lighting.Shade(facet, new Vector3(x + 0.5f, y + 0.5f, depth));
            return inked ? Vector4.Lerp(lit, InkColor.ToVector(), 0.6f) : lit;
        }
    }

    /// <summary>The subject in samples: x to the right, y down, z towards the viewer.</summary>
    IReadOnlyList<Facet> Framed(Shape subject)
    {
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(Pitch));
        var turned = subject.Transformed(turn);
        var (min, max) = turned.Extent;
        var (centre, span) = Framing is { } framing
            ? (Vector3.Transform(framing.Centre, turn), framing.Span)
            : ((min + max) / 2, MathF.Max(max.Y - min.Y, (max.X - min.X) * Height / Width) / Fill);
        var zoom = Height * Samples / span;
        return turned.At(-centre).Scale(-zoom, -zoom, zoom).At(Width * Samples / 2f, Height * Samples / 2f, 0).Facets;
    }
}
