/*
 * Checks how routines wait, nest, stop and fail. Most tests start Count on a Host and read the
 * shared counter: Count raises it before each wait and once at the end, so its value tells how far
 * the routine has come. The first part of a routine runs inside StartRoutine, before any step.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Host host;
    int reached;

    public RoutineTests() => host = new SceneObject().Add<Host>();

    [Theory]
    [InlineData(1, false, 1, 30), InlineData(1, false, 2, 15), InlineData(1, true, 0, 30)]
    [InlineData(0, false, 0, 1), InlineData(-1, false, 1, 1)]
    public void A_wait_ends_on_its_own_clock(float seconds, bool real, float scale, int frames)
    {
        Time.Scale = scale;
        host.StartRoutine(Count(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        // One frame short of the end the routine must still wait, at 1; the next frame brings 2. A
        // second of 30 frames is halved by a scale of 2, real time ignores a scale of 0, and waits
        // of zero or less take one frame.
        Step(frames - 1);
        Assert.Equal(1, reached);
        Step();
        Assert.Equal(2, reached);
    }

    [Fact]
    public void A_routine_waits_for_nested_ones_and_for_others()
    {
        // The innermost routine starts first and gives 1, the outer one 2 and the one nested in it
        // 3. After a second they finish from the inside out, which brings 4, 5 and 6.
        var outer = host.StartRoutine(Count(Count(host.StartRoutine(Count(Wait.Seconds(1))))));
        Run(0.9);
        Assert.Equal(3, reached);
        Run(0.2);
        Assert.Equal((6, true), (reached, outer.IsDone));
    }

    // The moments come after waits of time, which are all that the routines wait for in the frames between.
    [Fact]
    public void A_routine_meets_the_moments_that_it_waits_for()
    {
        var met = new List<string>();
        IEnumerator Moments()
        {
            yield return Wait.Seconds(0.05f);
            met.Add($"time {Time.FrameCount}");
            yield return Wait.EndOfFrame;
            met.Add($"end {Time.FrameCount}");
            yield return Wait.FixedStep;
            met.Add($"fixed {Time.FrameCount} {Time.InFixedStep}");
            yield return Wait.EndOfFrame;
            met.Add($"end {Time.FrameCount}");
            yield return Wait.Seconds(0.05f);
            yield return Wait.FixedStep;
            met.Add($"fixed {Time.FrameCount} {Time.InFixedStep}");
        }

        host.StartRoutine(Moments());
        Step(8);
        // At 30 frames a second 0.05 seconds last one and a half frames, so the first wait ends in
        // frame 2. Fixed steps come early in a frame: asked for at the end of frame 2, one arrives
        // in frame 3, and asked for after the wait that ends in frame 5, in frame 6.
        Assert.Equal(["time 2", "end 2", "fixed 3 True", "end 3", "fixed 6 True"], met);
    }

    [Fact]
    public void A_routine_outlasts_disabling_but_not_deactivation()
    {
        host.StartRoutine(Count(null, null));
        host.Enabled = false;
        Step();
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        Step();
        // The step while disabled brought 2. Deactivation ended the routine for good, so
        // activating the object again does not bring 3.
        Assert.Equal(2, reached);
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step()
    {
        IEnumerator? steps = null;
        IEnumerator StopSelf()
        {
            yield return null;
            // Stopping does not cut the running step short: the code goes on to its next yield,
            // and what follows that is never run.
            host.StopRoutine(steps);
            reached++;
            yield return null;
            reached++;
        }

        host.StartRoutine(steps = StopSelf());
        Step(3);
        Assert.Equal(1, reached);
    }

    [Fact]
    public void A_long_gap_counts_in_full_for_real_time_only()
    {
        host.StartRoutine(Count(Wait.RealSeconds(500)));
        World.Step(600);
        Assert.Equal((600, 2), (Time.UnscaledDelta, reached));
        // Scaled time is capped for one long frame, while the real wait of 500 seconds sees all
        // 600.
        Assert.InRange(Time.Delta, 0.01f, 0.34f);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends_alone()
    {
        IEnumerator Throw()
        {
            yield return null;
            throw new InvalidOperationException("broken step");
        }

        var broken = host.StartRoutine(Throw());
        host.StartRoutine(Count(null, null, null));
        Step(3);
        // Three waits and the end make 4, so the second routine was not disturbed by the first
        // one's failure.
        Assert.Equal((true, 4), (broken.IsDone, reached));
        Assert.Contains("broken step", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// A null wait lasts one frame. Pass at least two when using nulls: a lone null would be taken
    /// for the array itself, and the loop would throw.
    /// </summary>
    IEnumerator Count(params object?[] waits)
    {
        foreach (var wait in waits)
        {
            reached++;
            yield return wait;
        }
        reached++;
    }

    sealed class Host : Component;
}
