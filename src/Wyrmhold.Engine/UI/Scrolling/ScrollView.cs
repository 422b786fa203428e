namespace Wyrmhold.Engine;

/// <summary>Lets the player drag, fling or wheel a larger content rectangle behind a window. Runs on real time.</summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that a fling keeps after one second.</summary>
    const float GlideKept = 0.05f;

    /// <summary>Screen units a second below which a fling stops.</summary>
    const float RestSpeed = 12;
    const float UnitsPerNotch = 90;
    const float OvershootLimit = 120;
    const float EasePerSecond = 14, ArrivalDistance = 0.5f;
    const float LongestStepSeconds = 0.1f;

    Vector2 grabbedPointer, grabbedAt, lastPosition, lastSlack;
    Vector2? destination;
    bool moving;

    /// <summary>What scrolls. Its parent is the window, which usually carries a <see cref="Mask"/>.</summary>
    [field: Authored]
    public LayoutRect Content { get; set; } = null!;

    [field: Authored]
    public bool Horizontal { get; set; } = true;

    [field: Authored]
    public bool Vertical { get; set; }

    /// <summary>Whether the player can move it; code always can.</summary>
    [field: Authored]
    public bool Draggable { get; set; } = true;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which that may have changed.</summary>
    [field: Authored]
    public ActionList<Vector2> Scrolled { get; private set; } = new();

    public LayoutRect Viewport => (LayoutRect)Content.Parent!;

    /// <summary>The content's speed in units a second; exactly zero at rest.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled: 0 shows the left or bottom end, 1 the right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Layout.Settle();
            Vector2 passed = Viewport.Rect.Min - ContentMin, slack = Slack;
            return new Vector2(Share(passed.X, slack.X), Share(passed.Y, slack.Y));
        }

        set
        {
            Layout.Settle();
            StopMoving();
            Position = Clamp(Position + (Viewport.Rect.Min - value * Slack - ContentMin) * Freedom);
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>The content's anchored position.</summary>
    protected Vector2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = value;
    }

    /// <summary>Where the content is heading, or else where it is.</summary>
    protected Vector2 Destination => destination ?? Position;

    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Slack => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    Vector2 ContentMin => new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) + Content.Rect.Min;

    public void StopMoving() => (Velocity, destination) = (Vector2.Zero, null);

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!Draggable)
            return;

        StopMoving();
        BeginMove();
        IsDragging = true;
        (grabbedPointer, grabbedAt) = (Viewport.ToLocal(pointer.PressPosition), Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = grabbedAt + (Viewport.ToLocal(pointer.Position) - grabbedPointer) * Freedom;
        var beyond = wanted - Clamp(wanted);
        Position = wanted - beyond + beyond * OvershootLimit / (Vector2.Abs(beyond) + new Vector2(2 * OvershootLimit));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        IsDragging = false;
        OnLetGo();
    }

    public void OnWheel(float notches)
    {
        if (Draggable)
            TurnWheel(notches);
    }

    protected override void OnDisable()
    {
        IsDragging = moving = false;
        Position = Destination;
        StopMoving();
    }

    protected override void OnAfterFrame()
    {
        Layout.Settle();
        float seconds = MathF.Min(Time.UnscaledDelta, LongestStepSeconds);
        if (IsDragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Position - lastPosition) / seconds, 0.6f);
        else if (seconds > 0)
            Coast(seconds);

        if (Position != lastPosition || Slack != lastSlack)
        {
            (lastPosition, lastSlack) = (Position, Slack);
            OnScrolled();
        }

        if (moving && !IsDragging && destination is null && Velocity == Vector2.Zero)
        {
            moving = false;
            OnRest();
        }
    }

    /// <summary>Eases the content to an anchored position.</summary>
    protected void GlideTo(Vector2 position)
    {
        BeginMove();
        destination = position;
    }

    /// <summary>The nearest anchored position at which no gap shows. Content smaller than the window sits by its pivot.</summary>
    protected virtual Vector2 Clamp(Vector2 position)
    {
        var highest = Viewport.Rect.Min + Vector2.Max(Vector2.Zero, Viewport.Size - Content.Size) * Content.Pivot;
        var corner = ContentMin + position - Position;
        return position + (Vector2.Clamp(corner, highest - Slack, highest) - corner) * Freedom;
    }

    protected virtual void TurnWheel(float notches) =>
        GlideTo(Clamp(Destination + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch));

    /// <summary>A drag, a turn of the wheel or a glide begins after a rest.</summary>
    protected virtual void OnMoveBegin()
    {
    }

    /// <summary>The drag ended; left alone, the content coasts on.</summary>
    protected virtual void OnLetGo()
    {
    }

    protected virtual void OnScrolled() => Scrolled.Invoke(NormalizedPosition);

    protected virtual void OnRest()
    {
    }

    // Rounded, so that the ends read as exactly 0 and 1.
    static float Share(float part, float whole) => whole > 0 ? MathF.Round(part / whole, 5) : 0;

    void BeginMove()
    {
        if (moving)
            return;

        moving = true;
        OnMoveBegin();
    }

    void Coast(float seconds)
    {
        if (destination is null && Vector2.Distance(Clamp(Position), Position) > ArrivalDistance)
            destination = Position;

        if (destination is { } wanted)
        {
            var goal = Clamp(wanted);
            var next = Vector2.Lerp(goal, Position, MathF.Exp(-EasePerSecond * seconds));
            Velocity = (next - Position) / seconds;
            Position = next;
            if (Vector2.Distance(next, goal) > ArrivalDistance)
                return;

            Position = goal;
            StopMoving();
        }
        else if (Velocity != Vector2.Zero)
        {
            Position = Clamp(Position + Velocity * seconds);
            Velocity *= MathF.Pow(GlideKept, seconds);
            if (Velocity.Length() < RestSpeed || Position == lastPosition)
                StopMoving();
        }
    }
}
