/*
 * Works out launch velocities, angles, flight times and meeting points for straight and arcing
 * shots. The arcing half reduces each shot to a ground distance and a rise through Offset, solves
 * it in that upright plane, and lets Heading turn the angle back into a direction in space. The
 * leading methods build on the flight times: they guess a meeting point, time the flight to it,
 * move the target on by that time and repeat. Nothing is stored between calls.
 */
namespace TowerDefense.Towers.Projectiles;

/// <summary>
/// The arithmetic of aiming. Angles are in degrees and gravity is a positive magnitude, the world's unless given.
/// A target out of reach gives an angle that is not a number, and a zero vector or point.
/// </summary>
public static class Ballistics
{
    /// <summary>Stands in for a speed of nothing, which has no direction.</summary>
    public const float LeastSpeed = 0.001f;

    static float WorldGravity => MathF.Abs(Physics.Gravity.Y);

    /// <summary>
    /// A speed of exactly zero is replaced so that the result still points at the target.
    /// </summary>
    public static Vector3 CalculateLinearFireVector(Vector3 firePosition, Vector3 targetPosition, float launchSpeed) =>
        (targetPosition - firePosition).Normalized * (launchSpeed == 0 ? LeastSpeed : launchSpeed);

    // The root of the quadratic in the form that also holds without acceleration.
    public static float CalculateLinearFlightTime(
        Vector3 firePosition, Vector3 targetPosition, float launchSpeed, float acceleration)
    {
        var distance = Vector3.Distance(firePosition, targetPosition);
        // From distance = speed * t + acceleration * t² / 2. From rest with acceleration 5 over 10
        // units this gives 20 / (10 + 0) = 2 seconds; without acceleration it shrinks to distance
        // / speed. A shot that slows to a stop short of the target makes the root, and so the
        // time, not a number.
        return 2 * distance / (MathF.Sqrt(launchSpeed * launchSpeed + 2 * acceleration * distance) + launchSpeed);
    }

    public static Vector3 CalculateLinearLeadingTargetPoint(
        Vector3 firePosition, Vector3 targetPosition, Vector3 targetVelocity, float launchSpeed, float acceleration,
        int precision)
    {
        var meeting = targetPosition;
        // Each pass times the flight to the last guess. For a target 10 away that flees at 2 from
        // a steady shot of speed 10, the guesses are 12, then 12.4, closing in on 12.5. A
        // precision of 0 returns the present position.
        for (var i = 0; i < precision; i++)
            meeting =
                targetPosition + targetVelocity * CalculateLinearFlightTime(firePosition, meeting, launchSpeed, acceleration);
        return meeting;
    }

    public static Vector3 CalculateBallisticFireVectorFromAngle(
        Vector3 firePosition, Vector3 targetPosition, float launchAngle, float? gravity = null)
    {
        var (distance, rise) = Offset(firePosition, targetPosition);
        var (sin, cos) = MathF.SinCos(launchAngle * Maths.DegToRad);
        // What is under this root is positive only if the line of launch passes above the target;
        // otherwise no speed reaches it. The test below is phrased to catch a root that is not a
        // number as well as zero.
        var drop = MathF.Sqrt(2 * distance * sin - 2 * rise * cos);
        if (drop is not > 0) return Vector3.Zero;

        // The arc equation solved for speed. At 45 degrees, distance 10, no rise and gravity 10,
        // drop and the root of 10 / cos are both about 3.76, so the speed is 10.
        var speed = distance * MathF.Sqrt((gravity ?? WorldGravity) / cos) / drop;
        return Heading(firePosition, targetPosition, launchAngle) * speed;
    }

    public static Vector3 CalculateBallisticFireVectorFromVelocity(
        Vector3 firePosition, Vector3 targetPosition, float launchSpeed, BallisticArcHeight arcHeight, float? gravity = null)
    {
        var angle = CalculateBallisticFireAngle(firePosition, targetPosition, launchSpeed, arcHeight, gravity);
        return float.IsNaN(angle) ? Vector3.Zero : Heading(firePosition, targetPosition, angle) * launchSpeed;
    }

    public static float CalculateBallisticFireAngle(
        Vector3 firePosition, Vector3 targetPosition, float launchSpeed, BallisticArcHeight arcHeight, float? gravity = null)
    {
        var (distance, rise) = Offset(firePosition, targetPosition);
        var wantsHigh = arcHeight is BallisticArcHeight.UseHigh or BallisticArcHeight.PreferHigh;
        // Straight above or below, the division by distance further down breaks down, so the
        // answer is given outright: up, unless a low arc is wanted to a target beneath. A low arc
        // to the very same point is let through on purpose of the fallback at the end.
        if (Maths.Approximately(distance, 0) && (wantsHigh || rise != 0)) return wantsHigh || rise > 0 ? 90 : -90;

        var g = gravity ?? WorldGravity;
        var squared = launchSpeed * launchSpeed;
        // Negative under the root means out of reach, which makes both angles not a number. With
        // speed 10, gravity 10 and a level target 5 away, the root is about 86.6, and the angles
        // are 75 and 15 degrees.
        var root = MathF.Sqrt(squared * squared - g * (g * distance * distance + 2 * rise * squared));
        var high = MathF.Atan((squared + root) / (g * distance)) * Maths.RadToDeg;
        var low = MathF.Atan((squared - root) / (g * distance)) * Maths.RadToDeg;
        var (wanted, other) = wantsHigh ? (high, low) : (low, high);
        // The two angles usually fail together. They part at distance 0 and rise 0, where the low
        // one is 0 / 0 and the high one is 90: PreferLow then returns 90, while UseLow returns a
        // value that is not a number.
        return float.IsNaN(wanted) && arcHeight is BallisticArcHeight.PreferHigh or BallisticArcHeight.PreferLow ? other : wanted;
    }

    public static float CalculateBallisticFlightTime(
        Vector3 firePosition, Vector3 targetPosition, float launchSpeed, float fireAngle, float? gravity = null)
    {
        var (distance, rise) = Offset(firePosition, targetPosition);
        var (sin, cos) = MathF.SinCos(fireAngle * Maths.DegToRad);
        var g = gravity ?? WorldGravity;
        var (up, along) = (launchSpeed * sin, launchSpeed * cos);
        // Not a number if the shot never climbs to the target's height; the comparisons below are
        // then false and that value is returned.
        var root = MathF.Sqrt(up * up - 2 * g * rise);

        // The arc passes the target's height twice; the passage nearer to the target counts.
        var (rising, falling) = ((up - root) / g, (up + root) / g);
        // A rising time of 0 or less is the launch itself or lies before it. For a level target
        // the rising time is 0, so the falling one is taken.
        return rising > 0 && MathF.Abs(rising * along - distance) < MathF.Abs(falling * along - distance) ? rising : falling;
    }

    public static Vector3 CalculateBallisticLeadingTargetPointWithSpeed(
        Vector3 firePosition, Vector3 targetPosition, Vector3 targetVelocity, float launchSpeed, BallisticArcHeight arcHeight,
        int precision, float? gravity = null)
    {
        var meeting = targetPosition;
        // A precision of 1 or less skips the loop and returns the present position, unlike the
        // linear version, where 1 makes one pass.
        for (var i = 0; precision > 1 && i < precision; i++)
        {
            var angle = CalculateBallisticFireAngle(firePosition, meeting, launchSpeed, arcHeight, gravity);
            var time = CalculateBallisticFlightTime(firePosition, meeting, launchSpeed, angle, gravity);
            if (float.IsNaN(time)) return Vector3.Zero;
            meeting = targetPosition + targetVelocity * time;
        }

        return meeting;
    }

    public static Vector3 CalculateBallisticLeadingTargetPointWithAngle(
        Vector3 firePosition, Vector3 targetPosition, Vector3 targetVelocity, float launchAngle, int precision,
        float? gravity = null)
    {
        var meeting = targetPosition;
        for (var i = 0; precision > 1 && i < precision; i++)
        {
            // The angle is fixed, so the speed has to be found again for every guess before the
            // flight can be timed.
            var speed = CalculateBallisticFireVectorFromAngle(firePosition, meeting, launchAngle, gravity).Length();
            var time = CalculateBallisticFlightTime(firePosition, meeting, speed, launchAngle, gravity);
            if (float.IsNaN(time)) return Vector3.Zero;
            meeting = targetPosition + targetVelocity * time;
        }

        return meeting;
    }

    static (float Distance, float Rise) Offset(Vector3 from, Vector3 to) => (Vector2.Distance(from.XZ, to.XZ), to.Y - from.Y);

    /// <summary>The direction over the ground towards the target, tilted up by the angle.</summary>
    static Vector3 Heading(Vector3 from, Vector3 to, float angle)
    {
        // A target straight above or below leaves no direction over the ground, so Forward stands
        // in for it.
        var level = (to - from).WithY(0).Normalized;
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        return (level == Vector3.Zero ? Vector3.Forward : level) * cos + Vector3.Up * sin;
    }
}
