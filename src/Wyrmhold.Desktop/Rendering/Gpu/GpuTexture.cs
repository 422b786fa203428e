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

    /// <summary>
    /// The texture coordinates, from the top left, of a rectangle round the middle of a baked picture in which nothing
    /// shows, narrowed so that smooth filtering at full size never reaches a pixel outside it.
    /// </summary>
    public (Vector2 Min, Vector2 Max)? ClearMiddle { get; private set; }

    /// <summary>A target that nothing has drawn into yet has no name.</summary>
    public uint Name => target?.Texture ?? uploaded;

    /// <summary>What the card holds for the picture, smaller levels included; a camera's picture counts among the targets.</summary>
    public long Bytes => uploaded == 0 ? 0 : (long)texture.Width * texture.Height * sizeof(uint) * (texture.Mipmapped ? 4 : 3) / 3;

    public RenderTarget AsTarget((int Width, int Height) size)
    {
        if (target is null || (target.Surface.Area.Width, target.Surface.Area.Height) != size)
        {
            target?.Dispose();
            target = RenderTarget.Picture(size);
        }

        return target;
    }

    public GpuTexture Refreshed(GpuResources gpu)
    {
        if (texture.IsTarget || Version == texture.Version)
        {
            return this;
        }

        var (first, count) = texture.TakeChangedRows();
        if (uploaded == 0)
        {
            Create(gpu.Uploads);
        }
        else
        {
            // What is repainted is an atlas drawn at its own size, so its smaller levels are dropped, not rebuilt.
            Gl.Bind(0, uploaded);
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
            Upload(gpu.Uploads, first, count);
            ClearMiddle = null;
        }

        Version = texture.Version;
        return this;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteTextures, uploaded);
        target?.Dispose();
    }

    void Create(UploadBuffers buffers)
    {
        uploaded = Gl.CreateTexture(texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        var pixels = Upload(buffers, 0, texture.Height);
        ClearMiddle = texture is { Version: 0, Repeats: false } ? FindClearMiddle(pixels, texture.Width, texture.Height) : null;
        if (texture is { Version: 0, Mipmapped: true })
        {
            using (Gl.TakeTurn(alone: false))
            {
                Gl.GenerateMipmap(Gl.Texture2D);
            }

            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
            Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, SharpnessBias);
        }
    }

    /// <summary>Grows a rectangle of see-through pixels from the middle, a row or a column at a time.</summary>
    static (Vector2, Vector2)? FindClearMiddle(ReadOnlySpan<byte> pixels, int width, int height)
    {
        // Smooth filtering reads one pixel beyond the point sampled; one more keeps clear of rounding.
        const int Margin = 2;

        var (left, top) = (width / 2, height / 2);
        var (right, bottom) = (left, top);
        if (!IsClear(pixels, width, left, top, left, top))
        {
            return null;
        }

        for (var grown = true; grown;)
        {
            grown = false;
            if (left > 0 && IsClear(pixels, width, left - 1, top, left - 1, bottom))
            {
                (left, grown) = (left - 1, true);
            }

            if (right < width - 1 && IsClear(pixels, width, right + 1, top, right + 1, bottom))
            {
                (right, grown) = (right + 1, true);
            }

            if (top > 0 && IsClear(pixels, width, left, top - 1, right, top - 1))
            {
                (top, grown) = (top - 1, true);
            }

            if (bottom < height - 1 && IsClear(pixels, width, left, bottom + 1, right, bottom + 1))
            {
                (bottom, grown) = (bottom + 1, true);
            }
        }

        var (low, high) = (new Vector2(left + Margin, top + Margin), new Vector2(right + 1 - Margin, bottom + 1 - Margin));
        var size = new Vector2(width, height);
        return low.X < high.X && low.Y < high.Y ? (low / size, high / size) : null;

        static bool IsClear(ReadOnlySpan<byte> pixels, int width, int fromX, int fromY, int toX, int toY)
        {
            for (var y = fromY; y <= toY; y++)
            {
                for (var x = fromX; x <= toX; x++)
                {
                    if (pixels[(y * width + x) * sizeof(uint) + 3] != 0)
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }

    /// <summary>Copies rows to the card, and gives them back as they went, in buffers that the next copy overwrites.</summary>
    Span<byte> Upload(UploadBuffers buffers, int firstRow, int rows)
    {
        var stride = texture.Width * sizeof(uint);
        var bytes = buffers.Pixels(rows * stride);
        texture.CopyRows(firstRow, rows, bytes);
        for (var at = 0; at < bytes.Length; at += sizeof(uint))
        {
            var alpha = bytes[at + 3];
            for (var channel = at; channel < at + 3; channel++)
            {
                bytes[channel] = (byte)((bytes[channel] * alpha + byte.MaxValue / 2) / byte.MaxValue);
            }
        }

        using var turn = Gl.TakeTurn(alone: false);
        fixed (byte* pixels = bytes)
        {
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, firstRow, texture.Width, rows, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        return bytes;
    }
}
