namespace Wyrmhold.Engine;

/// <summary>
/// A horizontal list of equally wide items without ends: an item that leaves at one side comes back at the other, and
/// after a drag the nearest item settles in the centre. The items are the active children of the content.
/// </summary>
public class EndlessScroll : ScrollView
{
    /// <summary>A fling carries as far as its speed would in this time.</summary>
    const float FlingSeconds = 0.18f;

    readonly List<LayoutRect> items = [];
    float lastX;

    // The item that was in the centre when the content stood at this x.
    int originIndex;
    float originX;

    /// <summary>The gap between neighbours.</summary>
    [field: Authored]
    public float Spacing { get; set; }

    /// <summary>A drag or a commanded move begins; carries the current item.</summary>
    [field: Authored]
    public ActionList<LayoutRect> MoveBegan { get; private set; } = new();

    /// <summary>The list moved in this frame.</summary>
    [field: Authored]
    public ActionList Moved { get; private set; } = new();

    /// <summary>The list came to rest; carries the item in the centre.</summary>
    [field: Authored]
    public ActionList<LayoutRect> Rested { get; private set; } = new();

    public IReadOnlyList<LayoutRect> Items => items;

    /// <summary>The item that the list last rested on; none before <see cref="Init"/> or without items.</summary>
    public LayoutRect? CurrentItem { get; private set; }

    public LayoutRect? NextItem => Neighbour(1);

    public LayoutRect? PreviousItem => Neighbour(-1);

    /// <summary>The item nearest to the centre right now.</summary>
    public LayoutRect? CentreItem => items.MinBy(item => MathF.Abs(OffsetOf(item)));

    /// <summary>Whether the last movement was bringing in the items on the right, the next ones.</summary>
    public bool IsHeadingRight { get; private set; }

    float Pitch => items[0].Width + Spacing;

    /// <summary>Takes the content's children as the items and centres <paramref name="first"/>, or the first child.</summary>
    public void Init(LayoutRect? first = null)
    {
        items.Clear();
        for (int i = 0; i < Content.ChildCount; i++)
        {
            if (Content.Child(i) is LayoutRect { Object.ActiveSelf: true } item)
                items.Add(item);
        }

        StopMoving();
        CurrentItem = first ?? items.FirstOrDefault();
        (originIndex, originX) = (CurrentItem is null ? 0 : items.IndexOf(CurrentItem), Position.X);
        Wrap();
    }

    public void MoveToCentre(LayoutRect item) => GlideTo(Position - new Vector2(OffsetOf(item), 0));

    protected override void OnAfterFrame()
    {
        if (items.Count == 0 && Content.ChildCount > 0)
            Init();
        base.OnAfterFrame();
    }

    protected override Vector2 Clamp(Vector2 position) => position;

    protected override void TurnWheel(float notches) => SnapFrom(Destination.X, MathF.Sign(notches));

    protected override void OnLetGo() => SnapFrom(Position.X + Velocity.X * FlingSeconds, 0);

    protected override void OnMoveBegin()
    {
        if (CurrentItem is not null)
            MoveBegan.Invoke(CurrentItem);
    }

    protected override void OnScrolled()
    {
        if (Position.X == lastX)
            return;

        IsHeadingRight = Position.X < lastX;
        Wrap();
        Moved.Invoke();
    }

    protected override void OnRest()
    {
        CurrentItem = CentreItem;
        if (CurrentItem is not null)
            Rested.Invoke(CurrentItem);
    }

    LayoutRect? Neighbour(int step) =>
        CurrentItem is null ? null : items[(items.IndexOf(CurrentItem) + step + items.Count) % items.Count];

    /// <summary>How far an item's middle is to the right of the window's.</summary>
    float OffsetOf(LayoutRect item) =>
        Content.LocalPosition.X + item.LocalPosition.X + item.Rect.Center.X - Viewport.Rect.Center.X;

    void SnapFrom(float x, int steps)
    {
        if (CentreItem is not { } centre)
            return;

        float centred = Position.X - OffsetOf(centre);
        GlideTo(Position with { X = centred + (MathF.Round((x - centred) / Pitch) + steps) * Pitch });
    }

    /// <summary>Puts every item on the lap that is nearest to the window. A lone item just stays in the centre.</summary>
    void Wrap()
    {
        lastX = Position.X;
        for (int i = 0; i < items.Count; i++)
        {
            float unwrapped = Position.X - originX + (i - originIndex) * Pitch;
            float offset = items.Count == 1 ? 0 : MathF.IEEERemainder(unwrapped, items.Count * Pitch);
            items[i].LocalPosition += new Vector3(offset - OffsetOf(items[i]), 0, 0);
        }
    }
}
