namespace Wyrmhold.Engine.Tests;

public sealed class TriggerTests : EngineTest
{
    static readonly Vector3 Outside = new(5, 0, 0);

    readonly Witness zone;

    public TriggerTests() => zone = Witness.Ball("zone", Vector3.Zero, 2, isTrigger: true);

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
        zone.Decline();
        StepPhysics();
        StepPhysics();
        var late = unit.Add(new Witness { notesStay = true });
        StepPhysics();

        Assert.Equal("enter unit", zone.Take());
        Assert.Equal("stay zone", late.Take());
    }

    [Fact]
    public void A_pooled_object_is_forgotten_without_an_exit_and_enters_anew()
    {
        var unit = Witness.Ball("unit", Vector3.Zero, 0.5f);
        Witness.Ball("warm-up", Vector3.Zero, 0.5f).Object.SetActive(false);
        Step();
        unit.Object.SetActive(false);
        unit.Object.SetActive(true);
        Step();
        Assert.Equal("enter unit, enter unit", zone.Take());

        // Handed out at its old place, inside, and moved away before the next step.
        unit.Object.SetActive(false);
        unit.Object.SetActive(true);
        unit.Transform.Position = Outside;
        Step();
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

        if (change == "radius") zone.Collider.Radius = 4.6f;
        else if (change == "scale") holder.LocalScale = new Vector3(1, 2.3f, 1);
        else holder.Position = Outside;
        Step();

        Assert.Equal("enter unit", zone.Take());
    }

    [Fact]
    public void An_object_that_switches_itself_off_hears_no_more_but_its_partner_is_still_told()
    {
        Witness[] units = [Witness.Ball("a", Vector3.Zero, 0.5f), Witness.Ball("b", Vector3.UnitX, 0.5f)];
        zone.met = _ => zone.Object.SetActive(false);
        Step();

        Assert.Single(zone.heard);
        Assert.Equal(["enter zone"], units.SelectMany(unit => unit.heard));
    }

    [Theory]
    [InlineData("trigger"), InlineData("own mask"), InlineData("other's mask"), InlineData("ignored")]
    public void Filtered_pairs_do_not_meet(string filter)
    {
        var unit = Witness.Ball("unit", Vector3.Zero, 0.5f).Collider;
        unit.Object.Layer = Layers.Named("Units");
        switch (filter)
        {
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
        Assert.Equal("enter zone", unit.Take());
    }
}
