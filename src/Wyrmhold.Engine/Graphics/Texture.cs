using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wyrmhold.Engine;

/// <summary>
/// A picture: RGBA bytes with straight alpha, top row first, or for <see cref="IsCoverage"/> one byte a pixel. Texture
/// coordinates start at the top left.
/// </summary>
public sealed class Texture : Asset
{
    const int BytesPerPixel = 4;

    readonly byte[]? png;
    byte[]? pixels;
    int firstChangedRow = int.MaxValue;
    int endChangedRow;

    /// <summary>A transparent texture to be painted at run time, or one over the given bytes.</summary>
    public Texture(int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels is not null)
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        }

        (Width, Height, this.pixels) = (width, height, pixels);
    }

    Texture(SKImageInfo size, byte[] png) : this(size.Width, size.Height) => this.png = png;

    Texture(int width, int height, bool isCoverage) : this(width, height) => IsCoverage = isCoverage;

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether coordinates outside 0 to 1 wrap round instead of sticking to the edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether the host may draw from reduced copies. They blur a picture that is squeezed along one axis only.</summary>
    public bool Mipmapped { get; set; } = true;

    /// <summary>
    /// Whether each pixel is one byte, how much of it is covered, of white: all that a glyph needs, in a quarter of the bytes.
    /// </summary>
    public bool IsCoverage { get; }

    /// <summary>Bytes from one pixel of <see cref="Pixels"/> to the next.</summary>
    public int PixelBytes => IsCoverage ? 1 : BytesPerPixel;

    /// <summary>Whether the host draws this texture (a camera's picture, a screen capture), which then has no pixels.</summary>
    public bool IsTarget { get; private init; }

    /// <summary>Grows with every change, so that the host knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The bytes themselves. After writing to them call <see cref="MarkChanged()"/>.</summary>
    public byte[] Pixels => pixels ??= Decode();

    /// <summary>Reads only the size now; a game without a window never pays for the pixels.</summary>
    public static Texture FromPng(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The bytes are not a picture.");
        return new Texture(codec.Info, png);
    }

    /// <summary>A texture of white, clear all over, whose pixels say only how much of each is covered.</summary>
    public static Texture Coverage(int width, int height) => new(width, height, isCoverage: true);

    /// <summary>A texture for a camera or a screen capture to draw into. The size is in screen units.</summary>
    public static Texture Target(int width, int height) => new(width, height) { IsTarget = true };

    /// <summary>Paints a texture by asking for the colour at the centre of each pixel, given from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        var colors = texture.Colors;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                colors[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
            }
        }

        return texture;
    }

    public Color GetPixel(int x, int y) => Colors[y * Width + x].Unpack();

    public void SetPixel(int x, int y, Color color)
    {
        Colors[y * Width + x] = color;
        MarkChanged(y, 1);
    }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Notes that only some rows were rewritten, which keeps a growing glyph atlas cheap.</summary>
    public void MarkChanged(int firstRow, int rows)
    {
        firstChangedRow = Math.Min(firstChangedRow, Math.Max(firstRow, 0));
        endChangedRow = Math.Max(endChangedRow, Math.Min(firstRow + rows, Height));
        Version++;
    }

    /// <summary>For the host: the rows that changed since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = firstChangedRow < endChangedRow ? (firstChangedRow, endChangedRow - firstChangedRow) : (0, 0);
        (firstChangedRow, endChangedRow) = (int.MaxValue, 0);
        return rows;
    }

    /// <summary>For the host: the pixels, without keeping a decoded copy of a picture that nobody edits.</summary>
    public byte[] ReadPixels() => pixels ?? Decode();

    /// <summary>
    /// For the host: copies some rows of the pixels into a buffer of its own. A picture that nobody edits is decoded straight
    /// into it, which leaves no copy of the whole picture behind for the collector.
    /// </summary>
    public void CopyRows(int firstRow, int rows, Span<byte> into)
    {
        var stride = Width * PixelBytes;
        if (pixels is null && png is not null && firstRow == 0 && rows == Height)
        {
            DecodeInto(into[..(rows * stride)]);
            return;
        }

        ReadPixels().AsSpan(firstRow * stride, rows * stride).CopyTo(into);
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Layout, ReadPixels());
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    Span<PackedColor> Colors => IsCoverage
        ? throw new InvalidOperationException($"{Name} holds coverage, not colours.")
        : MemoryMarshal.Cast<byte, PackedColor>(Pixels.AsSpan());

    SKImageInfo Layout => IsCoverage
        ? new(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul)
        : new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    byte[] Decode()
    {
        var decoded = new byte[Width * Height * PixelBytes];
        if (png is not null)
        {
            DecodeInto(decoded);
        }

        return decoded;
    }

    unsafe void DecodeInto(Span<byte> into)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"The picture {Name} is damaged.");
        fixed (byte* first = into)
        {
            // A picture cut short, or damaged part of the way, keeps what it has: the rest stays as the buffer was. Throwing
            // here would take the window down while it draws.
            var result = codec.GetPixels(Layout, (IntPtr)first);
            if (result == SKCodecResult.ErrorInInput)
            {
                Log.Warning($"The picture {Name} is damaged; it is drawn as far as it could be read.");
            }
            else if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            {
                throw new InvalidDataException($"The picture {Name} is damaged.");
            }
        }
    }
}
