namespace Corvane.Wyrmhold.UI;

/// <summary>Darkens a widget while it is locked, and gives it its colours back.</summary>
sealed class LockTint
{
    static readonly Color Shade = new(0.7f, 0.7f, 0.7f);

    /// <summary>The colours from before the darkening; empty while the widget is not dark.</summary>
    readonly List<(Graphic Graphic, Color Color)> graphics = [];

    readonly List<(Outline Outline, Color Color)> outlines = [];

    public void Darken(Component widget, SceneObject? except = null)
    {
        Restore();
        graphics.AddRange(
            widget.GetAllInChildren<Graphic>().Where(part => part.Object != except).Select(part => (part, part.Color)));
        outlines.AddRange(widget.GetAllInChildren<Outline>().Select(part => (part, part.Color)));
        Apply(Shade);
    }

    public void Restore()
    {
        Apply(Color.White);
        graphics.Clear();
        outlines.Clear();
    }

    void Apply(Color factor)
    {
        graphics.ForEach(part => part.Graphic.Color = part.Color * factor);
        outlines.ForEach(part => part.Outline.Color = part.Color * factor);
    }
}
