namespace Wyrmhold.Desktop;

/// <summary>The passes that paint every pixel of a view: sky, blur and the finishing of a camera's picture.</summary>
sealed unsafe class ScreenPasses(GpuResources gpu) : IDisposable
{
    const float BloomScale = 1 / 6f;

    // Four smoothly filtered samples at these distances, in pixels, stand for a bell curve nine pixels wide.
    const float NearTap = 0.7f, FarTap = 2.45f, NearWeight = 0.7f;

    /// <summary>The areas that one draw of a pass over some areas paints at most; its vertex stage holds as many.</summary>
    const int AreasPerDraw = 128;

    const int CornersPerArea = 6;

    /// <summary>How far from the pixel that it smooths the edge smoothing reads, in pixels.</summary>
    const int SmoothingReach = 2;

    /// <summary>The shader makes up its own corners, but something has to be bound.</summary>
    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    readonly Vector4[] areas = new Vector4[AreasPerDraw];

    /// <summary>Paints with the shader in use.</summary>
    public void Cover() => Corners(3);

    /// <summary>Draws triangles whose corners the shader in use makes up from their numbers alone.</summary>
    public void Corners(int count)
    {
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        using var turn = Gl.TurnToDraw();
        Gl.DrawArrays(Gl.Triangles, 0, count);
    }

    /// <summary>
    /// Paints some areas of a view with the shader in use, whose vertex stage places them. Areas drawn as rectangles of
    /// their own, and not as the whole view cut down by a scissor, which the software driver sets up and sorts into its
    /// tiles once for every area on the caller's thread.
    /// </summary>
    /// <param name="size">The view's, in pixels.</param>
    public void Areas(Shader shader, PixelArea size, List<PixelArea> runs)
    {
        shader.Set("size", new Vector4(size.Width, size.Height, 0, 0));
        for (var first = 0; first < runs.Count; first += AreasPerDraw)
        {
            var count = Math.Min(AreasPerDraw, runs.Count - first);
            for (var i = 0; i < count; i++)
            {
                var run = runs[first + i];
                areas[i] = new Vector4(run.X, run.Y, run.Width, run.Height);
            }

            shader.Set("areas", areas.AsSpan(0, count));
            Corners(count * CornersPerArea);
        }
    }

    public void Finish(Camera camera, RenderTarget picture, Surface destination, bool smoothEdges)
    {
        // Edges are smoothed pixel for pixel, so a picture of another size needs a pass of its own for that.
        if (smoothEdges && picture.Surface.Area.SizeTimes(1) != destination.Area.SizeTimes(1))
        {
            (picture, smoothEdges) = (Smoothed(picture), false);
        }

        var options = smoothEdges ? ShaderOptions.Smoothed : ShaderOptions.None;
        var post = camera.Get<PostProcessing>();
        var profile = post is { Enabled: true } ? post.Profile : null;
        if (profile is not null)
        {
            options |= ShaderOptions.Graded;
        }

        if (profile is { Bloom: > 0 })
        {
            var glow = gpu.Scratch(destination.Area.SizeTimes(BloomScale));
            Blur(picture, glow, post!.BloomThreshold.ToVector().AsVector3(), flip: false);
            Gl.Bind(1, glow.Texture);
            options |= ShaderOptions.Bloom;
        }

        Gl.Switch(Gl.Blend, camera.Target is null && camera.Background == CameraBackground.None);
        var grade = profile is null ? default : new Vector3(profile.Bloom, profile.Vignette, profile.Saturation);
        PaintFinished(picture, destination, options, flip: camera.Target is not null, grade);
    }

    /// <summary>Copies what the window shows so far into a target texture, blurred.</summary>
    public void Capture(Surface window, RenderTarget target)
    {
        var copy = gpu.Scratch(window.Area.SizeTimes(1));
        Gl.Blit(window, copy.Surface, Gl.ColorBit);
        Blur(copy, target, Vector3.Zero, flip: true);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteVertexArrays, noVertices);

    RenderTarget Smoothed(RenderTarget picture)
    {
        var smoothed = gpu.Scratch(picture.Surface.Area.SizeTimes(1));
        Gl.Disable(Gl.Blend);
        PaintFinished(picture, smoothed.Surface, ShaderOptions.Smoothed, flip: false, grade: default);
        return smoothed;
    }

    /// <summary>
    /// Paints a camera's picture with the finishing shader. The edge smoothing reads around each pixel, and those reads
    /// must be kept inside the picture only near its rim: so the rim is painted by a variant that keeps them there, and
    /// the rest, cut out by a scissor, by one that does not, which spares about a twentieth of the pass.
    /// </summary>
    void PaintFinished(RenderTarget picture, Surface destination, ShaderOptions options, bool flip, Vector3 grade)
    {
        var area = destination.Area;
        var inner = new PixelArea(
            area.X + SmoothingReach, area.Y + SmoothingReach, area.Width - 2 * SmoothingReach, area.Height - 2 * SmoothingReach);
        UseFinish(picture, options, flip, grade);
        if (!options.HasFlag(ShaderOptions.Smoothed) || inner.IsEmpty)
        {
            Paint(picture, destination);
            return;
        }

        Gl.Enable(Gl.ScissorTest);
        ReadOnlySpan<PixelArea> rim =
        [
            area with { Height = SmoothingReach },
            area with { Y = inner.Top, Height = SmoothingReach },
            inner with { X = area.X, Width = SmoothingReach },
            inner with { X = inner.Right, Width = SmoothingReach },
        ];
        foreach (var strip in rim)
        {
            Gl.Scissor(strip.X, strip.Y, strip.Width, strip.Height);
            Paint(picture, destination);
        }

        UseFinish(picture, options | ShaderOptions.Inner, flip, grade);
        Gl.Scissor(inner.X, inner.Y, inner.Width, inner.Height);
        Cover();
        Gl.Disable(Gl.ScissorTest);
    }

    void UseFinish(RenderTarget picture, ShaderOptions options, bool flip, Vector3 grade)
    {
        var shader = gpu.Shader("Finish", options).Use();
        shader.Set("size", picture.Size.AsVector4());
        shader.Set("flip", new Vector4(flip ? 1 : 0));
        shader.Set("grade", grade);
    }

    void Blur(RenderTarget source, RenderTarget target, Vector3 threshold, bool flip)
    {
        var between = gpu.Scratch(target.Surface.Area.SizeTimes(1), number: 1);
        var shader = gpu.Shader("Blur").Use();
        var texel = Vector2.One / target.Size;
        Gl.Disable(Gl.Blend);

        shader.Set("flip", new Vector4(flip ? 1 : 0));
        shader.Set("threshold", threshold, 0.5f);
        shader.Set("taps", new Vector4(texel.X, texel.Y, texel.X, -texel.Y) / 4);
        Paint(source, target.Surface);

        shader.Set("flip", Vector4.Zero);
        shader.Set("threshold", Vector3.Zero, NearWeight);
        shader.Set("taps", new Vector4(NearTap, 0, FarTap, 0) * texel.X);
        Paint(target, between.Surface);
        shader.Set("taps", new Vector4(0, NearTap, 0, FarTap) * texel.Y);
        Paint(between, target.Surface);
    }

    void Paint(RenderTarget source, Surface destination)
    {
        destination.Use();
        Gl.Disable(Gl.DepthTest);
        Gl.Bind(0, source.Texture);
        Cover();
    }
}
