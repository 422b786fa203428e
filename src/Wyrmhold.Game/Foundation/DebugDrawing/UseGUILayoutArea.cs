/*
 * Opens an area group when constructed and closes it when the inherited Dispose calls
 * OnOperationEnd. Nested scopes must therefore end in the reverse of their opening order.
 */
namespace Corvane.Wyrmhold;

/// <summary>Lays the scope's controls out in a rectangle of the screen.</summary>
public sealed class UseGUILayoutArea : UsingBlockOperationBase
{
    public UseGUILayoutArea(Rect rect, GuiContent? content, GuiStyle? style = null) =>
        Gui.Begin(new GuiGroup.Area(rect, content, style));

    /// <summary>
    /// The argument is named because a bare null would also fit the string and Texture overloads.
    /// </summary>
    public UseGUILayoutArea(Rect rect, GuiStyle? style = null) : this(rect, content: null, style)
    {
    }

    public UseGUILayoutArea(Rect rect, string text, GuiStyle? style = null) : this(rect, new GuiContent { Text = text }, style)
    {
    }

    public UseGUILayoutArea(Rect rect, Texture image, GuiStyle? style = null)
        : this(rect, new GuiContent { Image = image }, style)
    {
    }

    protected override void OnOperationEnd() => Gui.End<GuiGroup.Area>();
}
