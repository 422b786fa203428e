/*
 * Checks clip playback, events, blending and the animator by moving one arm and reading its X. The
 * constructor builds a unit with a child "Arm", a ClipPlayer and a Receiver, and xUnit does so
 * afresh for each case. A test attaches clips, starts them, lets Pass step the world, then
 * compares X and what the Receiver heard.
 */
using System.Numerics;

namespace Wyrmhold.Engine.Tests.Animation;

public sealed class ClipPlayerTests : EngineTest
{
    /// <summary>
    /// A sixteenth of a second, which a float holds exactly, so 16 steps make one second without
    /// rounding.
    /// </summary>
    const float Frame = 0.0625f;

    readonly ClipPlayer player;
    readonly Receiver receiver;
    readonly Transform arm;

    public ClipPlayerTests()
    {
        var unit = new SceneObject("Unit");
        arm = new SceneObject("Arm").Transform;
        arm.SetParent(unit.Transform, false);
        receiver = unit.Add<Receiver>();
        player = unit.Add<ClipPlayer>();
    }

    float X => arm.LocalPosition.X;

    [Fact]
    public void A_finished_clip_rests_at_its_end_and_plays_again_from_its_start()
    {
        player.With(Slide("swing", to: 8)).Play();
        Pass(2);
        Assert.Equal((false, 1, 8), (player.IsPlaying, player["swing"]!.NormalizedTime, X));

        // A quarter of a second into a slide to 8 is 2; carrying on from the end would leave X at
        // 8.
        player.Play();
        Pass(0.25f);
        Assert.Equal(2, X);
    }

    /// <summary>
    /// The clip lasts one second, so 1.5 seconds of looping is a pass and a half. At speed 24 a
    /// single frame covers 24 × 0.0625 = 1.5 seconds, and must still fire all five events in order.
    /// </summary>
    [Theory]
    [InlineData(Wrap.Once, 1, 3, "start middle end")]
    [InlineData(Wrap.Once, -1, 3, "end middle start")]
    [InlineData(Wrap.Loop, 1, 1.5f, "start middle end start middle")]
    [InlineData(Wrap.Loop, -1, 1.5f, "end middle start end middle")]
    [InlineData(Wrap.Loop, 24, Frame, "start middle end start middle")]
    [InlineData(Wrap.Once, 0, 1, "")]
    public void Events_fire_once_for_each_pass(Wrap wrap, float speed, float seconds, string heard)
    {
        // The events are added out of time order on purpose: they must fire by time, not by order
        // of adding.
        player.With(new Clip("beat", 1, wrap).Event(1, "Hear", "end").Event(0, "Hear", "start").Event(0.5f, "Hear", "middle"));
        player["beat"]!.Speed = speed;
        player.Play();
        Pass(seconds);
        Assert.Equal(heard, string.Join(' ', receiver.heard));
    }

    [Fact]
    public void Seeking_a_held_clip_shows_the_pose_and_fires_nothing()
    {
        player.With(Slide("deal", to: 8).Event(0.5f, "Hear", "reveal")).Play();
        player["deal"]!.Speed = 0;
        // Jumps over the event at 0.5, which must stay silent although the arm shows the pose at
        // 1.
        player["deal"]!.Time = 1;
        Pass(1);
        Assert.Equal((8, true, 0), (X, player.IsPlaying, receiver.heard.Count));
    }

    [Fact]
    public void Events_added_at_run_time_stay_with_their_own_copy()
    {
        // No method answers to "NobodyHasThis", and playback has to carry on past it.
        player.With(Slide("swing", to: 8).Event(0.2f, "NobodyHasThis")).Play();
        player["swing"]!.AddEvent(0.5f, "Hear", "clang");
        // Adding the same event twice must still sound it once.
        player["swing"]!.AddEvent(0.5f, "Hear", "clang");
        // The copy is taken while the clip plays and gets no Play call, yet its arm must reach 8,
        // without the added "clang".
        var copy = Template.Copy(player.Object);
        Pass(1);
        Assert.Equal(["clang"], receiver.heard);
        Assert.Empty(copy.Get<Receiver>()!.heard);
        Assert.Equal(8, copy.Transform.Find("Arm")!.LocalPosition.X);
    }

    [Fact]
    public void A_cross_fade_blends_into_the_start_of_the_new_clip_and_a_queued_clip_waits_its_turn()
    {
        player.With(new Clip("idle", 1, Wrap.Loop).Move("Arm", (0, new Vector3(-4, 0, 0))), Slide("swing", to: 8)).Play();
        Pass(0.5f);
        player.CrossFade("swing", 0.5f);
        player.PlayQueued("idle");
        Pass(0.25f);
        // Halfway through the fade both clips weigh the same: idle holds -4 and swing, 0.25
        // seconds in, stands at 2, which gives -1.
        Assert.Equal((-4 + 2) / 2f, X);

        Pass(1);
        Assert.Equal((true, -4), (player.IsPlayingClip("idle"), X));
    }

    [Fact]
    public void An_unseen_unit_keeps_time_without_allocating_and_is_posed_for_drawing()
    {
        player.PoseWhenUnseen = false;
        player.With(Slide("walk", to: 8).Variant("walk", Wrap.Loop).Event(0.5f, "Step")).Play();
        // Runs four passes before measuring, so that first-use allocations are not counted.
        Pass(4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pass(4.25f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // After 8.25 seconds the event at 0.5 has fired in eight passes, while the arm has not
        // been posed. Drawing then poses it a quarter into the ninth, at 2.
        Assert.Equal((0, 8, 0), (allocated, receiver.steps, X));

        ClipDriver.PoseForDrawing();
        Assert.Equal(2, X);
    }

    [Fact]
    public void An_animator_follows_the_first_rule_that_its_parameters_meet()
    {
        var animator = player.Object.Add<Animator>();
        animator.Controller = new AnimatorController("hero", Slide("idle", to: 0))
            .When("Sit", 0.1f, 0.5f, Slide("sit", to: 8).Event(1, "Hear", "seated"))
            .When("Speed", 0.5f, 1, Slide("walk", to: 4));
        animator.SetFloat("Speed", 0.6f);
        Pass(Frame);
        Assert.Equal("walk", animator.CurrentClip!.Name);

        // Speed is still 0.6, so both rules now match and the earlier one, "Sit", must win. At
        // half speed one second reaches the middle of the clip, 4 of 8.
        animator.SetFloat("Sit", 0.2f);
        animator.Speed = 0.5f;
        Pass(1);
        Assert.Equal(4, X);

        Pass(4);
        Assert.Equal(["seated"], receiver.heard);
    }

    static Clip Slide(string name, float to) =>
        new Clip(name, 1).Move("Arm", (0, Vector3.Zero), (1, new Vector3(to, 0, 0), Ease.Linear));

    // In frames that add up exactly, so that poses can be compared without a tolerance.
    static void Pass(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Frame)
            World.Step(Frame);
    }

    /// <summary>
    /// Clip events find these methods by the names given as strings, so renaming one silences its
    /// events.
    /// </summary>
    sealed class Receiver : Component
    {
        public readonly List<string> heard = [];
        public int steps;

        void Hear(string text) => heard.Add(text);

        void Step() => steps++;
    }
}
