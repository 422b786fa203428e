namespace Wyrmhold.Engine;

/// <summary>Turns the finger's phases into presses, clicks and drags on the nearest object that handles each.</summary>
sealed class PointerDispatcher
{
    /// <summary>How far the finger must stray, in screen units, before a press becomes a drag.</summary>
    const float DragThreshold = 10;

    SceneObject? pressed, dragged;
    Vector2 pressPosition;
    bool dragging;

    /// <summary>Whether the finger was on the interface when it was last sent.</summary>
    public bool WasOverInterface { get; private set; }

    /// <summary>The object that holds the current press.</summary>
    public SceneObject? Pressed => pressed;

    /// <summary>The object that a press on <paramref name="hit"/> goes to.</summary>
    public static SceneObject? Nearest<T>(Component? hit)
        where T : class
    {
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            if (node.Object.GetAll<T>().Any(handler => handler is Component { Enabled: true }))
                return node.Object;
        }

        return null;
    }

    /// <summary>Gives the wheel to what is under the pointer; false when no part of the interface is.</summary>
    public static bool SendWheel(Vector2 position, float notches)
    {
        var hit = HitTest.At(position);
        Tell<IWheelHandler>(Nearest<IWheelHandler>(hit), handler => handler.OnWheel(notches));
        return hit is not null;
    }

    public void Send(Touch finger)
    {
        if (finger.Phase == TouchPhase.Stationary)
            return;
        if (finger.Phase == TouchPhase.Began)
            pressPosition = finger.Position;

        var hit = HitTest.At(finger.Position);
        var pointer = new PointerEvent(finger.FingerId, finger.Position, finger.Delta, pressPosition);
        WasOverInterface = hit is not null;
        if (finger.Phase == TouchPhase.Began)
            Begin(hit, pointer);
        else if (finger.Delta != Vector2.Zero)
            Drag(pointer);

        if (!finger.IsDown)
            End(finger.Phase == TouchPhase.Ended ? hit : null, pointer);
    }

    void Begin(Graphic? hit, PointerEvent pointer)
    {
        // Ending an edit may enable the very button that is being pressed, so it comes first.
        if (TextField.Focused is { } field && field.Object != Nearest<IPressHandler>(hit))
            Log.Guard(field.EndEdit, field);

        pressed = Nearest<IPressHandler>(hit);
        dragged = Nearest<IDragHandler>(hit);
        dragging = false;
        Tell<IPressHandler>(pressed, handler => handler.OnPress(pointer));
    }

    void Drag(PointerEvent pointer)
    {
        if (dragged is null || (!dragging && Vector2.Distance(pointer.Position, pressPosition) < DragThreshold))
            return;

        if (!dragging)
        {
            dragging = true;
            if (pressed != dragged)
            {
                Tell<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
                pressed = null;
            }

            Tell<IDragHandler>(dragged, handler => handler.OnDragBegin(pointer));
        }

        Tell<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
    }

    void End(Graphic? hit, PointerEvent pointer)
    {
        bool clicked = pressed == Nearest<IPressHandler>(hit);
        Tell<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        if (clicked)
            Tell<IPressHandler>(pressed, handler => handler.OnClick(pointer));
        if (dragging)
            Tell<IDragHandler>(dragged, handler => handler.OnDragEnd(pointer));

        pressed = dragged = null;
        dragging = false;
    }

    static void Tell<T>(SceneObject? target, Action<T> call)
        where T : class
    {
        if (!target.Exists())
            return;

        foreach (var handler in target.GetAll<T>().ToArray())
        {
            if (handler is Component { IsRunning: true } component)
                Log.Guard(() => call(handler), component);
        }
    }
}
