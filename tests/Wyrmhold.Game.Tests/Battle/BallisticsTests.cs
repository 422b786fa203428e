/*
 * Checks the ballistic formulas by flying the shot. A test asks for the point to aim at, then for
 * the launch vector towards it, and AssertMeets works out where shot and walking target are at the
 * end of the flight. Angles are in degrees, and a shot that cannot reach yields a zero vector.
 */
using static TowerDefense.Towers.Projectiles.BallisticArcHeight;
using static TowerDefense.Towers.Projectiles.Ballistics;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class BallisticsTests
{
    static readonly Vector3 Start = new(1, 2, -3), Target = new(7, 0.5f, 2), Walk = new(1.5f, 0, -1);

    [Theory]
    [InlineData(UseLow), InlineData(UseHigh), InlineData(PreferLow)]
    public void An_arc_of_a_given_speed_meets_a_walking_target(BallisticArcHeight arc)
    {
        // The led point holds just for the speed and arc it was computed with, so the later calls
        // get the same ones.
        var aim = CalculateBallisticLeadingTargetPointWithSpeed(Start, Target, Walk, 16, arc, precision: 12);
        AssertMeets(
            aim, CalculateBallisticFireVectorFromVelocity(Start, aim, 16, arc), CalculateBallisticFireAngle(Start, aim, 16, arc));
    }

    [Fact]
    public void An_arc_of_a_given_angle_meets_a_walking_target()
    {
        var aim = CalculateBallisticLeadingTargetPointWithAngle(Start, Target, Walk, 40, precision: 8);
        AssertMeets(aim, CalculateBallisticFireVectorFromAngle(Start, aim, 40), 40);
    }

    [Fact]
    public void What_is_out_of_reach_gives_nothing()
    {
        Assert.Equal(Vector3.Zero, CalculateBallisticFireVectorFromVelocity(Start, Target, 3, PreferHigh));
        Assert.Equal(Vector3.Zero, CalculateBallisticLeadingTargetPointWithSpeed(Start, Target, Walk, 3, PreferLow, 4));
        // At 20 degrees even a straight line rises only about 0.36 over a distance of 1, so a
        // point 5 up is out of reach at any speed.
        Assert.Equal(Vector3.Zero, CalculateBallisticFireVectorFromAngle(Start, Start + new Vector3(1, 5, 0), 20));
    }

    /// <summary>
    /// The high arc goes up even to a target below and lets the shot fall back on it; the low one
    /// goes straight down.
    /// </summary>
    [Theory]
    [InlineData(UseHigh, -1, 90), InlineData(UseLow, 1, 90), InlineData(PreferLow, -1, -90)]
    public void A_target_straight_above_or_below_is_shot_at_vertically(BallisticArcHeight arc, float rise, float angle) =>
        Assert.Equal(angle, CalculateBallisticFireAngle(Start, Start + Vector3.Up * rise, 10, arc));

    [Fact]
    public void A_straight_shot_that_gathers_speed_arrives_sooner()
    {
        Assert.Equal(2, CalculateLinearFlightTime(Vector3.Zero, Vector3.Right * 10, 5, 0));
        // 5t + 10t²/2 = 10 gives t = 1, against 10 / 5 = 2 without acceleration.
        Assert.Equal(1, CalculateLinearFlightTime(Vector3.Zero, Vector3.Right * 10, 5, 10));
    }

    static void AssertMeets(Vector3 aim, Vector3 launch, float angle)
    {
        // The speed is taken from the launch vector, since a shot of given angle has no speed of
        // its own to pass in.
        var time = CalculateBallisticFlightTime(Start, aim, launch.Length(), angle);
        var shot = Start + launch * time + Physics.Gravity * time * time / 2;
        Assert.InRange(Vector3.Distance(shot, Target + Walk * time), 0, 0.02f);
    }
}
