namespace Wyrmhold.Engine;

/// <summary>A colour in four bytes, as textures and vertex buffers hold it.</summary>
public readonly record struct PackedColor(uint Rgba)
{
    public static implicit operator PackedColor(Color color) => new(color.ToRgba());

    public Color Unpack() => Color.FromBytes((byte)Rgba, (byte)(Rgba >> 8), (byte)(Rgba >> 16), (byte)(Rgba >> 24));
}
