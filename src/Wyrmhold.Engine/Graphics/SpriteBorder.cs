namespace Wyrmhold.Engine;

/// <summary>The edges of a sprite that are not stretched, in canvas units.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all) : this(all, all, all, all)
    {
    }

    public bool IsEmpty => this == default;
}
