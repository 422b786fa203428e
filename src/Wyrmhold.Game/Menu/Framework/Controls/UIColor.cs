namespace Corvane.Wyrmhold.UI;

/// <summary>A colour given in components from 0 to 255.</summary>
public sealed class UIColor(float r, float g, float b, float a) : Component
{
    [Authored] readonly Color color = new Color(r, g, b, a) * (1 / 255f);

    public UIColor() : this(255, 255, 255, 255) { }

    public Color Color => color;
}
