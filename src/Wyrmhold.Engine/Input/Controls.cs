namespace Wyrmhold.Engine;

/// <summary>
/// What the player is doing. The mouse is finger 0; the wheel scrolls the list under it or else pinches with two more.
/// Frame steps and fixed steps each see every press, release and back key exactly once.
/// </summary>
public static partial class Controls
{
    /// <summary>The finger that the mouse plays.</summary>
    public const int MouseFinger = 0;

    static readonly List<Touch> frameTouches = [];
    static readonly List<Touch> stepTouches = [];
    static readonly List<Touch> unseenBySteps = [];
    static PointerDispatcher dispatcher = new();
    static WheelPinch pinch = new();
    static bool fingerDown, backInFrame, backInStep, backUnseenBySteps;

    static Controls() => World.OnReset(Reset);

    /// <summary>The fingers on the screen, including one that lifted just now.</summary>
    public static IReadOnlyList<Touch> Touches => Time.InFixedStep ? stepTouches : frameTouches;

    public static int TouchCount => Touches.Count;

    /// <summary>Whether the back key went down just now.</summary>
    public static bool BackPressed => Time.InFixedStep ? backInStep : backInFrame;

    /// <summary>Where the pointer is, pressed or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The notches that the wheel was turned by just now, whatever they went on to scroll or pinch.</summary>
    public static float WheelTurn { get; private set; }

    internal static SceneObject? PressedObject => dispatcher.Pressed;

    /// <summary>Hosts report only the left button, which is 0.</summary>
    public static bool IsMouseButtonDown(int button) => button == 0 && fingerDown;

    /// <summary>Whether a finger is on a part of the interface that takes the pointer. Negative ids mean the cursor.</summary>
    public static bool IsOverInterface(int fingerId = MouseFinger)
    {
        if (fingerId > MouseFinger)
            return false;

        // A click may hide what it landed on, so a live finger keeps the answer from before its events were sent.
        bool live = frameTouches is [{ FingerId: MouseFinger }];
        return live ? dispatcher.WasOverInterface : HitTest.At(PointerPosition) is not null;
    }

    /// <summary>Takes in what was fed since the last frame and lets the interface answer it.</summary>
    internal static void BeginFrame()
    {
        frameTouches.Clear();
        backInFrame = false;
        ReadKeys();

        if (pinch.IsActive)
            pinch.Step(frameTouches, hurry: pointerEvents.Any(static next => next.Action == PointerAction.Press));
        else if (ReadFinger() is { } finger)
            Report(finger);

        ReadWheel();

        // No fixed step runs in a pause, and what happened during it must not be replayed afterwards.
        if (Time.Scale == 0)
        {
            unseenBySteps.Clear();
            backUnseenBySteps = false;
        }
    }

    internal static void BeginFixedStep()
    {
        (backInStep, backUnseenBySteps) = (backUnseenBySteps, false);
        stepTouches.Clear();
        if (unseenBySteps.Count > 0)
        {
            stepTouches.Add(unseenBySteps[0]);
            unseenBySteps.RemoveAt(0);
        }
        else if (fingerDown)
        {
            stepTouches.Add(new Touch(MouseFinger, TouchPhase.Stationary, PointerPosition, Vector2.Zero));
        }
    }

    static void Report(Touch finger)
    {
        frameTouches.Add(finger);
        if (finger.Phase == TouchPhase.Moved && unseenBySteps is [.., { Phase: TouchPhase.Moved } last])
            unseenBySteps[^1] = finger with { Delta = last.Delta + finger.Delta };
        else if (finger.Phase != TouchPhase.Stationary)
            unseenBySteps.Add(finger);

        dispatcher.Send(finger);
    }

    static void Reset()
    {
        frameTouches.Clear();
        stepTouches.Clear();
        unseenBySteps.Clear();
        pointerEvents.Clear();
        keystrokes.Clear();
        dispatcher = new PointerDispatcher();
        pinch = new WheelPinch();
        fingerDown = backInFrame = backInStep = backUnseenBySteps = false;
        wheelNotches = WheelTurn = 0;
        PointerPosition = Vector2.Zero;
    }
}
