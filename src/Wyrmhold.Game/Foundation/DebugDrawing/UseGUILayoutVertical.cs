/*
 * Both constructors begin a column group, the shorter one with a null style; the inherited Dispose
 * ends it, after any groups nested within.
 */
namespace Corvane.Wyrmhold;

/// <summary>Lays the scope's controls out in a column.</summary>
public sealed class UseGUILayoutVertical : UsingBlockOperationBase
{
    public UseGUILayoutVertical(GuiStyle? style, params GuiOption[] options) => Gui.Begin(new GuiGroup.Vertical(style, options));

    public UseGUILayoutVertical(params GuiOption[] options) : this(null, options)
    {
    }

    protected override void OnOperationEnd() => Gui.End<GuiGroup.Vertical>();
}
