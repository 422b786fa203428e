/*
 * Checks how bodies fly, land, cross triggers and stop, and what they report on the way. The tests
 * build balls with Witness.Ball, add a Body with a velocity, advance time with Run or World.Step,
 * then compare positions or the text from Witness.Take. Take empties the record, so one expected
 * string covers all that was heard until then.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class BodyTests : EngineTest
{
    [Fact]
    public void An_arc_lands_where_its_formula_says_and_reports_the_ground_once()
    {
        new SceneObject("ground").Add(new BoxCollider { Size = new Vector3(100, 0, 100) });
        var shot = Witness.Ball("shot", Vector3.Up * 0.1f, 0.1f);
        shot.Object.Add<Body>().Velocity = new Vector3(6, 8, 0);
        Run(3);

        Assert.Equal("hit ground", shot.Take());
        // Flight time is 2 * 8 / g, as the upward speed 8 is lost and regained, and the sideways
        // speed 6 acts throughout. The formula needs equal heights at start and landing, hence a
        // centre at 0.1 for a radius of 0.1.
        Assert.Equal(6 * 2 * 8 / -Physics.Gravity.Y, shot.contact.Point.X, 0.02f);
        Assert.Equal(Vector3.Up, shot.contact.Normal);
        Assert.Equal(0.1f, shot.Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(false, false, "hit"), InlineData(true, false, "enter"), InlineData(false, true, "enter")]
    public void A_fast_shot_does_not_jump_over_a_small_target(bool shotIsTrigger, bool targetIsTrigger, string report)
    {
        var target = Witness.Ball("target", new Vector3(0, 0, 13), 0.2f, targetIsTrigger);
        var shot = Witness.Ball("shot", Vector3.Zero, 0.05f, shotIsTrigger);
        // Leaving at the first meeting keeps the record to one entry; a trigger pair would
        // otherwise go on to report an exit.
        shot.met = _ => shot.Object.SetActive(false);
        // At 400 units a second the 0.4 wide target is crossed in a thousandth of a second, so
        // comparing positions step by step could miss it.
        shot.Object.Add(new Body { UsesGravity = false }).Velocity = new Vector3(0, 0, 400);
        Run(1);

        Assert.Equal($"{report} target", shot.Take());
        Assert.Equal($"{report} shot", target.Take());
    }

    [Fact]
    public void A_body_that_crossed_a_trigger_in_one_step_and_stopped_is_out_of_it_at_the_next()
    {
        var zone = Witness.Ball("zone", new Vector3(0, 0, 13), 0.2f, isTrigger: true);
        var body = Witness.Ball("shot", Vector3.Zero, 0.05f).Object.Add(new Body { UsesGravity = false });
        // One step carries the body from 0 to 26 with the zone at 13, so it lies outside at both
        // ends of the step.
        body.Velocity = new Vector3(0, 0, 26 / Time.FixedDelta);
        World.Step(Time.FixedDelta + 1e-6);
        body.Velocity = Vector3.Zero;
        World.Step(Time.FixedDelta + 1e-6);

        Assert.Equal("enter shot, exit shot", zone.Take());
    }

    // A kinematic body is left out of the step altogether, so letting go of one has to bring it back.
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_body_moves_only_while_it_is_not_kinematic(bool letGoWhileSwitchedOff)
    {
        var ball = Witness.Ball("ball", Vector3.Zero, 0.1f);
        var body = ball.Object.Add(new Body { UsesGravity = false, IsKinematic = true });
        body.Velocity = Vector3.UnitX;
        Run(1);
        Assert.Equal(0, ball.Transform.Position.X);

        if (letGoWhileSwitchedOff) ball.Object.SetActive(false);
        body.IsKinematic = false;
        ball.Object.SetActive(true);
        body.Velocity = Vector3.UnitX;
        Run(1);
        Assert.Equal(1, ball.Transform.Position.X, 0.05f);

        body.IsKinematic = true;
        Run(1);
        Assert.Equal(1, ball.Transform.Position.X, 0.05f);
    }

    [Fact]
    public void A_shot_passes_what_it_ignores_and_stops_at_the_nearest_of_the_rest()
    {
        var near = Witness.Ball("near", new Vector3(0, 0, 2), 0.3f);
        // Made before the middle ball, so an answer in order of creation would name the wrong one.
        Witness.Ball("far", new Vector3(0, 0, 6), 0.3f);
        Witness.Ball("middle", new Vector3(0, 0, 4), 0.3f);
        var shot = Witness.Ball("shot", Vector3.Zero, 0.1f);
        shot.Collider.Ignore(near.Collider);
        shot.Object.Add(new Body { UsesGravity = false }).Velocity = new Vector3(0, 0, 400);
        Run(1);

        Assert.Equal("hit middle", shot.Take());
    }
}
