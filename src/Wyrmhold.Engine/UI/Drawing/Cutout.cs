/*
 * Fills its own screen bounds except for those of another rectangle. Paint lays four strips and
 * four corner pieces in screen space, while Covers refuses points within the hole, so HitTest goes
 * on to what lies behind. Both ask HoleBounds, which gives an empty rectangle when the hole is
 * unset or inactive.
 */
namespace Wyrmhold.Engine;

/// <summary>A sheet of colour with a rounded hole, through which both the eye and the pointer pass.</summary>
public sealed class Cutout : Graphic
{
    const float CornerRadius = 12;
    const int CornerSteps = 6;

    [field: Authored]
    public LayoutRect? Hole { get; set; }

    internal override bool Covers(Vector2 screenPoint) => base.Covers(screenPoint) && !HoleBounds().Contains(screenPoint);

    internal override void Paint(in Painter painter)
    {
        var onScreen = painter with { ToScreen = Matrix3x2.Identity };
        var sheet = Rect.ScreenBounds;
        var hole = HoleBounds().Intersect(sheet);
        // The four strips meet without overlapping, since a translucent colour would show darker
        // where it was laid twice.
        onScreen.Fill(sheet with { Height = hole.Y - sheet.Y }, Color);
        onScreen.Fill(sheet with { Y = hole.YMax, Height = sheet.YMax - hole.YMax }, Color);
        onScreen.Fill(hole with { X = sheet.X, Width = hole.X - sheet.X }, Color);
        onScreen.Fill(hole with { X = hole.XMax, Width = sheet.XMax - hole.XMax }, Color);

        // The hole's corner, then seven points of a quarter circle about (1, 1), running from (1,
        // 0) to (0, 1).
        Span<Vector2> fillet = stackalloc Vector2[CornerSteps + 2];
        fillet[0] = Vector2.Zero;
        for (int i = 0; i <= CornerSteps; i++)
            fillet[i + 1] = Vector2.One - new Vector2(float.SinPi(0.5f * i / CornerSteps), float.CosPi(0.5f * i / CornerSteps));

        float radius = MathF.Min(CornerRadius, MathF.Min(hole.Width, hole.Height) / 2);
        // Far sides get a negative size, which mirrors the fan inwards: corner (1, 0) gives
        // (-radius, radius).
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            onScreen.Fan(null, new Rect(hole.Min + hole.Size * corner, (Vector2.One - 2 * corner) * radius), fillet, Color);
    }

    Rect HoleBounds() => Hole is { Object.ActiveInHierarchy: true } ? Hole.ScreenBounds : default;
}
