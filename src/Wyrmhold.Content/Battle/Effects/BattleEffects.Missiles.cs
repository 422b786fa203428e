/*
 * Builds a flying missile as a root with a trail, a model inside it and, for some looks, a wake of
 * particles. Missile asks FormOf for the shape and streak, TumbleOf for an axis to spin about and
 * WakeOf for an emitter. Null from the last two leaves that part out, whereas FormOf throws on a
 * look it does not list. Long shapes are built upright and laid along +z by Forward.
 */
using static Wyrmhold.Content.Battle.Emitter;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Battle;

// What flies. All of it is far larger than life, or it would be lost from the height of the camera.
public static partial class BattleEffects
{
    /// <summary>A model that flies along +z, with its trail.</summary>
    public static SceneObject Missile(MissileLook look)
    {
        var missile = new SceneObject($"{look}");
        var (shape, streak, width) = FormOf(look);
        var model = Model("Model", shape, missile.Transform);
        // The spin goes on the model and not on the root, so the trail and the wake are not swung
        // round with it. An axe takes 0.25 seconds a turn, the others 0.5.
        if (TumbleOf(look) is { } axis) Spinning(model, axis, turnsPerSecond: look == MissileLook.Axe ? 4 : 2);
        // The trail lives 0.18 seconds, so its length follows the speed: 1.8 at 10 units a second.
        missile.Add(new TrailRenderer
        {
            StartColor = streak,
            EndColor = streak.WithAlpha(0),
            StartWidth = width,
            Lifetime = 0.18f,
            Spacing = 0.2f,
        });
        // Without LeftBehind the particles would fly along with the missile instead of marking its
        // path.
        if (WakeOf(look) is { } wake) wake.LeftBehind().AddTo(missile.Transform);
        return missile;
    }

    static (Shape Shape, Color Streak, float Width) FormOf(MissileLook look)
    {
        var air = White.WithAlpha(0.6f);
        // Only the chosen arm runs, so one call builds one look's shape. Offsets added after
        // Forward are in flight space, which is why the fire arrow's comet is moved along z to
        // reach the head.
        return look switch
        {
            MissileLook.Arrow => (Arrow(Timber, Palette.Energy), air, 0.16f),
            MissileLook.FireArrow => (Arrow(Timber, Ember) + Comet(Spark, 0.14f).At(0, 0, 0.45f), Flame, 0.3f),
            MissileLook.CrookedArrow => (Arrow(Soot, Hex).Roughen(0.025f), Hex.WithAlpha(0.5f), 0.14f),
            MissileLook.Bolt => (Arrow(Palette.Wood, Gold).Scale(1.5f, 1.5f, 1.2f), air, 0.24f),
            MissileLook.Knife => (Knife(), air, 0.2f),
            MissileLook.Axe => (Axe(), air, 0.5f),
            MissileLook.Stone => (Rock(Stone, 0.24f), air, 0.26f),
            MissileLook.Bomb => (Bomb(), Dust.WithAlpha(0.5f), 0.2f),
            MissileLook.Cannonball => (Rock(Palette.Night, 0.36f) + Rock(Flame, 0.34f, seed: 3).Glowing(), Flame, 0.6f),
            MissileLook.Flask => (Flask(), Acid.WithAlpha(0.6f), 0.2f),
            MissileLook.Net => (Net().Scale(0.7f, 0.35f, 0.7f), air, 0.2f),
            MissileLook.Bee => (Bee(), Spark.WithAlpha(0.6f), 0.1f),
            MissileLook.HexBolt => (Comet(Hex.Lighter(0.3f), 0.22f), Hex, 0.46f),
            MissileLook.PoisonWisp => (Comet(Acid, 0.14f), Acid, 0.26f),
            MissileLook.IceShard => (Forward(Lathe(Storm, 4, (0, -0.4f), (0.2f, -0.1f), (0, 0.55f)).FadeUp(White).Glowing()),
                Ice, 0.32f),
            MissileLook.Snowflake => (Star(White, 0.32f, 0.1f, points: 6, waist: 0.3f).Glowing().Turn(90, 0, 0), Ice, 0.2f),
            MissileLook.Fireball => (Comet(Spark, 0.3f), Flame, 0.7f),
            MissileLook.Spark => (Comet(Flame, 0.17f), Ember, 0.34f),
            MissileLook.StarBolt => (Star(Spark, 0.42f, 0.24f).Glowing().Turn(90, 0, 0), Hex.Lighter(0.3f), 0.44f),
            MissileLook.HolyOrb => (Ball(Palette.Cream, 0.2f).Glowing() + Ring(Gold, 0.34f, 0.07f).Glowing(), Spark, 0.4f),
            MissileLook.Meteor => (Rock(Soot, 0.95f) + Rock(Flame, 0.9f, seed: 5).Glowing(), Flame, 2),
            _ => throw new ArgumentOutOfRangeException(nameof(look)),
        };
    }

    /// <summary>
    /// About x a missile rolls end over end along its path; about y it whirls level. Arrows and
    /// comets get null, since a spin about either axis would turn their heads away from the line of
    /// flight.
    /// </summary>
    static Vector3? TumbleOf(MissileLook look) => look switch
    {
        MissileLook.Stone or MissileLook.Bomb or MissileLook.Flask or MissileLook.Meteor => Vector3.UnitX,
        MissileLook.Axe or MissileLook.Knife or MissileLook.Net or MissileLook.Snowflake or MissileLook.StarBolt => Vector3.UnitY,
        _ => null,
    };

    static Emitter? WakeOf(MissileLook look) => look switch
    {
        MissileLook.Fireball or MissileLook.Cannonball => Fireballs((0.45f, 0.7f), 0.3f).Streaming(40).Flying(0.8f),
        MissileLook.Meteor => Fireballs((1.3f, 2.1f), 0.45f).Streaming(50).Flying(2),
        MissileLook.FireArrow => Flames(0.4f, 0.25f).Streaming(30),
        MissileLook.Bomb => Twinkles(Flame, 0.36f, 0.3f).Streaming(24).Flying(1.5f),
        MissileLook.HexBolt => Twinkles(Hex, 0.36f, 0.35f).Streaming(20).Flying(1),
        MissileLook.StarBolt or MissileLook.HolyOrb => Twinkles(Spark, 0.4f, 0.4f).Streaming(20).Flying(1),
        _ => null,
    };

    /// <summary>Lays a shape that was built pointing upwards along the line of flight.</summary>
    static Shape Forward(Shape upright) => upright.Turn(90, 0, 0);

    /// <summary>
    /// The profile runs from the tail at -2.4 to the nose at 1 and is scaled as a whole, so a
    /// radius of 0.3 gives a tail 0.72 long. FadeUp comes before Forward, while the nose is still
    /// the top.
    /// </summary>
    static Shape Comet(Color color, float radius) =>
        Forward(Lathe(color, 6, (0, -2.4f), (0.8f, -0.6f), (1, 0), (0.7f, 0.7f), (0, 1)).FadeUp(color.Lighter(0.6f)))
            .Scale(radius).Glowing();

    /// <summary>
    /// Around(4) copies only the feather, and does so before Forward, while the shaft still stands
    /// upright.
    /// </summary>
    static Shape Arrow(Color shaft, Color feathers) => Forward(
        Cylinder(shaft, 0.045f, 0.9f, 4).At(0, -0.55f, 0)
        + Cone(Steel, 0.13f, 0.3f, 4).At(0, 0.3f, 0)
        + Flat(feathers, (0, -0.2f), (0.17f, -0.38f), (0.17f, -0.62f), (0, -0.5f)).TwoSided().Around(4));

    static Shape Knife() => Forward(
        Blade(Steel, 0.08f, (0, 0.1f), (-0.1f, -0.05f), (0.1f, -0.05f), (0.13f, 0.2f), (0, 0.5f), (-0.13f, 0.2f))
        + Box(Gold, 0.32f, 0.07f, 0.09f).At(0, -0.07f, 0) + Box(Palette.Danger, 0.1f, 0.28f, 0.09f).At(0, -0.24f, 0));

    /// <summary>
    /// The outline covers one side, x from 0 to 0.46, and Paired adds the other.
    /// </summary>
    static Shape Axe() => Forward(
        Cylinder(Timber, 0.06f, 1.05f, 5).At(0, -0.6f, 0)
        + Blade(Steel, 0.14f, (0.12f, 0.2f), (0, 0.1f), (0.34f, -0.08f), (0.46f, 0.2f), (0.34f, 0.48f), (0, 0.3f)).Paired());

    static Shape Bomb() =>
        Ball(Palette.Night, 0.3f) + Cylinder(Gold, 0.11f, 0.12f, 6).At(0, 0.26f, 0)
        + Tube(Rope, 3, (0, 0.36f, 0, 0.035f), (0.03f, 0.48f, 0, 0.035f), (0.14f, 0.54f, 0, 0.035f));

    static Shape Flask() =>
        Ball(Acid, 0.25f).Glowing() + Cylinder(Steel, 0.09f, 0.22f, 6).At(0, 0.2f, 0)
            + Cylinder(Timber, 0.11f, 0.1f, 6).At(0, 0.4f, 0);

    /// <summary>
    /// The stripes are picked by height before Forward, so they band the body along its length, and
    /// their limits of 0.04 and 0.14 match heights in the profile. The wing is turned after it is
    /// moved, which swings it up about the body: (0.2, 0.06) ends near (0.16, 0.14).
    /// </summary>
    static Shape Bee() =>
        Forward(Lathe(Gold, 6, (0, -0.28f), (0.13f, -0.14f), (0.16f, -0.04f), (0.16f, 0.04f), (0.13f, 0.14f), (0, 0.25f))
            .Paint(Palette.Ink, point => MathF.Abs(point.Y) is < 0.04f or > 0.14f))
        + Ball(White, 0.17f, 0.02f, 0.1f, 5).At(0.2f, 0.06f, 0).Turn(0, 0, 25).Paired();
}
