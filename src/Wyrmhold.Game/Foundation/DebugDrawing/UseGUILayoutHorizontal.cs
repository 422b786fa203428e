/*
 * Begins a row group on construction and ends it from the inherited Dispose, so any group opened
 * inside must be closed first.
 */
namespace Corvane.Wyrmhold;

/// <summary>Lays the scope's controls out in a row.</summary>
public sealed class UseGUILayoutHorizontal : UsingBlockOperationBase
{
    public UseGUILayoutHorizontal(GuiStyle? style, params GuiOption[] options) =>
        Gui.Begin(new GuiGroup.Horizontal(style, options));

    public UseGUILayoutHorizontal(params GuiOption[] options) : this(null, options)
    {
    }

    protected override void OnOperationEnd() => Gui.End<GuiGroup.Horizontal>();
}
