namespace Corvane.Wyrmhold;

/// <summary>Tints the backgrounds that are drawn in the scope.</summary>
public sealed class UseGUIBackgroundColor : UsingBlockOperationBase
{
    readonly Color _originalBgColor = Gui.BackgroundColor;

    public UseGUIBackgroundColor(Color color) => Gui.BackgroundColor = color;

    protected override void OnOperationEnd() => Gui.BackgroundColor = _originalBgColor;
}
