/*
 * Adds the animated children that a merged scenery mesh cannot hold. Each public method takes a
 * parent transform and hangs its parts below it at local offsets, so the caller must place and
 * turn the parent to match the building. Sails, flags and wings loop short clips, smoke comes from
 * particles, and the flock follows a path.
 */
namespace Wyrmhold.Content.Battle.Levels;

/// <summary>The parts of scenery that move: sails, flags, smoke and birds.</summary>
public static class Motions
{
    public static void AddSails(Transform windmill)
    {
        var sails = Buildings.Sails().ToObject("Sails", windmill);
        sails.Transform.LocalPosition = Buildings.SailHub;
        // The loop jumps from 90 degrees back to 0, which goes unseen only while the sails look
        // the same after a quarter turn. A full turn takes 10 seconds.
        sails.Add<ClipPlayer>().With(new Clip("turn", 2.5f, Wrap.Loop).Roll("", (0, 0, Ease.Linear), (2.5f, 90, Ease.Linear)));
    }

    /// <summary>A flag on the top of a pole. All fly with the same wind, however their building is turned.</summary>
    public static void AddFlag(Transform building, Vector3 top, Color cloth, float size = 1)
    {
        // The position is local but the rotation is the world's, which cancels the building's own
        // turn.
        var mast = new SceneObject("Mast", building).Transform;
        (mast.LocalPosition, mast.Rotation) = (top, Quaternion.Identity);
        // The period depends on the flag's place, so neighbours drift out of step: x 0.3 and z 0.5
        // give 1.8, which wraps to 0.3 and makes 1.7 seconds.
        var seconds = 1.4f + Maths.Repeat(top.X + top.Z * 3, 0.5f);
        var (back, forth) = (new Vector3(0, 160, 3), new Vector3(0, 198, -4));
        CampGear.Pennant(cloth).Scale(size).ToObject("Flag", mast).Add<ClipPlayer>()
            .With(new Clip("fly", seconds, Wrap.Loop).Turn("", (0, back), (seconds / 2, forth), (seconds, back)));
    }

    /// <summary>
    /// The offset fits a cottage at full scale.
    /// </summary>
    public static void AddChimneySmoke(Transform cottage) =>
        AddSmoke(cottage, new Vector3(-0.65f, 3.2f, -0.4f), new Color(1, 1, 1, 0.55f), 0.55f);

    public static void AddVentSmoke(Transform vent) =>
        AddSmoke(vent, Vector3.Up * 1.9f, new Color(0.3f, 0.25f, 0.27f, 0.6f), 1.1f);

    /// <summary>A flock that crosses the field once, soon after the level is made.</summary>
    public static void AddFlock(Transform parent, Color feathers)
    {
        const float crossingSeconds = 16;
        var wing = Solids.Flat(feathers, (0, 0.12f), (0.25f, 0.2f), (0.6f, -0.1f), (0.25f, 0), (0, -0.06f)).Turn(90, 0, 0)
            .Turn(0, 0, 22);
        var model = wing.TwoSided().Paired() + Solids.Ball(feathers, 0.07f, 0.07f, 0.25f, sides: 5);
        var flock = new SceneObject("Flock", parent);
        // The way runs 88 across and 26 deep, a heading of about 74 degrees, so this faces the
        // birds along it.
        flock.Transform.LocalEulerAngles = new Vector3(0, 75, 0);
        var flap = new Clip("flap", 0.5f, Wrap.Loop);
        // The middle bird leads and the others trail in a V. Odd and even birds flap in opposite
        // phase.
        for (var i = -2; i <= 2; i++)
        {
            var bird = model.ToObject($"Bird{i + 2}", flock.Transform);
            bird.Transform.LocalPosition = new Vector3(i * 0.85f, 0, -Math.Abs(i));
            var (up, down) = (Vector3.One, new Vector3(0.85f, -1, 1));
            // One clip drives the whole flock and finds each bird by its name. The height of -1
            // flips the wings below the body.
            flap.Stretch(bird.Name, (0, i % 2 == 0 ? up : down), (0.25f, i % 2 == 0 ? down : up), (0.5f, i % 2 == 0 ? up : down));
        }

        flock.Add<ClipPlayer>().With(flap);
        // The waypoints hang from the parent, not the flock, or they would move along with it.
        Transform[] way = [Waypoint(-40, -16), Waypoint(0, -10), Waypoint(48, 10)];
        var landed = new ActionList().Bind(flock, static birds => birds.SetActive(false));
        flock.Add(new CustomPathFollower
        {
            paths = [new() { maxSpeed = 1 / crossingSeconds, nodes = way, useBezier = true, pathFinished = landed }],
        });

        Transform Waypoint(float x, float z)
        {
            var waypoint = new SceneObject("Waypoint", parent).Transform;
            waypoint.LocalPosition = new Vector3(x, 8, z);
            return waypoint;
        }
    }

    /// <summary>
    /// At 2.2 puffs a second that live 3 seconds, six or seven show at once. Prewarming has them in
    /// the air from the start.
    /// </summary>
    static void AddSmoke(Transform parent, Vector3 place, Color color, float size)
    {
        var smoke = new SceneObject("Smoke", parent);
        smoke.Transform.LocalPosition = place;
        smoke.Add(new ParticleSystem
        {
            Loops = true,
            Prewarmed = true,
            Rate = 2.2f,
            Shape = EmitterShape.Cone,
            ConeAngle = 10,
            Lifetime = 3,
            Speed = 0.7f,
            Wander = 0.2f,
            Size = size,
            SizeOverLife = [0.6f, 2],
            Color = color,
            FadeIn = 0.1f,
            FadeOut = 0.7f,
            SharedMaterial = Material.Transparent(Color.White, StockTextures.Puff),
        });
    }
}
