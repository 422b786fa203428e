/*
 * Drives scroll views with simulated drags and wheel turns, lets time run, and checks where they
 * come to rest and what they announce. View puts the content into a window of 200 by 200, and
 * Items makes the row of boxes for the paging and endless lists. Movement goes on after the drag,
 * so Run has to come before the resting place is checked.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class ScrollTests : InterfaceTest
{
    [Fact]
    public void A_list_coasts_after_a_fling_and_never_rests_beyond_its_ends()
    {
        // Content 1200 high in a window of 200 has 1000 to travel, so a drag of 100 alone would
        // take the position from 1 to 0.9; ending between 0.6 and 0.8 shows the coasting.
        var view = View(new ScrollView { Horizontal = false, Vertical = true }, Box(200, 1200));
        view.VerticalPosition = 1;
        Drag(0, 100, frames: 5, fling: true);
        Run(3);
        Assert.InRange(view.VerticalPosition, 0.6f, 0.8f);
        Assert.Equal(Vector2.Zero, view.Velocity);

        Drag(0, -600);
        Run(1);
        Assert.Equal(1, view.VerticalPosition, 0.001f);

        Controls.Move(Middle);
        Controls.Wheel(-100);
        Run(1);
        Assert.Equal(0, view.VerticalPosition, 0.001f);
    }

    [Theory]
    [InlineData(-60, false, 1), InlineData(-60, true, 2), InlineData(130, false, 0), InlineData(-500, false, 2)]
    public void Pages_settle_exactly_on_one_page(float drag, bool fling, int page)
    {
        var view = View(new PageScroll(), Items(3));
        view.CurrentPage = 1;
        List<string> events = [];
        view.ChangeStarted.AddListener(() => events.Add("start"));
        view.PageChanged.AddListener(index => events.Add($"page {index}"));
        view.ChangeEnded.AddListener(index => events.Add($"end {index}"));

        Drag(drag, 0, frames: 3, fling);
        Run(1);
        // Falling back to the page it started from still starts and ends a change, but PageChanged
        // stays silent. Three pages rest at positions 0, 0.5 and 1, hence page / 2.
        Assert.Equal(page == 1 ? ["start", "end 1"] : ["start", $"page {page}", $"end {page}"], events);
        Assert.Equal((Vector2.Zero, page / 2f), (view.Velocity, view.HorizontalPosition));
    }

    /// <summary>
    /// Counted from item 0 of five, 130 goes one step back and wraps to 4, while -690 goes six
    /// steps on and wraps to 1.
    /// </summary>
    [Theory]
    [InlineData(1, -130, 0), InlineData(2, -130, 1), InlineData(5, 130, 4), InlineData(5, -690, 1)]
    public void An_endless_list_wraps_and_rests_with_an_item_in_the_centre(int count, float drag, int expected)
    {
        var view = View(new EndlessScroll { Spacing = 10 }, Items(count));
        view.Init();
        List<LayoutRect> rests = [];
        view.Rested.AddListener(rests.Add);

        Drag(drag, 0);
        Run(1);
        Assert.Equal([view.Items[expected]], rests);
        Assert.Equal(Middle.X, view.CurrentItem!.Position.X, 0.01f);

        view.MoveToCentre(view.NextItem!);
        Run(1);
        Assert.Same(view.Items[(expected + 1) % count], view.CurrentItem);
    }

    LayoutRect Items(int count)
    {
        var content = Box();
        for (int i = 0; i < count; i++)
            Box(parent: content);
        return content;
    }

    /// <summary>
    /// The content is parented and assigned before the view is added, so the view has it from the
    /// moment it joins the window.
    /// </summary>
    T View<T>(T view, LayoutRect content)
        where T : ScrollView
    {
        var window = Solid(200, 200);
        content.SetParent(window.Transform);
        view.Content = content;
        return window.Add(view);
    }
}
