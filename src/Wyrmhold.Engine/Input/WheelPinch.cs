namespace Wyrmhold.Engine;

/// <summary>Acts out turns of the wheel as two fingers that spread or close around the pointer.</summary>
sealed class WheelPinch
{
    const float StartReach = 120, MinReach = 40, MaxReach = 400;
    const float ZoomPerNotch = 1.12f;

    // Half a notch moves each finger far enough to count as a drag, not a tap.
    const float SmallestStep = 0.5f;
    const float ShareEachFrame = 0.4f;

    Vector2 centre;
    float reach, notchesLeft;
    TouchPhase? phase;

    public bool IsActive => phase is not null || MathF.Abs(notchesLeft) >= SmallestStep;

    public void Turn(Vector2 position, float notches)
    {
        if (phase is null)
            centre = position;
        notchesLeft += notches;
    }

    /// <summary>Adds this frame's two touches. <paramref name="hurry"/> drops the zoom that is still owed.</summary>
    public void Step(List<Touch> touches, bool hurry)
    {
        if (hurry)
            notchesLeft = 0;
        if (!IsActive)
            return;

        float before = phase is null ? reach = StartReach : reach;
        bool canMove = MathF.Abs(notchesLeft) >= SmallestStep && reach is > MinReach and < MaxReach;
        phase = phase switch
        {
            null => TouchPhase.Began,
            _ when canMove => TouchPhase.Moved,
            // The fingers rest for a frame before lifting, or they would flick the view.
            TouchPhase.Stationary => TouchPhase.Ended,
            _ => TouchPhase.Stationary,
        };

        if (phase == TouchPhase.Moved)
        {
            float step = MathF.CopySign(MathF.Max(SmallestStep, MathF.Abs(notchesLeft) * ShareEachFrame), notchesLeft);
            notchesLeft -= step;
            reach *= MathF.Pow(ZoomPerNotch, step);
        }

        Vector2 arm = new(reach, 0), moved = new(reach - before, 0);
        touches.Add(new Touch(1, phase.Value, centre - arm, -moved));
        touches.Add(new Touch(2, phase.Value, centre + arm, moved));
        if (phase == TouchPhase.Ended)
            phase = null;
    }
}
