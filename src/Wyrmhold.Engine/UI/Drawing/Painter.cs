namespace Wyrmhold.Engine;

/// <summary>
/// Walks a canvas and turns its graphics into triangles. It is passed down by value, so the fade, clip and squash that an
/// object adds reach its descendants and nothing else.
/// </summary>
struct Painter(DrawList2D list)
{
    Matrix3x2 squash = Matrix3x2.Identity;

    public readonly DrawList2D List => list;

    /// <summary>From the current graphic's own space to the screen.</summary>
    public Matrix3x2 ToScreen { get; set; }

    public Color Tint { get; set; } = Color.White;

    public Brush Brush { get; set; }

    public void PaintTree(Transform node)
    {
        var components = node.Object.Components;
        for (int i = 1; i < components.Count; i++)
        {
            if (components[i].Enabled || components[i] is Button)
                Inherit(components[i]);
        }

        if (Tint.A <= 0)
            return;

        if (node.Get<Graphic>() is { Enabled: true } graphic)
            Paint(graphic);
        if (node.Get<ParticleSystem>() is { Enabled: true, InCanvas: true } particles)
            particles.Draw(list, Brush.Clip, Tint.A);

        for (int i = 0; i < node.ChildCount; i++)
        {
            var forChild = this;
            if (Canvas.Includes(node.Child(i)))
                forChild.PaintTree(node.Child(i));
        }
    }

    /// <summary>Paints a rectangle of the graphic's own space; the texture coordinates are those of its two corners.</summary>
    public readonly void Quad(Texture? texture, Rect area, Vector2 uvAtMin, Vector2 uvAtMax, Color color)
    {
        PackedColor packed = color * Tint;
        list.AddQuad(
            Brush with { Texture = texture },
            Corner(area.Min, uvAtMin, packed),
            Corner(new Vector2(area.X, area.YMax), new Vector2(uvAtMin.X, uvAtMax.Y), packed),
            Corner(area.Max, uvAtMax, packed),
            Corner(new Vector2(area.XMax, area.Y), new Vector2(uvAtMax.X, uvAtMin.Y), packed));
    }

    public readonly void Fill(Rect area, Color color) => Quad(null, area, default, default, color);

    /// <summary>
    /// Paints triangles that share the first point. Points are shares of <paramref name="area"/> and of the sprite.
    /// </summary>
    public readonly void Fan(Sprite? sprite, Rect area, ReadOnlySpan<Vector2> points, Color color)
    {
        Span<Vertex2D> corners = stackalloc Vertex2D[points.Length];
        for (int i = 0; i < points.Length; i++)
            corners[i] = Corner(area.Min + area.Size * points[i], sprite?.UvAt(points[i]) ?? default, color * Tint);
        for (int i = 2; i < corners.Length; i++)
            list.AddTriangle(Brush with { Texture = sprite?.Texture }, corners[0], corners[i - 1], corners[i]);
    }

    readonly Vertex2D Corner(Vector2 point, Vector2 uv, PackedColor color) => new(Vector2.Transform(point, ToScreen), uv, color);

    void Inherit(Component component)
    {
        switch (component)
        {
            case FadeGroup group:
                Tint = Tint.WithAlpha(Tint.A * group.Alpha);
                break;
            case Mask mask:
                Brush = Brush with { Clip = mask.ScreenBounds.Intersect(Brush.Clip ?? Screen.Area) };
                break;
            case Button button:
                Tint *= button.Tint;
                Brush = Brush with { Grey = Brush.Grey || button is { Interactable: false, GreyWhenDisabled: true } };
                if (button.Squash != Vector2.One)
                    squash = Matrix3x2.CreateScale(button.Squash, button.Rect.ScreenBounds.Center) * squash;
                break;
        }
    }

    readonly void Paint(Graphic graphic)
    {
        // Text and effects reach a little beyond their rectangle.
        const float Margin = 48;
        var bounds = graphic.Rect.ScreenBounds;
        if (graphic.Color.A <= 0 || !new Insets(-Margin, -Margin).Shrink(bounds).Overlaps(Brush.Clip ?? Screen.Area))
            return;

        var own = this;
        own.ToScreen = LayoutRect.Flatten(graphic.Rect.LocalToWorld) * squash;
        own.Brush = Brush with
        {
            Grey = Brush.Grey || graphic.Grey,
            Additive = graphic.Additive || graphic.Material?.Shading == Shading.Additive,
            Shine = graphic.Get<Shine>() is { Enabled: true } shine ? shine.BandOver(bounds) : default,
        };
        graphic.Paint(own);
    }
}
