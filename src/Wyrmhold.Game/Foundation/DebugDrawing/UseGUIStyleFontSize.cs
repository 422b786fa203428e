/*
 * Changes the caller's own style object until disposal, so whatever else draws with that style
 * meanwhile is affected too.
 */
namespace Corvane.Wyrmhold;

/// <summary>Gives a style another font size for the scope.</summary>
public sealed class UseGUIStyleFontSize : UsingBlockOperationBase
{
    readonly GuiStyle _whichStyle;
    readonly int _originalFontSize;

    public UseGUIStyleFontSize(GuiStyle style, int fontSize)
    {
        (_whichStyle, _originalFontSize) = (style, style.FontSize);
        // The old size has to be stored before this assignment, or disposal would restore the new
        // one.
        style.FontSize = fontSize;
    }

    protected override void OnOperationEnd() => _whichStyle.FontSize = _originalFontSize;
}
