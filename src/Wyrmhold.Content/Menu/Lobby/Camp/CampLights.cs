/*
 * Builds the camp's fire, lantern light and sky, and keeps them in step with the time of day.
 * AddTo creates the scene objects once under the grounds and hands those that change to a
 * CampLights component. From then on OnAfterFrame reads the state from the shared setting,
 * switches the groups on or off and makes the fire's light flicker. Clouds, moon and stars are
 * meshes placed by bearing and elevation, while flames, sparks and fireflies are looping particle
 * systems.
 */
using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>The camp's fire and sky, and what only shines after sundown.</summary>
sealed class CampLights : Component
{
    /// <summary>How far away the things in the sky are.</summary>
    const float SkyDistance = 100;

    public MainSceneSetting setting;
    public Light firelight;
    public SceneObject clouds, afterSundown, nightSky;

    public static void AddTo(Transform grounds, MainSceneSetting setting)
    {
        var hearth = new SceneObject("Fire", grounds).Put(CampGround.Hearth.X, CampGround.Hearth.Y);
        Emit(hearth.Transform, 0.25f, Flames());
        Emit(hearth.Transform, 0.6f, Sparks());

        var afterSundown = new SceneObject("After sundown", grounds);
        // Emit has already set the height, so the shift is added to it: the swarm ends up 1.2 high
        // and 13 ahead.
        Emit(afterSundown.Transform, 1.2f, Fireflies()).LocalPosition += Vector3.UnitZ * 13;
        // Just the first two lanterns get a real light, so the order of CampScenery.Lanterns
        // decides which ones shine.
        foreach (var lantern in CampScenery.Lanterns.Take(2))
            Lamp(new SceneObject("Lantern", afterSundown.Transform).Put(lantern.X, lantern.Y - 0.5f).Transform, 5.5f);

        // The fields are filled before the component is added, so OnAfterFrame finds them set.
        grounds.Object.Add(new CampLights
        {
            setting = setting,
            firelight = Lamp(hearth.Transform, 8),
            afterSundown = afterSundown,
            clouds = InTheSky("Clouds", Clouds(), grounds),
            nightSky = InTheSky("Night sky", MoonAndStars(), grounds),
        });
    }

    protected override void OnAfterFrame()
    {
        var time = setting.sceneState;
        // Noon shows the clouds alone, evening the clouds and lanterns, and night the lanterns
        // with the moon and stars.
        afterSundown.SetActive(time != MainSceneState.NOON);
        nightSky.SetActive(time == MainSceneState.NIGHT);
        clouds.SetActive(time != MainSceneState.NIGHT);

        // Two sines of different speeds keep the flicker from looking like a steady pulse. The
        // factor stays between 0.88 and 1.12, so at night the intensity runs from about 1.14 to
        // 1.46.
        var flicker = 1 + 0.07f * MathF.Sin(Time.RealTime * 11) + 0.05f * MathF.Sin(Time.RealTime * 17);
        firelight.Intensity = flicker * time switch { MainSceneState.NOON => 0.15f, MainSceneState.EVENING => 0.6f, _ => 1.3f };
    }

    static Light Lamp(Transform holder, float range)
    {
        var lamp = new SceneObject("Lamp", holder)
            .Add(new Light { Kind = LightKind.Lamp, Color = Flame.Lighter(0.25f), Range = range });
        lamp.Transform.LocalPosition = Vector3.Up * 1.5f;
        return lamp;
    }

    static SceneObject InTheSky(string name, Shape shape, Transform grounds)
    {
        var material = Material.Lit();
        // At SkyDistance the scene's fog would otherwise tint or hide the shape.
        material.Fogged = false;
        var renderer = new MeshRenderer { Mesh = shape.ToMesh(name), SharedMaterial = material, CastsShadows = false };
        return new SceneObject(name, grounds).Add(renderer).Object;
    }

    /// <summary>Hangs something in the sky, so many degrees to the right of straight ahead and above the horizon.</summary>
    static Shape Aloft(Shape shape, float bearing, float elevation) => shape.At(0, 0, SkyDistance).Turn(-elevation, bearing, 0);

    /// <summary>
    /// Eleven clouds stand at bearings from -80 to 80 in steps of 16, nudged by noise. Aloft moves
    /// a shape out before turning it, so the turn swings it round the origin instead of spinning it
    /// in place.
    /// </summary>
    static Shape Clouds() => Shape.Repeat(11, i => Aloft(
        Shape.Repeat(3, puff => Dome(Color.White, puff == 1 ? 5.6f : 4.4f, puff == 1 ? 3.6f : 2).At(4.6f * (puff - 1), 0, 0)),
        -80 + i * 16 + 4 * Shape.Noise(new(i), 1),
        8.6f + 1.6f * Shape.Noise(new(i), 2)));

    /// <summary>
    /// Size and elevation use different noise salts, so that large stars don't gather at one
    /// height.
    /// </summary>
    static Shape MoonAndStars() => (Aloft(Ball(Ivory, 2.4f, 12), -8, 8.2f) + Shape.Repeat(150, i =>
        Aloft(Star(Snow, 0.3f + 0.14f * Shape.Noise(new(i), 3), 0.1f, 4), -80 + i * 160f / 150, 10 + 5 * Shape.Noise(new(i), 4))))
        .Glowing();

    static Transform Emit(Transform parent, float height, ParticleSystem particles)
    {
        (particles.Loops, particles.Prewarmed) = (true, true);
        var emitter = new SceneObject("Particles", parent).Add(particles).Transform;
        emitter.LocalPosition = Vector3.Up * height;
        return emitter;
    }

    /// <summary>
    /// Speed is 0, so Velocity alone lifts the flames: the longest-lived rise 1.3 * 0.85, about 1.1
    /// units.
    /// </summary>
    static ParticleSystem Flames() => new()
    {
        Rate = 26,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(0.4f, 0.1f, 0.4f),
        Speed = 0,
        Velocity = Vector3.Up * 1.3f,
        Lifetime = (0.5f, 0.85f),
        Size = (0.5f, 0.75f),
        SizeOverLife = [0.8f, 1, 0.5f, 0.1f],
        ColorOverLife = [Lamplight, Flame, Palette.Danger],
        FadeOut = 0.2f,
        SharedMaterial = Material.Transparent(Color.White, StockTextures.Disc),
    };

    static ParticleSystem Sparks() => Glowing(7, new Vector3(0.4f), Vector3.Up * 1.4f, (1, 1.8f), Flame);

    /// <summary>
    /// At 14 a second, living 3 to 6 seconds, some 42 to 84 are alive at once.
    /// </summary>
    static ParticleSystem Fireflies() => Glowing(14, new Vector3(32, 1.6f, 14), Vector3.Up * 0.08f, (3, 6), Color.Hex("#D8FF7A"));

    static ParticleSystem Glowing(float rate, Vector3 room, Vector3 drift, Spread lifetime, Color color) => new()
    {
        Rate = rate,
        Shape = EmitterShape.Box,
        BoxSize = room,
        Speed = 0,
        Velocity = drift,
        Wander = 0.5f,
        Lifetime = lifetime,
        Size = (0.14f, 0.26f),
        Color = color,
        OtherColor = Lamplight,
        FadeIn = 0.2f,
        SharedMaterial = Material.Additive(Color.White, StockTextures.Glow),
    };
}
