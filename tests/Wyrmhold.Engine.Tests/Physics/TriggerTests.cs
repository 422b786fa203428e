/*
 * Checks when triggers report enter, stay and exit, and when they must keep silent. The
 * constructor puts a trigger of radius 2 at the origin for each test; units are then moved,
 * switched, filtered or reparented, the world is stepped, and Witness.Take gives what each side
 * heard. Much of it concerns changes made between two steps, where an answer or a filed place from
 * the step before would be out of date. Two rules recur: an exit follows when a pair parts or is
 * filtered out, but switching a collider off forgets the pair without one.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class TriggerTests : EngineTest
{
    /// <summary>
    /// Clear of the zone: a unit of radius 0.5 touches it up to a distance of 2.5.
    /// </summary>
    static readonly Vector3 Outside = new(5, 0, 0);

    readonly Witness zone;

    public TriggerTests() => zone = Witness.Ball("zone", Vector3.Zero, 2, isTrigger: true);

    /// <summary>
    /// Advances by one fixed step; the tiny surplus keeps rounding from leaving the time just short
    /// of it. Step, in contrast, advances whole frames, so tests that count stays use this one.
    /// </summary>
    static void StepPhysics() => World.Step(Time.FixedDelta + 1e-6);

    [Fact]
    public void Both_sides_hear_enter_stay_and_exit_even_while_disabled()
    {
        var unit = Witness.Ball("unit", Vector3.Zero, 0.5f);
        (zone.notesStay, zone.Enabled) = (true, false);
        Assert.Equal("", zone.Take());

        StepPhysics();
        StepPhysics();
        unit.Transform.Position = Outside;
        StepPhysics();

        // The first step brings both the enter and a stay, the second a stay, the third the exit.
        // The zone's Witness is disabled throughout, which does not silence trigger callbacks.
        Assert.Equal("enter unit, stay unit, stay unit, exit unit", zone.Take());
        Assert.Equal("enter zone, exit zone", unit.Take());
    }

    [Fact]
    public void A_component_that_declines_stays_still_hears_the_exit_and_the_other_side_its_stays()
    {
        var unit = Witness.Ball("unit", Vector3.Zero, 0.5f);
        (zone.notesStay, unit.notesStay) = (true, true);
        StepPhysics();
        zone.Decline();
        StepPhysics();
        unit.Transform.Position = Outside;
        StepPhysics();

        Assert.Equal("enter unit, stay unit, exit unit", zone.Take());
        Assert.Equal("enter zone, stay zone, stay zone, exit zone", unit.Take());
    }

    [Fact]
    public void A_listener_added_to_an_object_already_inside_hears_the_next_step()
    {
        var unit = new SceneObject("unit");
        unit.Add(new SphereCollider { Radius = 0.5f });
        // With this the pair has nobody listening for stays, so the listener added later has to
        // bring them back.
        zone.Decline();
        StepPhysics();
        StepPhysics();
        var late = unit.Add(new Witness { notesStay = true });
        StepPhysics();

        Assert.Equal("enter unit", zone.Take());
        // The pair met long before, so the newcomer gets a stay and no enter.
        Assert.Equal("stay zone", late.Take());
    }

    [Fact]
    public void A_pooled_object_is_forgotten_without_an_exit_and_enters_anew()
    {
        var unit = Witness.Ball("unit", Vector3.Zero, 0.5f);
        Witness.Ball("warm-up", Vector3.Zero, 0.5f).Object.SetActive(false);
        Step();
        unit.Object.SetActive(false);
        // Off and on between two steps still breaks the pair: the next step reports a second
        // enter, with no exit in between.
        unit.Object.SetActive(true);
        Step();
        Assert.Equal("enter unit, enter unit", zone.Take());

        // Handed out at its old place, inside, and moved away before the next step.
        unit.Object.SetActive(false);
        unit.Object.SetActive(true);
        unit.Transform.Position = Outside;
        Step();
        // No exit, since switching off forgot the pair, and no enter, since the unit was away
        // again by the time of the step.
        Assert.Equal("", zone.Take());
    }

    [Theory]
    [InlineData("radius"), InlineData("scale"), InlineData("parent")]
    public void A_change_of_size_or_place_makes_an_entry(string change)
    {
        var holder = new SceneObject().Transform;
        zone.Transform.SetParent(holder);
        Witness.Ball("unit", Outside, 0.5f);
        Step();

        // Each change just makes the pair touch. A radius of 4.6 plus the unit's 0.5 is 5.1,
        // against a distance of 5. The scale gives the same 2 * 2.3 = 4.6, though it grows along y
        // and the unit lies along x: the largest axis scales the whole sphere. The parent carries
        // the zone onto the unit.
        if (change == "radius") zone.Collider.Radius = 4.6f;
        else if (change == "scale") holder.LocalScale = new Vector3(1, 2.3f, 1);
        else holder.Position = Outside;
        Step();

        Assert.Equal("enter unit", zone.Take());
    }

    [Fact]
    public void Every_collider_of_an_object_follows_its_moves_however_they_were_switched_off_and_on()
    {
        var unit = Witness.Ball("unit", Outside, 0.5f);
        var (second, third) = (unit.Object.Add<SphereCollider>(), unit.Object.Add<SphereCollider>());
        // Off and on again, so that this collider is filed anew behind the other two.
        unit.Collider.Enabled = false;
        unit.Collider.Enabled = true;
        third.Enabled = false;
        Step();

        unit.Transform.Position = Vector3.Zero;
        Step();
        third.Enabled = true;
        second.Enabled = false;
        unit.Transform.Position = Outside;
        Step();

        // The first and second collider enter. On the way out the first exits, the second is off
        // and forgotten without an exit, and the third was never inside while on.
        Assert.Equal("enter unit, enter unit, exit unit", zone.Take());
    }

    [Fact]
    public void An_object_that_switches_itself_off_hears_no_more_but_its_partner_is_still_told()
    {
        Witness[] units = [Witness.Ball("a", Vector3.Zero, 0.5f), Witness.Ball("b", Vector3.UnitX, 0.5f)];
        zone.met = _ => zone.Object.SetActive(false);
        Step();

        Assert.Single(zone.heard);
        // One enter in all: the pair being reported is finished for both sides, and the other
        // unit's pair is dropped. Which unit comes first is left open.
        Assert.Equal(["enter zone"], units.SelectMany(unit => unit.heard));
    }

    [Fact]
    public void A_crowd_that_comes_goes_and_mills_about_is_followed_member_by_member()
    {
        // A fixed seed, so that a failing round can be repeated.
        var random = new Random(7);
        Vector3 Somewhere() => new(random.NextSingle() * 8 - 4, 0, random.NextSingle() * 8 - 4);
        var crowd = Enumerable.Range(0, 40).Select(i => Witness.Ball($"u{i}", Somewhere(), 0.2f)).ToArray();
        var inside = new HashSet<string>();
        for (var round = 0; round < 60; round++)
        {
            // Switching members off and on refiles others in their places.
            for (var i = 0; i < 6; i++)
            {
                var unit = crowd[random.Next(crowd.Length)];
                unit.Object.SetActive(!unit.Object.ActiveSelf);
                // Switching off brings no exit, so the unit is struck from the expected set by
                // hand. Switched on again, it has to enter anew.
                if (!unit.Object.ActiveSelf) inside.Remove(unit.Object.Name);
            }
            for (var i = 0; i < 12; i++) crowd[random.Next(crowd.Length)].Transform.Position = Somewhere();
            Step();

            // Replays the record onto the set. Add is false for a second enter and Remove for an
            // exit without an enter, so either fails at once with its round.
            foreach (var heard in zone.heard)
                if (heard.Split(' ') is [var what, var name] && !(what == "enter" ? inside.Add(name) : inside.Remove(name)))
                    Assert.Fail($"{heard} in round {round}");
            zone.heard.Clear();
            // The zone's radius 2 and a member's 0.2 make 2.2.
            var expected = crowd.Where(unit => unit.Object.ActiveSelf && unit.Transform.Position.Length() < 2.2f);
            Assert.Equal(expected.Select(unit => unit.Object.Name).Order(), inside.Order());
        }
    }

    [Theory]
    [InlineData("own mask"), InlineData("other's mask"), InlineData("ignored")]
    public void A_filter_set_after_filing_holds_at_once(string filter)
    {
        var unit = Witness.Ball("unit", Outside, 0.5f).Collider;
        unit.Object.Layer = Layers.Named("Units");
        Step();
        switch (filter)
        {
            case "own mask": zone.Collider.Meets = ~LayerMask.Of("Units"); break;
            // The zone is not on the Units layer, so here the unit refuses it. One side's refusal
            // is enough to keep a pair apart.
            case "other's mask": unit.Meets = LayerMask.Of("Units"); break;
            default: unit.Ignore(zone.Collider); break;
        }
        unit.Transform.Position = Vector3.Zero;
        Step();
        Assert.Equal("", zone.Take());

        // Lifting the filter has to bring the enter though nothing moves.
        if (filter == "ignored") unit.Ignore(zone.Collider, ignore: false);
        else (zone.Collider.Meets, unit.Meets) = (LayerMask.All, LayerMask.All);
        Step();
        Assert.Equal("enter unit", zone.Take());
    }

    [Fact]
    public void The_last_unit_of_the_only_layer_that_a_trigger_meets_leaves_it_by_changing_layer()
    {
        var unit = Witness.Ball("unit", Vector3.Zero, 0.5f).Collider;
        unit.Object.Layer = Layers.Named("Units");
        zone.Collider.Meets = LayerMask.Of("Units");
        Step();
        unit.Object.Layer = Layers.Named("Others");
        Step();
        // A second step after the change, to show that the exit is not repeated.
        Step();
        unit.Object.Layer = Layers.Named("Units");
        Step();

        Assert.Equal("enter unit, exit unit, enter unit", zone.Take());
    }

    [Fact]
    public void A_trigger_that_narrows_its_filter_to_nobody_present_lets_go_of_what_it_held()
    {
        var unit = Witness.Ball("unit", Vector3.Zero, 0.5f).Collider;
        unit.Object.Layer = Layers.Named("Units");
        Step();
        // Nobody is on this layer, so the zone has no candidates left and must still part from the
        // unit it held.
        zone.Collider.Meets = LayerMask.Of("Heroes");
        Step();
        Step();
        zone.Collider.Meets = LayerMask.All;
        Step();

        Assert.Equal("enter unit, exit unit, enter unit", zone.Take());
    }

    // Steps in which nothing moves reuse what a trigger found before; a change without a move must still count.
    [Theory]
    [InlineData("its filter narrows"), InlineData("it is ignored"), InlineData("it flew through and stopped")]
    public void A_change_between_steps_without_a_move_is_noticed(string change)
    {
        var flies = change == "it flew through and stopped";
        var unit = Witness.Ball("unit", flies ? new Vector3(-5, 0, 0) : Vector3.Zero, 0.5f).Collider;
        var body = unit.Object.Add(new Body { UsesGravity = false, IsKinematic = !flies });
        // From x = -5 this covers 10 units in one step and ends at 5, having crossed the zone.
        body.Velocity = flies ? new Vector3(10 / Time.FixedDelta, 0, 0) : Vector3.Zero;
        StepPhysics();
        body.Velocity = Vector3.Zero;
        StepPhysics();
        // By now a resting pair has been found unchanged, so the changes below meet a reused
        // answer. The flier has already had its enter and exit, and the later steps must add
        // nothing.
        StepPhysics();
        if (change == "its filter narrows") unit.Meets = LayerMask.None;
        if (change == "it is ignored") unit.Ignore(zone.Collider);
        StepPhysics();
        StepPhysics();

        Assert.Equal("enter unit, exit unit", zone.Take());
    }

    [Fact]
    public void A_trigger_that_jumps_to_another_holder_is_found_there_without_anyone_reading_its_place()
    {
        var unit = Witness.Ball("unit", new Vector3(10, 0, 0), 0.5f);
        var holder = new SceneObject("holder");
        holder.Transform.Position = new Vector3(10, 0, 0);
        StepPhysics();
        Assert.Equal("", zone.Take());

        // Keeping the local pose puts the zone at the holder's place, x = 10. No position is read
        // before the step, so the step itself has to notice the jump.
        zone.Transform.SetParent(holder.Transform, keepWorldPose: false);
        StepPhysics();
        Assert.Equal("enter unit", zone.Take());
        Assert.Equal("enter zone", unit.Take());
    }

    // A trigger that nobody could meet is filed lazily; each way of ending its wait must find it where it is now.
    [Theory]
    [InlineData("a unit arrives"), InlineData("its filter widens"), InlineData("it changes layer"), InlineData("it is switched off and on")]
    public void A_trigger_that_nothing_could_meet_is_found_where_it_went_meanwhile(string how)
    {
        var carrier = new SceneObject("carrier");
        zone.Transform.SetParent(carrier.Transform, keepWorldPose: false);
        // No hero exists yet, so the trigger has nothing to meet while it is carried off.
        zone.Collider.Meets = LayerMask.Of("Heroes");
        var bystander = Witness.Ball("bystander", new Vector3(10, 0, 10), 0.5f).Collider;
        bystander.Object.Layer = Layers.Named("Units");
        Step();
        for (var x = 1; x <= 10; x++)
        {
            carrier.Transform.Position = new Vector3(x, 0, x);
            Step();
        }
        Assert.Equal("", zone.Take());

        switch (how)
        {
            case "a unit arrives":
                Witness.Ball("hero", new Vector3(10, 0, 10), 0.5f).Object.Layer = Layers.Named("Heroes");
                break;
            case "its filter widens": zone.Collider.Meets = LayerMask.All; break;
            // Its filter still asks for heroes, so silence is expected; the queries below check
            // that it is filed in the right place.
            case "it changes layer": zone.Object.Layer = Layers.Named("Ranges"); break;
            default:
                zone.Object.SetActive(false);
                zone.Object.SetActive(true);
                zone.Collider.Meets = LayerMask.All;
                break;
        }

        Step();
        Assert.Equal(how == "a unit arrives" ? "enter hero" : how == "it changes layer" ? "" : "enter bystander", zone.Take());
        // Moved once more without a step, so the queries must find it here and no longer at the
        // old place. The mask holds the zone's own layer, which keeps the bystander and the hero
        // out of the answers.
        carrier.Transform.Position = new Vector3(-10, 0, 10);
        var mask = LayerMask.Of(Layers.NameOf(zone.Object.Layer));
        Assert.Equal([zone.Collider], Physics.OverlapSphere(new Vector3(-10, 0, 10), 0.1f, mask));
        Assert.Empty(Physics.OverlapSphere(new Vector3(10, 0, 10), 0.1f, mask));
    }

    [Theory]
    [InlineData("trigger"), InlineData("own mask"), InlineData("other's mask"), InlineData("ignored")]
    public void Filtered_pairs_do_not_meet(string filter)
    {
        var unit = Witness.Ball("unit", Vector3.Zero, 0.5f).Collider;
        unit.Object.Layer = Layers.Named("Units");
        switch (filter)
        {
            // Two triggers do not report each other.
            case "trigger": unit.IsTrigger = true; break;
            case "own mask": zone.Collider.Meets = ~LayerMask.Of("Units"); break;
            case "other's mask": unit.Meets = LayerMask.Of("Units"); break;
            default: unit.Ignore(zone.Collider); break;
        }
        Step();

        Assert.Equal("", zone.Take());
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_are_still_told()
    {
        var unit = Witness.Ball("unit", Vector3.Zero, 0.5f);
        zone.met = _ => throw new InvalidOperationException();
        Step();

        Assert.Single(TakeErrors());
        // The zone's exception must not cost the unit its own callback.
        Assert.Equal("enter zone", unit.Take());
    }
}
