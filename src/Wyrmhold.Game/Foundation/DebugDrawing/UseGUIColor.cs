namespace Corvane.Wyrmhold;

/// <summary>Tints everything that is drawn in the scope.</summary>
public sealed class UseGUIColor : UsingBlockOperationBase
{
    readonly Color _originalColor = Gui.Color;

    public UseGUIColor(Color color) => Gui.Color = color;

    protected override void OnOperationEnd() => Gui.Color = _originalColor;
}
