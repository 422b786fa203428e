namespace Wyrmhold.Engine;

/// <summary>How a picture's sprite is laid over its rectangle.</summary>
public enum PictureMode
{
    /// <summary>Stretched; a sprite with a border keeps its corners and stretches only between them.</summary>
    Stretched,

    /// <summary>Repeated from left to right at the rectangle's height.</summary>
    Tiled,

    /// <summary>Only the share that <see cref="Picture.Fill"/> gives is shown.</summary>
    Filled,
}
