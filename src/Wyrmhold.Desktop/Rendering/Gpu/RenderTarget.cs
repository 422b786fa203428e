namespace Wyrmhold.Desktop;

/// <summary>A framebuffer of our own with what is attached to it.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly List<uint> renderbuffers = [];
    readonly List<uint> textures = [];
    uint depthTexture;
    readonly List<(int Attachment, bool IsTexture, uint Name)> attached = [];

    /// <summary>The workers' framebuffers on the same attachments, each made in its context on first use; by context.</summary>
    readonly uint[] sharedFramebuffers = new uint[Gl.MostContexts];

    /// <summary>The pictures and depths of every target not yet freed, and their bytes, worked out from their formats.</summary>
    static int liveTargets;
    static long liveBytes;

    RenderTarget(int width, int height)
    {
        Interlocked.Increment(ref liveTargets);
        Surface = new Surface(Gl.Create(Gl.GenFramebuffers), new PixelArea(0, 0, width, height));
        Surface.Use();
    }

    public Surface Surface { get; }

    /// <summary>What was drawn, or 0 for a multisampled target, which must be copied before it can be read.</summary>
    public uint Texture => textures.Count > 0 ? textures[0] : 0;

    /// <summary>The textures of the colour attachments, in order.</summary>
    public IReadOnlyList<uint> Layers => textures;

    /// <summary>The depth, for a target whose depth is read as a texture, or 0.</summary>
    public uint DepthTexture => depthTexture;

    public Vector2 Size => new(Surface.Area.Width, Surface.Area.Height);

    /// <summary>What the card holds for this target's own attachments, samples included.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many targets are held, and their bytes.</summary>
    public static (int Count, long Bytes) Held => (Volatile.Read(ref liveTargets), Interlocked.Read(ref liveBytes));

    /// <summary>Whoever drew into the target last and may count on what it left there, or null.</summary>
    public object? Holder { get; set; }

    public static RenderTarget Picture((int Width, int Height) size) =>
        new RenderTarget(size.Width, size.Height).WithTexture(Gl.ColorAttachment, Gl.Rgba8, Gl.Rgba);

    public static RenderTarget Scene((int Width, int Height) size, int samples) => samples == 0
        ? Picture(size).WithBuffer(Gl.DepthAttachment, Gl.Depth24, samples)
        : new RenderTarget(size.Width, size.Height)
            .WithBuffer(Gl.ColorAttachment, Gl.Rgba8, samples)
            .WithBuffer(Gl.DepthAttachment, Gl.Depth24, samples);

    /// <summary>
    /// A picture and depth whose shaders write more than one colour at a time, one to each layer. Its depth is a texture
    /// too, so that a pass can read it back pixel for pixel.
    /// </summary>
    /// <param name="storages">How each layer stores its pixels.</param>
    public static RenderTarget Layered((int Width, int Height) size, params ReadOnlySpan<int> storages)
    {
        var target = new RenderTarget(size.Width, size.Height);
        Span<int> attachments = stackalloc int[storages.Length];
        for (var i = 0; i < attachments.Length; i++)
        {
            attachments[i] = Gl.ColorAttachment + i;
            var (format, type) = storages[i] switch
            {
                Gl.Rg32f => (Gl.Rg, Gl.Float),
                Gl.Rgba32f => (Gl.Rgba, Gl.Float),
                _ => (Gl.Rgba, Gl.UnsignedByte),
            };
            target.WithTexture(attachments[i], storages[i], format, type);
        }

        fixed (int* first = attachments)
        {
            Gl.DrawBuffers(attachments.Length, first);
        }

        target.WithTexture(Gl.DepthAttachment, Gl.Depth24, Gl.Depth, Gl.UnsignedInt);
        target.depthTexture = target.textures[^1];
        target.textures.RemoveAt(target.textures.Count - 1);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Nearest);
        return target;
    }

    /// <summary>A picture drawn into over the depth of a layered target, which stays the other's.</summary>
    public static RenderTarget OverDepthOf(RenderTarget other)
    {
        var target = Picture(other.Surface.Area.SizeTimes(1));
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, other.DepthTexture, 0);
        target.attached.Add((Gl.DepthAttachment, true, other.DepthTexture));
        return target;
    }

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

    /// <summary>This target as the context of the calling thread sees it.</summary>
    public Surface SurfaceHere()
    {
        if (Gl.Context == 0)
        {
            return Surface;
        }

        ref var sharedFramebuffer = ref sharedFramebuffers[Gl.Context];
        if (sharedFramebuffer == 0)
        {
            sharedFramebuffer = Gl.Create(Gl.GenFramebuffers);
            Gl.UseFramebuffer(sharedFramebuffer);
            foreach (var (attachment, isTexture, name) in attached)
            {
                if (isTexture)
                {
                    Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, name, 0);
                }
                else
                {
                    Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, name);
                }
            }
        }

        return Surface with { Framebuffer = sharedFramebuffer };
    }

    public void Dispose()
    {
        Interlocked.Decrement(ref liveTargets);
        Interlocked.Add(ref liveBytes, -Bytes);
        Bytes = 0;
        foreach (var (context, shared) in sharedFramebuffers.Index())
        {
            if (shared != 0)
            {
                SharedContext.FreeIn(context, () => Gl.Delete(Gl.DeleteFramebuffers, shared));
            }
        }

        Gl.Delete(Gl.DeleteFramebuffers, Surface.Framebuffer);
        textures.ForEach(static texture => Gl.Delete(Gl.DeleteTextures, texture));
        if (depthTexture != 0)
        {
            Gl.Delete(Gl.DeleteTextures, depthTexture);
        }

        renderbuffers.ForEach(static buffer => Gl.Delete(Gl.DeleteRenderbuffers, buffer));
    }

    RenderTarget WithTexture(int attachment, int storage, int format, int type = Gl.UnsignedByte)
    {
        Hold(storage, samples: 1);
        textures.Add(Gl.CreateTexture());
        Gl.TexImage2D(Gl.Texture2D, 0, storage, Surface.Area.Width, Surface.Area.Height, 0, format, type, null);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, textures[^1], 0);
        attached.Add((attachment, true, textures[^1]));
        return this;
    }

    RenderTarget WithBuffer(int attachment, int storage, int samples)
    {
        Hold(storage, samples);
        renderbuffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Surface.Area.Width, Surface.Area.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffers[^1]);
        attached.Add((attachment, false, renderbuffers[^1]));
        return this;
    }

    void Hold(int storage, int samples)
    {
        var bytesPerPixel = storage switch
        {
            Gl.Rgba16 or Gl.Rg32f => 8,
            Gl.Rgba32f => 16,
            Gl.Depth16 => 2,
            _ => 4,
        };
        var bytes = (long)Surface.Area.Width * Surface.Area.Height * bytesPerPixel * Math.Max(samples, 1);
        Bytes += bytes;
        Interlocked.Add(ref liveBytes, bytes);
    }
}
