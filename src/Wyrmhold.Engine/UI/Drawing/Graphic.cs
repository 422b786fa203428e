namespace Wyrmhold.Engine;

/// <summary>Something that a canvas shows. An object carries at most one; disabling it hides it but not its children.</summary>
public abstract class Graphic : Widget
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    [field: Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, even where the graphic is see-through.</summary>
    [field: Authored]
    public bool BlocksPointer { get; set; }

    /// <summary>Drains the colour, for what is locked.</summary>
    [field: Authored]
    public bool Grey { get; set; }

    /// <summary>Adds light instead of covering, for glows.</summary>
    [field: Authored]
    public bool Additive { get; set; }

    /// <summary>Optional. Its texture offset scrolls a simple or tiled picture, and additive shading makes it glow.</summary>
    [field: Authored]
    public Material? Material { get; set; }

    internal virtual bool Covers(Vector2 screenPoint) => Rect.Contains(screenPoint);

    internal abstract void Paint(in Painter painter);
}
