/*
 * Checks countdown timers, pooled objects and the battle singleton that owns the pools. Timers are
 * ticked by hand or started on an `Owner`, which advances them as `Run` passes time. Pool tests
 * build a template, take copies through the static `Poolable` methods or a pool object, and hand
 * them back. A `PoolManager` in the scene decides whether copies are kept or destroyed.
 */
namespace Wyrmhold.Game.Tests;

public sealed class TimerAndPoolTests : GameTest
{
    /// <summary>
    /// Counts callbacks; xUnit makes a new instance for each test, so it starts at 0.
    /// </summary>
    int fired;

    [Fact]
    public void A_repeating_timer_drops_its_overshoot()
    {
        var timer = new RepeatingTimer(1, () => fired++);
        // A tick of 3.5 on a period of 1 fires once, and the other 2.5 is thrown away. The next
        // tick of 0.9 therefore leaves the progress at exactly 0.9.
        timer.Tick(3.5f);
        timer.Tick(0.9f);
        Assert.Equal((1, 0.9f), (fired, timer.normalizedProgress));
    }

    [Fact]
    public void Timers_that_end_together_all_fire_once_even_if_one_stops_others()
    {
        var owner = new SceneObject().Add<Owner>();
        Timer[] stopped = [new(5, () => fired += 100), new(5, () => fired += 100)];
        Array.ForEach(stopped, owner.StartTimer);
        owner.StartTimer(new Timer(1, () => fired++));
        // Stops two timers while the owner is working through the ones that have ended. The timer
        // after it must still fire, and just once, which makes 2; a stopped timer that ran on to 5
        // seconds would add 100.
        owner.StartTimer(new Timer(1, () => Array.ForEach(stopped, owner.StopTimer)));
        owner.StartTimer(new Timer(1, () => fired++));
        Run(6);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_paused_timer_goes_on_from_where_it_was()
    {
        var owner = new SceneObject().Add<Owner>();
        var timer = new Timer(1, () => fired++);
        owner.StartTimer(timer);
        Run(0.6);
        owner.PauseTimer(timer);
        Run(2);
        Assert.Equal(0, fired);
        // Starting again continues the paused timer: 0.6 + 0.5 passes 1, while a restart from zero
        // would have reached only 0.5.
        owner.StartTimer(timer);
        Run(0.5);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Pooled_copies_wait_switched_off_and_are_reused_last_first()
    {
        var template = Template.Build(() => new SceneObject().Add(new Poolable { initialPoolCapacity = 2 }));
        var manager = new SceneObject().Add(new PoolManager { poolables = [template] });
        Step();
        Assert.Equal([false, false], manager.Transform.Children.Select(child => child.Object.ActiveSelf));

        // Three copies are taken from a pool that starts with two, so the third must be made on
        // demand.
        var copies = Enumerable.Range(0, 3).Select(_ => Poolable.TryGetPoolable(template.Object)).ToList();
        Assert.All(copies, copy => Assert.True(copy.ActiveSelf));
        // Moved out of the manager on purpose: pooling has to bring it back, which the child count
        // of 3 confirms.
        copies[0].Transform.SetParent(null);
        Poolable.TryPool(copies[1]);
        Poolable.TryPool(copies[0]);
        // It is already in the pool; taking it in twice could hand one object to two users.
        Assert.Throws<InvalidOperationException>(() => Poolable.TryPool(copies[0]));
        Assert.Equal((3, false), (manager.Transform.ChildCount, copies[0].ActiveSelf));
        Assert.Same(copies[0], Poolable.TryGetPoolable(template.Object));
    }

    [Fact]
    public void Without_a_manager_copies_are_made_and_destroyed()
    {
        var copy = Poolable.TryGetPoolable<Poolable>(Template.Build(() => new SceneObject().Add<Poolable>()).Object);
        Poolable.TryPool(copy.Object);
        // Without a manager the copy is destroyed, which takes a frame to show.
        Step();
        Assert.False(copy.Exists());
    }

    [Fact]
    public void A_pool_takes_back_only_what_is_out_and_resets_on_a_plain_get()
    {
        var pool = new AutoObjectTemplatePool(Template.Build(() => new SceneObject()), reset: _ => fired++, initialCapacity: 3);
        // `Get()` runs the pool's own reset and `Get(null)` runs none, so `fired` ends at 1. The
        // third prepared object never leaves the pool, so it is not among those returned, which
        // come newest first.
        SceneObject[] taken = [pool.Get(), pool.Get(null)];
        var returned = new List<SceneObject>();
        pool.ReturnAll(returned.Add);
        Assert.Equal([taken[1], taken[0]], returned);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void The_first_battle_manager_wins_until_it_is_destroyed()
    {
        var first = new SceneObject().Add<PoolManager>();
        var second = new SceneObject().Add<PoolManager>();
        Step();
        Assert.Equal((first, false), (PoolManager.instance, second.Object.Exists()));
        // `DestroyNow` acts at once, so no step is needed before the check.
        first.Object.DestroyNow();
        Assert.False(PoolManager.instanceExists);
    }

    sealed class Owner : TimedBehaviour;
}
