/*
 * Checks menu pages, modals and the scopes that change drawing state for the length of a `using`.
 * The page tests drive a `Menu` through its stack and compare the stack with the objects left
 * active. The scope tests compare the static `Gui` state before, inside and after nested scopes,
 * which have to be closed in the reverse of their opening order.
 */
using TowerDefense.UI;

namespace Wyrmhold.Game.Tests;

public sealed class PageAndScopeTests : GameTest
{
    /// <summary>
    /// Going back stops at the last page, so three steps back from C still leave A. Going back to a
    /// page pops down to it; if it is not on the stack, as with "A B &lt;C", the stack ends up
    /// holding that page alone.
    /// </summary>
    [Theory]
    [InlineData("A B C back", "AB"), InlineData("A B C back back back", "A"), InlineData("back", "")]
    [InlineData("A B C <A", "A"), InlineData("A B <C", "C")]
    public void A_menu_shows_only_the_page_on_top_of_its_stack(string steps, string stack)
    {
        var pages = "ABC".ToDictionary(name => name, name => new SceneObject($"{name}").Add<BasicAnimatingMainMenuPage>());
        // Pages are hidden first, so that one found active later was shown by the menu.
        pages.Values.ToList().ForEach(page => page.Hide());
        var menu = new SceneObject().Add<Menu>();
        foreach (var step in steps.Split(' '))
        {
            if (step == "back")
                menu.Back();
            else if (step[0] == '<')
                menu.Back(pages[step[1]]);
            else
                menu.ChangePage(pages[step[0]]);
        }
        Assert.Equal(stack, menu.Stack);
        // `Stack` lists the bottom page first, so its last letter is the page on top; an empty
        // stack expects no active page.
        Assert.Equal(stack.TakeLast(1), pages.Keys.Where(name => pages[name].Object.ActiveSelf));
    }

    [Fact]
    public void A_page_with_a_canvas_keeps_its_object_on()
    {
        var page = LayoutRect.Create("Page").Object.Add<SimpleMainMenuPage>();
        page.canvas = page.Object.Add<Canvas>();
        page.Hide();
        // With a canvas, hiding switches off the canvas and leaves the object active.
        Assert.Equal((true, false), (page.Object.ActiveSelf, page.canvas.Enabled));
    }

    [Fact]
    public void A_modal_takes_input_only_while_shown()
    {
        var group = LayoutRect.Create("Panel").Object.Add(new FadeGroup { Interactable = false });
        var modal = group.Object.Add<Panel>();
        modal.Show();
        Assert.True(group.Interactable);
        modal.CloseModal();
        Assert.False(group.Interactable || modal.Object.ActiveSelf);
    }

    [Fact]
    public void Drawing_scopes_nest_and_restore_what_they_found()
    {
        var (style, label, scroll) = (new GuiStyle { FontSize = 9 }, new GuiContent { Tooltip = "old" }, new Vector2(-1, 4));
        var before = State();
        // The repeated colour checks that the inner scope wins and that both are undone. Enabling
        // inside a disabled scope must stay disabled. The area, the vertical group and the scroll
        // view make the 3 open groups.
        using (new UseGUIColor(Color.Black))
        using (new UseGUIColor(Color.Clear))
        using (new UseGUIBackgroundColor(Color.Black))
        using (new UseGUIContentColor(Color.Black))
        using (new UseGizmosColor(Color.Black))
        using (new UseGUIEnabled(false))
        using (new UseGUIEnabled(true))
        using (new UseGUIStyleFontSize(style, 20))
        using (new UseGUIContentTooltip(label, "new"))
        using (new UseGUILayoutArea(Screen.Area, "title"))
        using (new UseGUILayoutVertical())
        using (new UseGUILayoutScrollView(ref scroll))
            Assert.Equal((Color.Clear, Color.Black, Color.Black, Color.Black, false, 20, "new", 3), State());
        // The scroll position is the one value meant to differ afterwards: its -1 is raised to 0.
        Assert.Equal((before, new Vector2(0, 4)), (State(), scroll));

        // Reads the live values on each call, so the same function serves before, inside and
        // after.
        object State() => (
            Gui.Color, Gui.BackgroundColor, Gui.ContentColor, Gui.GizmoColor,
            Gui.Enabled, style.FontSize, label.Tooltip, Gui.Groups.Count);
    }

    [Fact]
    public void A_group_closed_out_of_turn_stays_open_without_throwing()
    {
        var row = new UseGUILayoutHorizontal();
        // The row lies beneath the vertical group when it is disposed, so it cannot be closed
        // then. The vertical group still closes normally and leaves the row as the only open
        // group.
        using (new UseGUILayoutVertical())
            row.Dispose();
        Assert.IsType<GuiGroup.Horizontal>(Assert.Single(Gui.Groups));
    }

    sealed class Panel : Modal;

    sealed class Menu : MainMenu
    {
        public string Stack => string.Concat(m_PageStack.Reverse().Cast<Component>().Select(page => page.Name));
    }
}
