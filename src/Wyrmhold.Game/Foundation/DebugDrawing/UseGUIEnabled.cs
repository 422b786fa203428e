namespace Corvane.Wyrmhold;

/// <summary>Disables the controls in the scope. It cannot enable them inside a scope that has disabled them.</summary>
public sealed class UseGUIEnabled : UsingBlockOperationBase
{
    readonly bool _originalEnabled = Gui.Enabled;

    public UseGUIEnabled(bool enabled) => Gui.Enabled &= enabled;

    protected override void OnOperationEnd() => Gui.Enabled = _originalEnabled;
}
