/*
 * Carries the settings of one open layout group, which Gui keeps on its stack; the nested record
 * types tell the kinds apart, and Gui.End checks the innermost group against the type it is asked
 * to close.
 */
namespace Wyrmhold.Engine;

/// <summary>A layout group of <see cref="Gui"/>.</summary>
public abstract record GuiGroup(GuiStyle? Style, GuiOption[] Options)
{
    /// <summary>A fixed part of the screen.</summary>
    public sealed record Area(Rect Rect, GuiContent? Content, GuiStyle? Style) : GuiGroup(Style, []);

    public sealed record Horizontal(GuiStyle? Style, GuiOption[] Options) : GuiGroup(Style, Options);

    public sealed record Vertical(GuiStyle? Style, GuiOption[] Options) : GuiGroup(Style, Options);

    /// <summary>
    /// Gui.BeginScrollView stores a copy whose negative coordinates are raised to zero, so (-5, 10)
    /// becomes (0, 10).
    /// </summary>
    public sealed record ScrollView(
        Vector2 Position,
        bool AlwaysShowsHorizontalBar,
        bool AlwaysShowsVerticalBar,
        GuiStyle? HorizontalBar,
        GuiStyle? VerticalBar,
        GuiStyle? Style,
        GuiOption[] Options) : GuiGroup(Style, Options);
}
