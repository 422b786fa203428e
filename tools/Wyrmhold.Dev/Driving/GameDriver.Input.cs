namespace Wyrmhold.Dev;

// Everything goes through the pointer and the keys, so a covered or hidden control fails as it would for a player.
public sealed partial class GameDriver
{
    const int PressFrames = 2, DragFrames = 10;
    const float SettleSeconds = 5;

    // Many buttons act only when their press animation ends.
    const float PressSeconds = 0.4f;

    float pressEndsAt;

    /// <summary>Waits until the control can be pressed, and presses it. See <see cref="ControlNames"/> for the names.</summary>
    public void Tap(string name) => Tap(PlaceOf(name));

    public void Tap(Vector2 point) => Hold(point, 0);

    /// <summary>The second press lands before the first one's animation has ended.</summary>
    public void DoubleTap(string name)
    {
        var place = PlaceOf(name);
        Tap(place);
        Tap(place);
    }

    public void Hold(string name, float seconds = 1) => Hold(PlaceOf(name), seconds);

    public void Hold(Vector2 point, float seconds)
    {
        Controls.Press(point);
        Step(PressFrames);
        Wait(seconds);
        Controls.Release(point);
        pressEndsAt = Time.RealTime + PressSeconds;
        Step(PressFrames);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Controls.Press(from);
        Step(PressFrames);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Controls.Move(Vector2.Lerp(from, to, frame / (float)DragFrames));
            Step();
        }

        // The finger rests before it lifts, so that nothing is flung.
        Step(PressFrames);
        Controls.Release(to);
        Step(PressFrames);
    }

    /// <summary>Positive notches zoom in, or scroll towards a list's start.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Controls.Move(point);
        Step();
        Controls.Wheel(notches);
        PlayOutInput();
    }

    /// <summary>Turns the wheel over the lists on show, one way and then the other, until a control can be pressed.</summary>
    public void ScrollTo(string name)
    {
        const int MostNotches = 30;
        Settle();
        var lists = Scenes.FindAll<ScrollView>().Select(list => list.Get<LayoutRect>()!);
        foreach (var middle in lists.Select(list => list.TransformPoint(list.Rect.Center.WithZ(0)).XY).ToList())
        {
            for (var notch = 0; notch < 2 * MostNotches && !CanTap(name); notch++)
            {
                Wheel(middle, notch < MostNotches ? -1 : 1);
                Wait(PressSeconds);
            }
        }
    }

    public void Type(string text)
    {
        Controls.Type(text);
        PlayOutInput();
    }

    public void Back() => PressKey(Key.Back);

    public void PressKey(Key key)
    {
        Controls.PressKey(key);
        PlayOutInput();
    }

    public bool CanTap(string name) => ControlNames.Find(name) is not null;

    /// <summary>Where a control can be pressed, once the menus have come to rest and it can be.</summary>
    public Vector2 PlaceOf(string name)
    {
        Settle();
        Until(() => CanTap(name), $"a control \"{name}\" to tap");
        Settle();
        return ControlNames.Find(name) ?? throw new DriverException($"The control \"{name}\" went away. {Whereabouts}");
    }

    /// <summary>Gives screens, popups and pressed buttons a moment to finish moving, as a person would.</summary>
    public void Settle() => TryUntil(() => IsAtRest, SettleSeconds);

    void PlayOutInput()
    {
        Until(() => Controls.IsIdle, "the input to be taken");
        Step(PressFrames);
    }
}
