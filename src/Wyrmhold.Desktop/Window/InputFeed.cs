using Raylib_cs;

namespace Wyrmhold.Desktop;

/// <summary>Turns the window's mouse and keys into the engine's finger, wheel and keystrokes.</summary>
sealed class InputFeed
{
    /// <summary>The library's number for a replayed event that sets the current gesture.</summary>
    const uint SetGestureEvent = 17;

    /// <summary>A gesture that no mouse can make.</summary>
    const Gesture Untouched = Gesture.PinchIn;

    static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
    ];

    Vector2 position;
    bool isDown;

    public void Poll()
    {
        MarkUntouched();
        Raylib.PollInputEvents();
        FeedMouse();
        FeedKeys();
    }

    /// <summary>
    /// The library only reports how a button stands after a poll, so a touchpad's tap, which is over within one frame, would be
    /// lost. Its gesture recogniser does see every press and release, and overwrites this mark when one comes.
    /// </summary>
    static unsafe void MarkUntouched()
    {
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(mark);
    }

    static bool ClickedWithinPoll() =>
        Raylib.GetGestureDetected() != Untouched
        && !Enum.GetValues<MouseButton>().Any(
            static button => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button));

    static Vector2 PointerOnScreen()
    {
        var height = Raylib.GetScreenHeight();
        var area = PixelArea.Letterbox(Raylib.GetScreenWidth(), height);
        var pixel = Raylib.GetMousePosition() + new Vector2(0.5f);
        var fromCorner = new Vector2(pixel.X - area.X, height - pixel.Y - area.Y);
        return area.IsEmpty ? Vector2.Zero : fromCorner / new Vector2(area.Width, area.Height) * Screen.Size;
    }

    static void FeedKeys()
    {
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            Controls.Type(char.ConvertFromUtf32(character));
        }

        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (_, key) in Keys.Where(pair => (int)pair.From == pressed))
            {
                Controls.PressKey(key);
            }
        }

        // A held Escape must not back out of one screen after another.
        foreach (var (_, key) in Keys.Where(static pair => pair.To != Key.Back && Raylib.IsKeyPressedRepeat(pair.From)))
        {
            Controls.PressKey(key);
        }
    }

    void FeedMouse()
    {
        if (PointerOnScreen() is var now && now != position)
        {
            Controls.Move(position = now);
        }

        if (Raylib.IsMouseButtonDown(MouseButton.Left) != isDown)
        {
            Toggle();
        }
        else if (ClickedWithinPoll())
        {
            Toggle();
            Toggle();
        }

        Controls.Wheel(Raylib.GetMouseWheelMoveV().Y);
    }

    void Toggle()
    {
        isDown = !isDown;
        if (isDown)
        {
            Controls.Press(position);
        }
        else
        {
            Controls.Release(position);
        }
    }
}
