namespace Wyrmhold.Desktop;

/// <summary>The card's copy of a texture, with premultiplied alpha so that transparent pixels do not bleed into edges.</summary>
sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    /// <summary>Art is baked at twice its size; this keeps it on the sharpest level unless it is shown really small.</summary>
    const float SharpnessBias = -0.7f;

    uint uploaded;
    RenderTarget? target;

    /// <summary>The version of the texture that the card holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>A target that nothing has drawn into yet has no name.</summary>
    public uint Name => target?.Texture ?? uploaded;

    public RenderTarget AsTarget((int Width, int Height) size)
    {
        if (target is null || (target.Surface.Area.Width, target.Surface.Area.Height) != size)
        {
            target?.Dispose();
            target = RenderTarget.Picture(size);
        }

        return target;
    }

    public GpuTexture Refreshed()
    {
        if (texture.IsTarget || Version == texture.Version)
        {
            return this;
        }

        var (first, count) = texture.TakeChangedRows();
        if (uploaded == 0)
        {
            Create();
        }
        else
        {
            // What is repainted is an atlas drawn at its own size, so its smaller levels are dropped, not rebuilt.
            Gl.Bind(0, uploaded);
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
            Upload(first, count);
        }

        Version = texture.Version;
        return this;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteTextures, uploaded);
        target?.Dispose();
    }

    void Create()
    {
        uploaded = Gl.CreateTexture(texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Upload(0, texture.Height);
        if (texture is { Version: 0, Mipmapped: true })
        {
            Gl.GenerateMipmap(Gl.Texture2D);
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
            Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, SharpnessBias);
        }
    }

    void Upload(int firstRow, int rows)
    {
        var stride = texture.Width * sizeof(uint);
        var bytes = texture.ReadPixels().AsSpan(firstRow * stride, rows * stride).ToArray();
        for (var at = 0; at < bytes.Length; at += sizeof(uint))
        {
            var alpha = bytes[at + 3];
            for (var channel = at; channel < at + 3; channel++)
            {
                bytes[channel] = (byte)((bytes[channel] * alpha + byte.MaxValue / 2) / byte.MaxValue);
            }
        }

        fixed (byte* pixels = bytes)
        {
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, firstRow, texture.Width, rows, Gl.Rgba, Gl.UnsignedByte, pixels);
        }
    }
}
