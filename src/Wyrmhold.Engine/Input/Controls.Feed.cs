namespace Wyrmhold.Engine;

// The host's side: the window and scripts queue events here, and the next frames play them out.
public static partial class Controls
{
    static readonly Queue<(PointerAction Action, Vector2 Position)> pointerEvents = [];
    static readonly Queue<(Key? Key, string Text)> keystrokes = [];
    static float wheelNotches;

    enum PointerAction
    {
        Press,
        Move,
        Release,
        Cancel,
    }

    /// <summary>Whether everything that was fed has been played out.</summary>
    public static bool IsIdle => pointerEvents.Count == 0 && keystrokes.Count == 0 && wheelNotches == 0 && !pinch.IsActive;

    public static void Press(Vector2 position) => pointerEvents.Enqueue((PointerAction.Press, position));

    public static void Move(Vector2 position) => pointerEvents.Enqueue((PointerAction.Move, position));

    public static void Release(Vector2 position) => pointerEvents.Enqueue((PointerAction.Release, position));

    /// <summary>Lifts the finger without a click, as when the window goes away under it.</summary>
    public static void Cancel() => pointerEvents.Enqueue((PointerAction.Cancel, PointerPosition));

    /// <summary>Turns the wheel at the pointer's place; positive is away from the player, which zooms in.</summary>
    public static void Wheel(float notches) => wheelNotches += notches;

    public static void PressKey(Key key) => keystrokes.Enqueue((key, ""));

    public static void Type(string text) => keystrokes.Enqueue((null, text));

    /// <summary>Plays events up to the first press or release, so that those two never share a frame.</summary>
    static Touch? ReadFinger()
    {
        var before = PointerPosition;
        while (pointerEvents.TryDequeue(out var next))
        {
            PointerPosition = next.Position;
            if (next.Action == PointerAction.Move || fingerDown == (next.Action == PointerAction.Press))
                continue;

            fingerDown = !fingerDown;
            if (fingerDown)
                return new Touch(MouseFinger, TouchPhase.Began, PointerPosition, Vector2.Zero);

            var end = next.Action == PointerAction.Release ? TouchPhase.Ended : TouchPhase.Canceled;
            return new Touch(MouseFinger, end, PointerPosition, PointerPosition - before);
        }

        if (!fingerDown)
            return null;

        var phase = PointerPosition == before ? TouchPhase.Stationary : TouchPhase.Moved;
        return new Touch(MouseFinger, phase, PointerPosition, PointerPosition - before);
    }

    static void ReadWheel()
    {
        float notches = WheelTurn = wheelNotches;
        wheelNotches = 0;
        if (notches == 0 || fingerDown)
            return;

        if (pinch.IsActive || !PointerDispatcher.SendWheel(PointerPosition, notches))
            pinch.Turn(PointerPosition, notches);
    }

    static void ReadKeys()
    {
        while (!backInFrame && keystrokes.TryDequeue(out var stroke))
        {
            if (TextField.Focused is { } field)
                Deliver(field, stroke.Key, stroke.Text);
            else if (stroke.Key == Key.Back)
                backInFrame = backUnseenBySteps = true;
        }
    }

    static void Deliver(TextField field, Key? key, string text) => Log.Guard(() => field.Take(key, text), field);
}
