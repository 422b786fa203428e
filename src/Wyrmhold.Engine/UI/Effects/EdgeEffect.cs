namespace Wyrmhold.Engine;

/// <summary>Something drawn beneath the graphic on the same object to set it off from the background.</summary>
public abstract class EdgeEffect : Component
{
    [field: Authored]
    public Color Color { get; set; } = Color.Black;

    /// <summary>In canvas units, y up.</summary>
    [field: Authored]
    public Vector2 Distance { get; set; } = new(1, -1);

    /// <summary>The effect fades with its graphic.</summary>
    internal Color ColorUnder(Graphic graphic) => Color.WithAlpha(Color.A * graphic.Color.A);
}
