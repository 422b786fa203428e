namespace Corvane.Wyrmhold;

/// <summary>Puts the scope's controls into a scroll view, and writes the view's position back for the next frame.</summary>
public sealed class UseGUILayoutScrollView : UsingBlockOperationBase
{
    public UseGUILayoutScrollView(
        ref Vector2 scroll,
        bool alwaysShowHorizontal = false,
        bool alwaysShowVertical = false,
        GuiStyle? horizontalScrollbar = null,
        GuiStyle? verticalScrollbar = null,
        GuiStyle? background = null,
        params GuiOption[] options) =>
        scroll = Gui.BeginScrollView(
            new(scroll, alwaysShowHorizontal, alwaysShowVertical, horizontalScrollbar, verticalScrollbar, background, options));

    protected override void OnOperationEnd() => Gui.End<GuiGroup.ScrollView>();
}
