using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>Paints the interface's batches at the window's own pixel size.</summary>
sealed unsafe class InterfaceRenderer(GpuResources gpu, ScreenPasses passes) : IDisposable
{
    /// <summary>A quad keeps its clear middle unless that is at least this share of it.</summary>
    const float WorthCutting = 0.25f;

    readonly VertexBuffer buffer = new(Gl.StreamDraw, dimensions: 2);
    readonly List<Vertex2D> hollowed = [];
    readonly List<Batch2D> hollowedBatches = [];

    public void Draw(DrawList2D list, Surface window)
    {
        Measure(list);
        var isHollowed = HasClearMiddles(list);
        if (isHollowed)
        {
            Hollow(list);
        }

        var batches = isHollowed ? CollectionsMarshal.AsSpan(hollowedBatches) : list.Batches;
        buffer.SetVertices(isHollowed ? CollectionsMarshal.AsSpan(hollowed) : list.Vertices);
        Prepare(window);
        foreach (ref readonly var batch in batches)
        {
            if (batch.Capture is { } capture)
            {
                Capture(capture, window);
            }
            else if (Apply(batch.Brush, window.Area))
            {
                using var turn = Gl.TurnToDraw();
                Gl.DrawArrays(Gl.Triangles, batch.FirstVertex, batch.VertexCount);
            }
        }

        Gl.Disable(Gl.ScissorTest);
    }

    public void Dispose() => buffer.Dispose();

    static float Mix(float from, float to, float share) => from * (1 - share) + to * share;

    /// <summary>Asks for each picture at the largest size at which it is drawn, so that the card holds a copy fit for it.</summary>
    void Measure(DrawList2D list)
    {
        var all = list.Vertices;
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Brush.Texture is { Version: 0 } texture)
            {
                gpu.Of(texture, LargestShown(all.Slice(batch.FirstVertex, batch.VertexCount), texture));
            }
        }
    }

    /// <summary>The largest share of its own size at which a texture is shown by some triangles, in window pixels.</summary>
    static float LargestShown(ReadOnlySpan<Vertex2D> corners, Texture texture)
    {
        var largest = 0f;
        for (var i = 0; i + 3 <= corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var shown = (Vector2.Max(Vector2.Max(a.Position, b.Position), c.Position)
                - Vector2.Min(Vector2.Min(a.Position, b.Position), c.Position)) * Screen.PixelsPerUnit;
            var span = (Vector2.Max(Vector2.Max(a.Uv, b.Uv), c.Uv) - Vector2.Min(Vector2.Min(a.Uv, b.Uv), c.Uv))
                * new Vector2(texture.Width, texture.Height);
            largest = Math.Max(largest, Math.Max(
                span.X > 0 ? shown.X / span.X : 0,
                span.Y > 0 ? shown.Y / span.Y : 0));
        }

        return largest;
    }

    bool HasClearMiddles(DrawList2D list)
    {
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Brush.Texture is { } texture && gpu.AsHeld(texture).ClearMiddle is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Copies the triangles with the clear middles of large quads left out: a vignette over the whole screen would otherwise
    /// blend every pixel for nothing, which costs a processor that draws several milliseconds. What is left of the alarm's
    /// frame still costs a fight about 4 ms a frame while it shows, two thirds of that in reading its texture; drawing the
    /// even stretches along its edges as bands with coloured corners and no texture measured no faster, as the bands are a
    /// texture pixel wide and each block of screen pixels is then shaded twice.
    /// </summary>
    /// <remarks>
    /// What is left of the alarm's frame is nearly all visible: two thirds of its texture's pixels show, and a cut that
    /// followed them exactly would blend only about 3 % fewer screen pixels than this one, so a finer cut is not worth it.
    /// </remarks>
    void Hollow(DrawList2D list)
    {
        hollowed.Clear();
        hollowedBatches.Clear();
        var all = list.Vertices;
        foreach (ref readonly var batch in list.Batches)
        {
            var first = hollowed.Count;
            var corners = all.Slice(batch.FirstVertex, batch.VertexCount);
            var copy = batch.Brush.Texture is { } texture ? gpu.AsHeld(texture) : null;
            var middle = copy?.ClearMiddle;
            for (var i = 0; i + 3 <= corners.Length; i += 3)
            {
                if (middle is { } clear && i + 6 <= corners.Length && CutOut(corners.Slice(i, 6), clear, copy!.Size))
                {
                    i += 3;
                }
                else
                {
                    hollowed.AddRange(corners.Slice(i, 3));
                }
            }

            hollowedBatches.Add(batch with { FirstVertex = first, VertexCount = hollowed.Count - first });
        }
    }

    /// <summary>
    /// Adds the frame round the clear middle of an upright quad of one colour, as the painter makes it, in place of the
    /// whole. Only a quad shown at least at the size of the card's copy qualifies, as smaller ones read its reduced copies.
    /// </summary>
    bool CutOut(ReadOnlySpan<Vertex2D> quad, (Vector2 Min, Vector2 Max) clear, (int Width, int Height) copy)
    {
        var (a, b, c, d) = (quad[0], quad[1], quad[2], quad[5]);
        if (quad[3] != a || quad[4] != c || a.Color != b.Color || a.Color != c.Color || a.Color != d.Color
            || a.Position.X != b.Position.X || c.Position.X != d.Position.X || a.Position.Y != d.Position.Y
            || b.Position.Y != c.Position.Y || a.Uv.X != b.Uv.X || c.Uv.X != d.Uv.X || a.Uv.Y != d.Uv.Y || b.Uv.Y != c.Uv.Y)
        {
            return false;
        }

        var (span, shown) = (c.Uv - a.Uv, (c.Position - a.Position) * Screen.PixelsPerUnit);
        if (Math.Abs(shown.X) < Math.Abs(span.X) * copy.Width || Math.Abs(shown.Y) < Math.Abs(span.Y) * copy.Height
            || span.X == 0 || span.Y == 0)
        {
            return false;
        }

        // The clear rectangle in shares of the quad, from a towards c.
        var (one, other) = ((clear.Min - a.Uv) / span, (clear.Max - a.Uv) / span);
        var (low, high) = (Vector2.Clamp(Vector2.Min(one, other), Vector2.Zero, Vector2.One),
            Vector2.Clamp(Vector2.Max(one, other), Vector2.Zero, Vector2.One));
        var hole = high - low;
        if (hole.X <= 0 || hole.Y <= 0 || hole.X * hole.Y < WorthCutting)
        {
            return false;
        }

        Add(Vector2.Zero, new Vector2(1, low.Y));
        Add(new Vector2(0, high.Y), Vector2.One);
        Add(new Vector2(0, low.Y), new Vector2(low.X, high.Y));
        Add(new Vector2(high.X, low.Y), new Vector2(1, high.Y));
        return true;

        void Add(Vector2 from, Vector2 to)
        {
            if (from.X >= to.X || from.Y >= to.Y)
            {
                return;
            }

            var (min, corner, max, far) = (At(from), At(new Vector2(from.X, to.Y)), At(to), At(new Vector2(to.X, from.Y)));
            hollowed.AddRange([min, corner, max, min, max, far]);
        }

        Vertex2D At(Vector2 share) => new(
            new Vector2(Mix(a.Position.X, c.Position.X, share.X), Mix(a.Position.Y, c.Position.Y, share.Y)),
            new Vector2(Mix(a.Uv.X, c.Uv.X, share.X), Mix(a.Uv.Y, c.Uv.Y, share.Y)),
            a.Color);
    }

    void Prepare(Surface window)
    {
        window.Use();
        buffer.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
    }

    void Capture(Texture texture, Surface window)
    {
        var copy = gpu.Of(texture);
        if (copy.Version == texture.Version)
        {
            return;
        }

        Gl.Disable(Gl.ScissorTest);
        passes.Capture(window, copy.AsTarget((texture.Width, texture.Height)));
        copy.Version = texture.Version;
        Prepare(window);
    }

    /// <summary>False when the brush has nothing to show: its texture waits for a camera that is off.</summary>
    bool Apply(in Brush brush, PixelArea screen)
    {
        var texture = gpu.AsHeld(brush.Texture).Name;
        Gl.Bind(0, texture);
        Gl.Switch(Gl.ScissorTest, brush.Clip is not null);
        if (brush.Clip is { } clip)
        {
            var area = screen.Place(clip.Intersect(Screen.Area));
            Gl.Scissor(area.X, area.Y, area.Width, area.Height);
        }

        var shine = brush.Shine;
        var hasEffect = brush.Grey || shine.Brightness > 0;
        var options = (brush.Texture is null ? 0 : ShaderOptions.Textured) | (hasEffect ? ShaderOptions.Tinted : 0);
        var shader = gpu.Shader("Interface", options).Use();
        shader.Set("screen", new Vector3(Screen.Size, brush.Additive ? 0 : 1));
        if (hasEffect)
        {
            var across = shine.Across / Math.Max(shine.HalfWidth, 1);
            shader.Set("shine", new Vector4(shine.Centre, across.X, across.Y));
            shader.Set("effect", new Vector3(brush.Grey ? 1 : 0, shine.Brightness, 0));
        }

        return texture != 0;
    }
}
