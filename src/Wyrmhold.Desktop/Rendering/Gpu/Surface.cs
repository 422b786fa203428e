namespace Wyrmhold.Desktop;

/// <summary>A place to draw: an area of the window (framebuffer 0) or of a render target.</summary>
readonly record struct Surface(uint Framebuffer, PixelArea Area)
{
    public unsafe void Use()
    {
        Gl.UseFramebuffer(Framebuffer);
        Gl.Viewport(Area.X, Area.Y, Area.Width, Area.Height);
    }
}
