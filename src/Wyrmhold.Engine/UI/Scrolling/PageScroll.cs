namespace Wyrmhold.Engine;

/// <summary>
/// A horizontal scroll view that shows one active child of its content at a time and always rests on a whole page.
/// </summary>
public class PageScroll : ScrollView
{
    /// <summary>Units a second from which a short swipe still turns the page.</summary>
    const float SwipeSpeed = 250;

    [Authored] int page;
    int laidOutPages;

    /// <summary>A drag or a change of page begins.</summary>
    [field: Authored]
    public ActionList ChangeStarted { get; private set; } = new();

    /// <summary>Another page became the current one; the view may still be on its way there.</summary>
    [field: Authored]
    public ActionList<int> PageChanged { get; private set; } = new();

    /// <summary>The view came to rest on this page.</summary>
    [field: Authored]
    public ActionList<int> ChangeEnded { get; private set; } = new();

    public int PageCount
    {
        get
        {
            int count = 0;
            for (int i = 0; i < Content.ChildCount; i++)
                count += Content.Child(i).Object.ActiveSelf ? 1 : 0;
            return count;
        }
    }

    /// <summary>The page that is shown or being moved to. Setting it jumps there.</summary>
    public int CurrentPage
    {
        get => page;
        set
        {
            Select(value);
            UpdateLayout();
        }
    }

    Vector2 RestingPosition => Position with { X = -page * Viewport.Width };

    public void NextPage() => GoToPage(page + 1);

    public void PreviousPage() => GoToPage(page - 1);

    public void GoToPage(int index)
    {
        GlideTo(Position with { X = -Existing(index) * Viewport.Width });
        Select(index);
    }

    /// <summary>Lays the pages side by side, each the size of the window, and shows the current one.</summary>
    public void UpdateLayout()
    {
        laidOutPages = 0;
        AsStrip(Content, 0, PageCount * Viewport.Width);
        for (int i = 0; i < Content.ChildCount; i++)
        {
            if (Content.Child(i) is LayoutRect { Object.ActiveSelf: true } child)
                AsStrip(child, laidOutPages++ * Viewport.Width, Viewport.Width);
        }

        Select(page);
        StopMoving();
        Position = RestingPosition;
    }

    protected override void OnAfterFrame()
    {
        if (PageCount != laidOutPages || Content.Width != laidOutPages * Viewport.Width)
            UpdateLayout();
        base.OnAfterFrame();
    }

    protected override void TurnWheel(float notches) => GoToPage(page - MathF.Sign(notches));

    protected override void OnMoveBegin() => ChangeStarted.Invoke();

    protected override void OnLetGo()
    {
        float at = -Position.X / Viewport.Width;
        float lean = MathF.Abs(Velocity.X) > SwipeSpeed ? -0.5f * MathF.Sign(Velocity.X) : 0;
        GoToPage((int)MathF.Round(at + lean));
    }

    protected override void OnRest() => ChangeEnded.Invoke(page);

    static void AsStrip(LayoutRect rect, float left, float width)
    {
        rect.Pivot = rect.Pivot with { X = 0 };
        rect.SetAnchors(Vector2.Zero, Vector2.UnitY);
        rect.SetOffsets(new Vector2(left, 0), new Vector2(left + width, 0));
    }

    int Existing(int index) => Math.Max(0, Math.Min(index, PageCount - 1));

    void Select(int index)
    {
        if (Existing(index) == page)
            return;

        page = Existing(index);
        PageChanged.Invoke(page);
    }
}
