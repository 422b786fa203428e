namespace Wyrmhold.Desktop;

/// <summary>The card's copy of a texture, with premultiplied alpha so that transparent pixels do not bleed into edges.</summary>
sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    /// <summary>Art is baked at twice its size; this keeps it on the sharpest level unless it is shown really small.</summary>
    const float SharpnessBias = -0.7f;

    /// <summary>
    /// A reduced copy is this share of the size of the next larger one (a half octave), so that a picture that grows on
    /// the screen, as a popup pops, is copied again only a few times.
    /// </summary>
    const float ShareStep = 0.70710677f;

    /// <summary>A picture is never copied smaller than this share of its size: what that would save is small.</summary>
    const float SmallestShare = 0.12f;

    uint uploaded;
    RenderTarget? target;

    /// <summary>The share of the picture's size that the card's copy has.</summary>
    float held = 1;

    bool hasLevels;

    /// <summary>The version of the texture that the card holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>
    /// The texture coordinates, from the top left, of a rectangle round the middle of a baked picture in which nothing
    /// shows, narrowed so that smooth filtering at full size never reaches a pixel outside it.
    /// </summary>
    public (Vector2 Min, Vector2 Max)? ClearMiddle { get; private set; }

    /// <summary>A target that nothing has drawn into yet has no name.</summary>
    public uint Name => target?.Texture ?? uploaded;

    /// <summary>The size of the card's copy, in its pixels.</summary>
    public (int Width, int Height) Size => SizeAt(held);

    /// <summary>What the card holds for the picture, smaller levels included; a camera's picture counts among the targets.</summary>
    public long Bytes => uploaded == 0 ? 0 : (long)Size.Width * Size.Height * texture.PixelBytes * (hasLevels ? 4 : 3) / 3;

    /// <summary>Whether a camera or a capture of the screen draws the picture, which the card alone holds.</summary>
    public bool IsTarget => texture.IsTarget;

    /// <summary>
    /// Whether the card may hold a smaller copy than the picture itself: one that nobody edits, that wraps not and that is
    /// drawn from reduced copies anyway. Pictures are baked larger than most windows show them.
    /// </summary>
    bool Reduces => texture is { Version: 0, Mipmapped: true, Repeats: false, IsTarget: false, IsCoverage: false };

    public RenderTarget AsTarget((int Width, int Height) size)
    {
        if (target is null || (target.Surface.Area.Width, target.Surface.Area.Height) != size)
        {
            target?.Dispose();
            target = RenderTarget.Picture(size);
        }

        return target;
    }

    /// <summary>The share of the picture's size that a copy shown at <paramref name="shown"/> of it needs.</summary>
    public static float ShareFor(float shown)
    {
        var share = 1f;
        while (share * ShareStep >= shown && share * ShareStep >= SmallestShare)
        {
            share *= ShareStep;
        }

        return share;
    }

    /// <param name="shown">
    /// The largest share of the picture's own size, in window pixels for its pixels, at which it is drawn this frame: a
    /// smaller copy does for a picture drawn smaller than it was baked, and a larger one replaces it as soon as it is drawn
    /// larger, as in a card's detail or a bigger window. Whatever is not the interface's gives 1.
    /// </param>
    public GpuTexture Refreshed(GpuResources gpu, float shown = 1)
    {
        if (texture.IsTarget)
        {
            return this;
        }

        if (Version == texture.Version)
        {
            if (held < 1 && shown > held && uploaded != 0)
            {
                Gl.Delete(Gl.DeleteTextures, uploaded);
                Create(gpu.Uploads, ShareFor(shown));
            }

            return this;
        }

        var (first, count) = texture.TakeChangedRows();
        if (uploaded == 0)
        {
            Create(gpu.Uploads, Reduces ? ShareFor(shown) : 1);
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

    (int Width, int Height) SizeAt(float share) => share >= 1
        ? (texture.Width, texture.Height)
        : (Math.Max(1, (int)MathF.Ceiling(texture.Width * share)), Math.Max(1, (int)MathF.Ceiling(texture.Height * share)));

    void Create(UploadBuffers buffers, float share)
    {
        held = share;
        var (width, height) = Size;
        uploaded = Gl.CreateTexture(texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (texture.IsCoverage)
        {
            // One channel on the card too, read as premultiplied white: every channel is the coverage.
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.R8, width, height, 0, Gl.Red, Gl.UnsignedByte, null);
            foreach (var channel in (ReadOnlySpan<int>)[Gl.SwizzleR, Gl.SwizzleG, Gl.SwizzleB, Gl.SwizzleA])
            {
                Gl.TexParameteri(Gl.Texture2D, channel, Gl.Red);
            }

            Upload(buffers, 0, texture.Height);
            return;
        }

        hasLevels = texture is { Version: 0, Mipmapped: true };
        if (hasLevels)
        {
            // Before the first level is given, so that the driver makes room for all of them at once.
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
            Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, SharpnessBias);
        }

        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        var pixels = share >= 1 ? Upload(buffers, 0, texture.Height) : UploadReduced(buffers, width, height);
        ClearMiddle = texture is { Version: 0, Repeats: false } ? FindClearMiddle(pixels, width, height) : null;
        if (hasLevels)
        {
            UploadLevels(pixels, width, height);
        }
    }

    /// <summary>
    /// Makes each smaller level from the one before it, averaging, and copies it to the card. The driver would make them
    /// by drawing each one, which took nearly three quarters of the time that making a copy took.
    /// </summary>
    static void UploadLevels(Span<byte> pixels, int width, int height)
    {
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smaller, lower) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Reduction.Shrink(pixels, width, height, smaller, lower);
            pixels = pixels[..(smaller * lower * sizeof(uint))];
            (width, height) = (smaller, lower);
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
            Send(pixels, 0, width, height, level: level);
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
        if (texture.IsCoverage)
        {
            var coverage = buffers.Pixels(rows * texture.Width);
            texture.CopyRows(firstRow, rows, coverage);
            Send(coverage, firstRow, texture.Width, rows, Gl.Red);
            return coverage;
        }

        var bytes = Premultiplied(buffers, firstRow, rows);
        Send(bytes, firstRow, texture.Width, rows);
        return bytes;
    }

    /// <summary>Copies the whole picture to the card at a smaller size, averaged over the area of each pixel.</summary>
    Span<byte> UploadReduced(UploadBuffers buffers, int width, int height)
    {
        var bytes = Premultiplied(buffers, 0, texture.Height);
        Reduction.Shrink(bytes, texture.Width, texture.Height, width, height);
        bytes = bytes[..(width * height * sizeof(uint))];
        Send(bytes, 0, width, height);
        return bytes;
    }

    Span<byte> Premultiplied(UploadBuffers buffers, int firstRow, int rows)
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

        return bytes;
    }

    static void Send(ReadOnlySpan<byte> bytes, int firstRow, int width, int rows, int format = Gl.Rgba, int level = 0)
    {
        using var turn = Gl.TakeTurn(alone: false);
        fixed (byte* pixels = bytes)
        {
            Gl.TexSubImage2D(Gl.Texture2D, level, 0, firstRow, width, rows, format, Gl.UnsignedByte, pixels);
        }
    }
}
