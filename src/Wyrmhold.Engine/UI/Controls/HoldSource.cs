namespace Wyrmhold.Engine;

/// <summary>
/// Reports a press, one hold if the press lasts, and the release. Silent while its object's control is unusable.
/// </summary>
public sealed class HoldSource : Component, IPressHandler
{
    const float DefaultDelay = 0.1f;

    Routine? waiting;
    bool down;

    static HoldSource() => World.OnReset(() => Delay = DefaultDelay);

    /// <summary>Seconds of real time after which a press is a hold, for every source.</summary>
    public static float Delay { get; set; } = DefaultDelay;

    [field: Authored]
    public ActionList Pressed { get; private set; } = new();

    [field: Authored]
    public ActionList Held { get; private set; } = new();

    [field: Authored]
    public ActionList Released { get; private set; } = new();

    public void OnPress(PointerEvent pointer)
    {
        if (Get<Control>() is { IsUsable: false })
            return;

        down = true;
        waiting = StartRoutine(AwaitHold());
        Pressed.Invoke();
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!down)
            return;

        LetGo();
        Released.Invoke();
    }

    protected override void OnDisable() => LetGo();

    void LetGo()
    {
        down = false;
        StopRoutine(waiting);
    }

    IEnumerator AwaitHold()
    {
        yield return Wait.RealSeconds(Delay);
        Held.Invoke();
    }
}
