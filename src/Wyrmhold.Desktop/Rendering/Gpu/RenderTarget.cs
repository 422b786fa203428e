namespace Wyrmhold.Desktop;

/// <summary>A framebuffer of our own with what is attached to it.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly List<uint> renderbuffers = [];

    RenderTarget(int width, int height)
    {
        Surface = new Surface(Gl.Create(Gl.GenFramebuffers), new PixelArea(0, 0, width, height));
        Surface.Use();
    }

    public Surface Surface { get; }

    /// <summary>What was drawn, or 0 for a multisampled target, which must be copied before it can be read.</summary>
    public uint Texture { get; private set; }

    public Vector2 Size => new(Surface.Area.Width, Surface.Area.Height);

    public static RenderTarget Picture((int Width, int Height) size) =>
        new RenderTarget(size.Width, size.Height).WithTexture(Gl.ColorAttachment, Gl.Rgba8, Gl.Rgba);

    public static RenderTarget Scene((int Width, int Height) size, int samples) => samples == 0
        ? Picture(size).WithBuffer(Gl.DepthAttachment, Gl.Depth24, samples)
        : new RenderTarget(size.Width, size.Height)
            .WithBuffer(Gl.ColorAttachment, Gl.Rgba8, samples)
            .WithBuffer(Gl.DepthAttachment, Gl.Depth24, samples);

    /// <summary>Depth alone, read by comparing.</summary>
    public static RenderTarget Shadow(int size)
    {
        var target = new RenderTarget(size, size).WithTexture(Gl.DepthAttachment, Gl.Depth16, Gl.Depth);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareFunction, Gl.LessOrEqual);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Surface.Framebuffer);
        Gl.Delete(Gl.DeleteTextures, Texture);
        renderbuffers.ForEach(static buffer => Gl.Delete(Gl.DeleteRenderbuffers, buffer));
    }

    RenderTarget WithTexture(int attachment, int storage, int format)
    {
        Texture = Gl.CreateTexture();
        Gl.TexImage2D(Gl.Texture2D, 0, storage, Surface.Area.Width, Surface.Area.Height, 0, format, Gl.UnsignedByte, null);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, Texture, 0);
        return this;
    }

    RenderTarget WithBuffer(int attachment, int storage, int samples)
    {
        renderbuffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Surface.Area.Width, Surface.Area.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffers[^1]);
        return this;
    }
}
