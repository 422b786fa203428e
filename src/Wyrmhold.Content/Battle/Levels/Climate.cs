/*
 * Turns a site into one scene object that holds a level's fog, sky, sun, birds and weather. Build
 * takes the colours from the land and hands the weather to a WeatherEffectController as a
 * template, with the layout's chance as its rate. Weather picks the particles for a kind, then
 * places their box by velocity and longest lifetime, so Falling, Rain and Shining have to set
 * both.
 */
namespace Wyrmhold.Content.Battle.Levels;

/// <summary>A level's sun, air and weather.</summary>
public static class Climate
{
    /// <summary>The sun stands behind the camera's left shoulder, so that fronts are lit and shadows still show.</summary>
    const float SunBearing = 52;

    public static SceneObject Build(Site site)
    {
        var land = site.Land;
        var climate = new SceneObject("Climate");
        // The sky has the fog's colour, so that faded ground ends in no visible edge. Fog ends at
        // 115 for Darkness 0 and at 82 for Darkness 1.
        climate.Add(new Atmosphere
        {
            Ambient = land.Ambient,
            Fog = true,
            FogColor = land.Fog,
            FogStart = 56,
            FogEnd = float.Lerp(115, 82, land.Darkness),
            Sky = Material.Sky(land.Fog, land.Fog),
        });
        new SceneObject("Sun", climate.Transform).Add(new Light { Color = land.Sun })
            .Transform.LocalEulerAngles = new Vector3(land.SunElevation, SunBearing, 0);
        // A layout that names its own weather overrules the land's.
        climate.Add(new WeatherEffectController
        {
            weatherEffectTemplate = Weather(site.Layout.Weather ?? land.Weather, land.Glow),
            rate = site.Layout.WeatherChance,
        });
        Motions.AddFlock(climate.Transform, land.Birds);
        return climate;
    }

    static SceneObject Weather(WeatherKind kind, Color glow)
    {
        var weather = new SceneObject(kind.ToString()).Add(kind switch
        {
            WeatherKind.Petals => Falling(9, new(1.3f, -0.8f, 0.2f), (0.1f, 0.17f), Color.White, Color.Hex("#FFC2D8")),
            WeatherKind.Leaves =>
                Falling(13, new(1.5f, -1.1f, -0.2f), (0.16f, 0.27f), Color.Hex("#F7B530"), Color.Hex("#D2452A")),
            WeatherKind.Snow => Falling(55, new(0.6f, -1.5f, 0), (0.1f, 0.22f), Color.White, Color.White),
            WeatherKind.Blizzard => Falling(190, new(7, -3.2f, -1), (0.1f, 0.24f), Color.White, Color.White),
            WeatherKind.Rain => Rain(),
            WeatherKind.Embers => Shining(26, new(0.7f, 0.9f, 0.2f), glow, SceneryColors.Lamplight),
            _ => Shining(14, new(0, 0.12f, 0), glow, glow.Lighter(0.4f)),
        });

        // Everything drifts for about as long as it takes to fall from the middle of the box, which lies upwind by half the way.
        var drift = weather.Velocity * weather.Lifetime.Max;
        // Snow lives 9 / 1.5 = 6 seconds and drifts (3.6, -9, 0), so its box hangs at (-1.8, 9,
        // 0). Embers rise, which would put the box underground, so it stays at 2.
        weather.Transform.LocalPosition = new Vector3(-drift.X / 2, MathF.Max(2, -drift.Y), -drift.Z / 2);
        weather.BoxSize = new Vector3(56 + MathF.Abs(drift.X), 3, 40);
        (weather.Shape, weather.Speed, weather.MaxParticles) = (EmitterShape.Box, 0, 700);
        (weather.Loops, weather.Prewarmed, weather.FadeIn, weather.FadeOut) = (true, true, 0.15f, 0.2f);
        return weather.Object;
    }

    /// <summary>
    /// The wind must blow downwards, as the lifetime divides by its fall: whatever the speed, a
    /// particle drops 9 units.
    /// </summary>
    static ParticleSystem Falling(float rate, Vector3 wind, Spread size, Color color, Color otherColor) => new()
    {
        Rate = rate,
        Velocity = wind,
        Lifetime = 9 / -wind.Y,
        Wander = 0.6f,
        Size = size,
        Color = color,
        OtherColor = otherColor,
        SharedMaterial = Material.Transparent(Color.White, StockTextures.Disc),
    };

    static ParticleSystem Rain()
    {
        var drop = new Color(0.85f, 0.92f, 1, 0.55f);
        // Drops live 9 / 16 second, so even 520 a second keep only about 293 in the air, well
        // under the limit of 700.
        var rain = Falling(520, new(3, -16, 0), 0.06f, drop, drop);
        (rain.Facing, rain.Stretch, rain.Wander) = (ParticleFacing.Velocity, 0.06f, 0);
        return rain;
    }

    static ParticleSystem Shining(float rate, Vector3 drift, Color color, Color otherColor) => new()
    {
        Rate = rate,
        Velocity = drift,
        Lifetime = (3, 6),
        Wander = 0.5f,
        Size = (0.22f, 0.42f),
        SizeOverLife = [0.6f, 1, 0.6f, 1, 0.4f],
        Color = color,
        OtherColor = otherColor,
        SharedMaterial = Material.Additive(Color.White, StockTextures.Glow),
    };
}
