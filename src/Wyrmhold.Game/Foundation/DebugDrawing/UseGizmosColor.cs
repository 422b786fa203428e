namespace Corvane.Wyrmhold;

/// <summary>Colours the scene lines that are drawn in the scope.</summary>
public sealed class UseGizmosColor : UsingBlockOperationBase
{
    readonly Color _originalColor = Gui.GizmoColor;

    public UseGizmosColor(Color color) => Gui.GizmoColor = color;

    protected override void OnOperationEnd() => Gui.GizmoColor = _originalColor;
}
