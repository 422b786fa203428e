namespace Corvane.Wyrmhold;

/// <summary>Tints the texts and pictures that are drawn in the scope.</summary>
public sealed class UseGUIContentColor : UsingBlockOperationBase
{
    readonly Color _originalContentColor = Gui.ContentColor;

    public UseGUIContentColor(Color color) => Gui.ContentColor = color;

    protected override void OnOperationEnd() => Gui.ContentColor = _originalContentColor;
}
