/*
 * Changes the label object itself and restores its old tooltip when the scope ends, so other users
 * of that label see the temporary text meanwhile.
 */
namespace Corvane.Wyrmhold;

/// <summary>Gives a label another tooltip for the scope.</summary>
public sealed class UseGUIContentTooltip : UsingBlockOperationBase
{
    readonly GuiContent _label;
    readonly string _originalTooltip;

    public UseGUIContentTooltip(GuiContent label, string tooltip)
    {
        (_label, _originalTooltip) = (label, label.Tooltip);
        label.Tooltip = tooltip;
    }

    protected override void OnOperationEnd() => _label.Tooltip = _originalTooltip;
}
