using System.Runtime.InteropServices;
using System.Text;

namespace Wyrmhold.Desktop;

/// <summary>
/// The part of OpenGL 3.3 that the renderer calls. The window library's own wrapper has no shadow samplers, multisampled
/// targets or 32-bit indices, so we go to the driver directly.
/// </summary>
static unsafe partial class Gl
{
    public const int None = 0, Triangles = 0x0004, Clockwise = 0x0900, CounterClockwise = 0x0901, LessOrEqual = 0x0203, Always = 0x0207;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int CullFace = 0x0B44, DepthTest = 0x0B71, Blend = 0x0BE2, ScissorTest = 0x0C11, PolygonOffsetFill = 0x8037;
    public const int One = 1, OneMinusSourceAlpha = 0x0303;
    public const int DepthBit = 0x0100, ColorBit = 0x4000;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int Texture2D = 0x0DE1, Texture0 = 0x84C0;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, LodBias = 0x8501;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareFunction = 0x884D, CompareToTexture = 0x884E;
    public const int R8 = 0x8229, SwizzleR = 0x8E42, SwizzleG = 0x8E43, SwizzleB = 0x8E44, SwizzleA = 0x8E45;
    public const int Red = 0x1903, Rg = 0x8227, Rgba = 0x1908, Rgba8 = 0x8058, Rgba16 = 0x805B, Rg32f = 0x8230, Rgba32f = 0x8814;
    public const int Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82;

    const int RendererName = 0x1F01;

    /// <summary>
    /// How many contexts there may be: the window's, up to three workers' and the presenter's (<see cref="SharedContext"/>).
    /// </summary>
    public const int MostContexts = 5;

    /// <summary>
    /// The context in which this thread draws: 0 for the window's, else the number of a <see cref="SharedContext"/>. Vertex
    /// arrays, framebuffers and programs are each context's own, and are kept apart by it.
    /// </summary>
    [ThreadStatic]
    public static int Context;

    /// <summary>
    /// Held by a thread while the software driver may compile code for it: for a new program, and for a program, texture
    /// or state that its context has not drawn with yet. The driver's compiler cannot run on two threads at once; when two
    /// workers compiled at once, its heap was corrupted within a few frames.
    /// </summary>
    public static readonly Lock Compiling = new();

    /// <summary>Whether the processor does the drawing, which makes multisampling too slow.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringAnsi(GetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("software", StringComparison.OrdinalIgnoreCase));

    public static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>Makes a smoothly filtered texture without storage and leaves it bound to the first unit.</summary>
    public static uint CreateTexture(int wrap = ClampToEdge)
    {
        var texture = Create(GenTextures);
        Bind(0, texture);
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return texture;
    }

    public static void ClearTo(Color color, int mask = ColorBit)
    {
        ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        DepthMask(1);
        using var turn = TakeTurn(alone: false);
        Clear(mask);
    }

    public static void Blit(Surface from, Surface to, int mask)
    {
        var (source, destination) = (from.Area, to.Area);
        BindFramebuffer(ReadFramebuffer, from.Framebuffer);
        BindFramebuffer(DrawFramebuffer, to.Framebuffer);

        // Bound apart, so neither is bound for both any more.
        framebuffer = 0;
        using var turn = TakeTurn(alone: false);
        BlitFramebuffer(
            source.X, source.Y, source.Right, source.Top,
            destination.X, destination.Y, destination.Right, destination.Top, mask, Nearest);
    }
}
