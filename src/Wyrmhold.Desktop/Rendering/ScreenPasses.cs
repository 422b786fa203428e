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

        var shader = gpu.Shader("Finish", options).Use();
        shader.Set("size", picture.Size.AsVector4());
        shader.Set("flip", new Vector4(camera.Target is null ? 0 : 1));
        shader.Set("grade", profile is null ? default : new Vector3(profile.Bloom, profile.Vignette, profile.Saturation));
        Gl.Switch(Gl.Blend, camera.Target is null && camera.Background == CameraBackground.None);
        Paint(picture, destination);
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
        var shader = gpu.Shader("Finish", ShaderOptions.Smoothed).Use();
        shader.Set("size", picture.Size.AsVector4());
        shader.Set("flip", Vector4.Zero);
        Gl.Disable(Gl.Blend);
        Paint(picture, smoothed.Surface);
        return smoothed;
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
