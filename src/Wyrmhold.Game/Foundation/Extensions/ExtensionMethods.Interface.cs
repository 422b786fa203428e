namespace Corvane.Wyrmhold;

// Chores on interface elements.
public static partial class ExtensionMethods
{
    /// <summary>The direct children, in order, as a new list.</summary>
    public static List<LayoutRect> Children(this LayoutRect rect) =>
        [.. rect.Transform.Children.Select(child => child.Object.Get<LayoutRect>()).OfType<LayoutRect>()];

    public static void SetAlpha(this Graphic graphic, float alpha) =>
        graphic.Color = graphic.Color with { A = Math.Clamp(alpha, 0, 1) };
}
