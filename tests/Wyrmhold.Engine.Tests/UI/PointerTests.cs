/*
 * Feeds scripted presses, moves, wheel turns and typing to the controls, then steps the world so
 * the interface can react. Listeners append words to one shared list, whose exact content proves
 * both the events and their order. A private component instead samples the touches itself,
 * separately in frames and in fixed steps. Solid boxes land in the middle of the screen unless
 * moved, so a later one covers an earlier one there.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class PointerTests : InterfaceTest
{
    readonly List<string> heard = [];

    /// <summary>
    /// The hold delay must run although the time scale is 0. In the last case the release lands 200
    /// away on a box reaching only 50, so it ends the press without a click.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "press release click")]
    [InlineData(20, 0, "press hold release click")]
    [InlineData(1, 200, "press release")]
    public void A_press_is_reported_in_order_even_while_paused(int framesHeld, float slide, string expected)
    {
        Listen(Solid());
        (Time.Scale, HoldSource.Delay) = (0, 0.2f);
        Controls.Press(Middle);
        Step(framesHeld);
        Controls.Release(Middle + new Vector2(slide, 0));
        Run(1);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData("disabled"), InlineData("not interactable"), InlineData("group"), InlineData("covered")]
    [InlineData("higher canvas"), InlineData("masked"), InlineData("canvas off"), InlineData("scaled away")]
    public void A_button_that_is_out_of_reach_reports_nothing(string reason)
    {
        var holder = Box(10, 10);
        var button = Listen(Solid(parent: holder));
        // The higher canvas is made first sibling so that only its sort order can put it in front.
        // Padding of 5 on both sides leaves nothing of the masked 10-unit holder.
        Action hinder = reason switch
        {
            "disabled" => () => button.Enabled = false,
            "not interactable" => () => button.Interactable = false,
            "group" => () => holder.Object.Add(new FadeGroup { Interactable = false }),
            "covered" => () => Solid(),
            "higher canvas" => () => Solid().Add(new Canvas { HasOwnOrder = true, SortOrder = 1 }).Transform.SetAsFirstSibling(),
            "masked" => () => holder.Object.Add(new Mask { Padding = 5 }),
            "canvas off" => () => holder.Object.Add(new Canvas { Enabled = false }),
            _ => () => holder.LocalScale = Vector3.Zero,
        };
        // Shows the button was within reach, so the silence below is the hindrance's doing.
        Assert.Single(HitTest.Tappable());
        hinder();
        Tap(Middle);
        Assert.Empty(heard);
        Assert.Empty(HitTest.Tappable());
    }

    [Fact]
    public void The_pointer_passes_only_through_the_hole_of_a_cutout()
    {
        Listen(Solid(400, 100));
        var sheet = Box(1000, 600);
        sheet.Object.Add(new Cutout { BlocksPointer = true, Hole = Box(parent: sheet) });
        // 100 to the side is inside the target, which reaches 200, but outside the hole, which
        // reaches 50.
        Tap(Middle + new Vector2(100, 0));
        Assert.Empty(heard);
        Tap(Middle);
        Assert.Contains("click", heard);
    }

    [Fact]
    public void Dragging_a_list_releases_its_tile_without_a_click()
    {
        var window = Box(300, 100);
        var tile = Listen(Solid(900, 100, window));
        window.Object.Add(new ScrollView { Content = tile.Rect });
        HoldSource.Delay = 0.5f;
        Drag(-120, 0);
        Assert.Equal(["press", "release"], heard);
        // The tile can travel (900 - 300) / 2 = 300 to a side, so the full drag is followed, and
        // resting before letting go adds no fling.
        Assert.Equal(-120, tile.Rect.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void Frame_steps_and_fixed_steps_each_see_a_quick_tap_and_the_back_key_once()
    {
        var reader = Root.Object.Add<Reader>();
        var target = Solid();
        // The click removes the target, yet the ending touch must still count as over the
        // interface.
        target.Add<Button>().Clicked.AddListener(() => target.SetActive(false));
        Controls.Press(Middle);
        Controls.Release(Middle);
        Controls.PressKey(Key.Back);
        // Frames go from short to long, which shifts how fixed steps fall among them; a missed or
        // repeated input would change the lists.
        for (int i = 0; i < 20; i++)
            World.Step(i < 10 ? 0.004 : 0.07);

        Assert.Equal(["back", "Began over", "Ended over"], reader.InFrames);
        Assert.Equal(["back", "Began", "Ended"], reader.InFixedSteps);
    }

    [Fact]
    public void A_tap_during_a_pause_is_not_replayed_to_the_fixed_steps()
    {
        var reader = Root.Object.Add<Reader>();
        Time.Scale = 0;
        Tap(Middle);
        Time.Scale = 1;
        Step(5);
        Assert.Empty(reader.InFixedSteps);
    }

    [Fact]
    public void Losing_the_focus_ends_a_press_without_a_click()
    {
        Listen(Solid());
        Controls.Press(Middle);
        Step();
        World.SetFocus(false);
        World.SetFocus(true);
        // The press ended with the focus, so this late release must add nothing.
        Controls.Release(Middle);
        Step(2);
        Assert.Equal(["press", "release"], heard);
    }

    [Theory]
    [InlineData(3), InlineData(-3)]
    public void The_wheel_pinches_over_the_scene_but_not_over_the_interface(float notches)
    {
        List<(TouchPhase Phase, float Span)> frames = [];
        Controls.Move(Middle);
        Controls.Wheel(notches);
        for (Step(); !Controls.IsIdle;)
        {
            Step();
            frames.Add((Controls.Touches[0].Phase, Vector2.Distance(Controls.Touches[0].Position, Controls.Touches[1].Position)));
        }

        Assert.Equal(
            [TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended],
            frames.Select(f => f.Phase).Distinct());
        // Three notches widen the span by 1.12^3, about 1.40; three back narrow it to about 0.71.
        Assert.Equal(MathF.Pow(1.12f, notches), frames[^1].Span / frames[0].Span, 0.08f);

        Solid();
        Controls.Wheel(notches);
        Step(2);
        Assert.Empty(Controls.Touches);
    }

    [Fact]
    public void A_field_reports_each_change_and_ends_its_edit_before_another_button_is_pressed()
    {
        var field = Solid().Add(new TextField { MaxLength = 4 });
        field.Changed.AddListener(heard.Add);
        field.EditEnded.AddListener(text => heard.Add($"ended {text}"));
        var ok = Listen(Solid());
        ok.Rect.AnchoredPosition = new Vector2(200, 0);

        Tap(Middle);
        // The newline is dropped, the dragon counts as one character and d exceeds the limit of 4.
        // Two moves left put the caret just after the dragon, so one backspace removes it whole.
        Controls.Type("a\n🐉bcd");
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace })
            Controls.PressKey(key);
        Controls.Type("é");
        Step();
        Tap(Middle + new Vector2(200, 0));
        Assert.Equal(["a🐉bc", "abc", "aébc", "ended aébc", "press", "release", "click"], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_stays_in_range()
    {
        var track = Solid(200, 20);
        var slider = track.Add(new Slider { Max = 4, WholeNumbers = true, Handle = Box(10, 10, track.Transform) });
        Tap(Middle + new Vector2(45, 0));
        // 45 right of the middle is 145 of 200, or 2.9 of 4, which rounds to 3; the handle then
        // snaps to 3 * 50 - 100 = 50.
        Assert.Equal((3, Middle.X + 50), (slider.Value, slider.Handle!.Position.X));
        // Lowering the maximum pulls the value down at once, without a step.
        slider.Max = 2;
        Assert.Equal(2, slider.Value);
        Drag(-500, 0);
        Assert.Equal(0, slider.Value);
    }

    Button Listen(SceneObject target)
    {
        // Both components sit on one object, so the lists also fix that a click follows the
        // release.
        var source = target.Add<HoldSource>();
        source.Pressed.AddListener(() => heard.Add("press"));
        source.Held.AddListener(() => heard.Add("hold"));
        source.Released.AddListener(() => heard.Add("release"));
        var button = target.Add<Button>();
        button.Clicked.AddListener(() => heard.Add("click"));
        return button;
    }

    sealed class Reader : Component
    {
        public List<string> InFrames { get; } = [];

        public List<string> InFixedSteps { get; } = [];

        protected override void OnFrame() => Read(InFrames, Controls.IsOverInterface() ? " over" : "");

        protected override void OnFixedStep() => Read(InFixedSteps, "");

        static void Read(List<string> seen, string place)
        {
            if (Controls.BackPressed)
                seen.Add("back");
            seen.AddRange(Controls.Touches.Select(touch => $"{touch.Phase}{place}"));
        }
    }
}
