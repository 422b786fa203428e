namespace Wyrmhold.Desktop;

/// <summary>Paints the interface's batches at the window's own pixel size.</summary>
sealed unsafe class InterfaceRenderer(GpuResources gpu, ScreenPasses passes) : IDisposable
{
    readonly VertexBuffer buffer = new(Gl.StreamDraw, dimensions: 2);

    public void Draw(DrawList2D list, Surface window)
    {
        buffer.SetVertices(list.Vertices);
        Prepare(window);
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Capture is { } capture)
            {
                Capture(capture, window);
            }
            else if (Apply(batch.Brush, window.Area))
            {
                Gl.DrawArrays(Gl.Triangles, batch.FirstVertex, batch.VertexCount);
            }
        }

        Gl.Disable(Gl.ScissorTest);
    }

    public void Dispose() => buffer.Dispose();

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
        var texture = gpu.Of(brush.Texture).Name;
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
