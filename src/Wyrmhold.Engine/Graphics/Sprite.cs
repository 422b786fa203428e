namespace Wyrmhold.Engine;

/// <summary>A part of a texture that is shown as one picture, with the border that keeps its size when it is stretched.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    /// <summary>Art is baked at twice the size at which it is laid out, so that it stays sharp in a large window.</summary>
    public const float BakedPixelsPerUnit = 2;

    public Texture Texture { get; } = texture;

    /// <summary>In pixels, from the texture's top left corner.</summary>
    public Rect Rect { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The nine-slice border in canvas units.</summary>
    public SpriteBorder Border { get; set; }

    public float PixelsPerUnit { get; init; } = BakedPixelsPerUnit;

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size => new Vector2(Rect.Width, Rect.Height) / PixelsPerUnit;

    /// <summary>The texture coordinates of a point given from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 UvAt(Vector2 point) =>
        new((Rect.X + point.X * Rect.Width) / Texture.Width, (Rect.Y + (1 - point.Y) * Rect.Height) / Texture.Height);

    /// <summary>Reads a baked picture. Its border travels inside the file, see <see cref="SpriteFile"/>.</summary>
    public static Sprite FromPng(byte[] png)
    {
        var sprite = new Sprite(Texture.FromPng(png)) { Border = SpriteFile.ReadBorder(png) };
        sprite.Texture.Mipmapped = sprite.Border.IsEmpty;
        return sprite;
    }
}
