/*
 * Turns the sun, lamps and atmosphere of a camera pass into the uniforms that lit shaders take.
 * Read comes first, since everything else works from the pass it stores; it also clears Shadows,
 * so a shadow map is set after it and before Apply or Key. Apply uploads the values to one shader,
 * while Key hashes them so that a kept picture can be matched to its light. Both take the eye and
 * fog from Air.
 */
namespace Wyrmhold.Desktop;

/// <summary>The light and air of one camera pass, in the form in which the shaders want them.</summary>
sealed class Lighting
{
    const int MaxLamps = 4;

    /// <summary>With the default ambient, this shows a face turned to the default sun in about its own colour.</summary>
    const float SunStrength = 0.88f;

    static readonly Color StudioColor = new(1, 0.94f, 0.8f);

    /// <summary>
    /// Two vectors a lamp: position with the reciprocal of its range in W, then its colour scaled
    /// by intensity.
    /// </summary>
    readonly Vector4[] lamps = new Vector4[MaxLamps * 2];
    CameraPass pass = null!;
    Matrix4x4 toClip;

    public Vector3 ToSun { get; private set; }

    public Vector3 SunColor { get; private set; }

    public bool HasLamps => pass.Lamps.Count > 0;

    public ShadowMap? Shadows { get; set; }

    public static Vector3 Rgb(Color color) => color.ToVector().AsVector3();

    public void Read(CameraPass source, in Matrix4x4 worldToClip)
    {
        (pass, toClip, Shadows) = (source, worldToClip, null);
        // Without a sun, light comes from above, behind and to the left of the camera, and so
        // turns with it.
        var overTheShoulder = Vector3.Normalize(Vector3.UnitY * 0.65f - pass.Forward * 0.7f - pass.Right * 0.5f);
        ToSun = pass.Sun is { } sun ? -sun.Transform.Forward : overTheShoulder;
        SunColor = Energy(pass.Sun?.Color ?? StudioColor, (pass.Sun?.Intensity ?? 1) * SunStrength);

        // Clears the previous pass's lamps; slots left over keep a black colour.
        Array.Fill(lamps, Vector4.UnitW);
        var nearest = pass.Lamps.OrderBy(lamp => Vector3.Distance(lamp.Transform.Position, pass.Eye)).Take(MaxLamps);
        foreach (var (index, lamp) in nearest.Index())
        {
            // The floor keeps a zero range from dividing by zero, so the reciprocal is at most
            // 100.
            lamps[index * 2] = new Vector4(lamp.Transform.Position, 1 / Math.Max(lamp.Range, 0.01f));
            lamps[index * 2 + 1] = Energy(lamp.Color, lamp.Intensity).AsVector4();
        }
    }

    public void Apply(Shader shader)
    {
        var (eye, fog) = Air();
        shader.Set("toClip", toClip);
        shader.Set("toShadow", Shadows?.ToClip ?? Matrix4x4.Identity);
        shader.Set("eye", eye, Time.Now);
        shader.Set("sight", pass.Forward);
        shader.Set("fogRange", new Vector3(fog.Start, fog.Rate, 0));
        shader.Set("fogColor", fog.Color);
        shader.Set("toSun", ToSun, Shadows?.Lift ?? 0);
        shader.Set("sunColor", SunColor);
        shader.Set("ambient", fog.Ambient);
        shader.Set("lamps", lamps);
    }

    /// <summary>Tells apart what <see cref="Apply"/> sets, but for the time, which only moves waves.</summary>
    public int Key()
    {
        var (eye, fog) = Air();
        var key = new HashCode();
        key.Add(toClip);
        key.Add(Shadows?.ToClip);
        key.Add(Shadows?.Lift);
        key.Add(eye);
        key.Add(pass.Forward);
        key.Add(fog);
        key.Add(ToSun);
        key.Add(SunColor);
        foreach (var lamp in lamps)
        {
            key.Add(lamp);
        }

        return key.ToHashCode();
    }

    (Vector3 Eye, (float Start, float Rate, Vector3 Color, Vector3 Ambient) Fog) Air()
    {
        var air = pass.Atmosphere;

        // Parallel sight lines come from far behind an orthographic camera; rim light needs them.
        var eye = pass.Camera.Orthographic ? pass.Eye - pass.Forward * pass.Camera.OrthographicSize * 100 : pass.Eye;
        // Fog is measured from the moved eye, so the added distance keeps it in place: size 5
        // moves the eye 500 back, and a start of 10 becomes 510.
        var fogStart = (air?.FogStart ?? 0) + Vector3.Distance(eye, pass.Eye);
        // A fog from 10 to 60 gives 0.02 per unit; zero turns it off.
        var fogRate = air is { Fog: true } ? 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f) : 0;
        return (eye, (fogStart, fogRate, Rgb(air?.FogColor ?? default), Rgb(air?.Ambient ?? Atmosphere.DefaultAmbient)));
    }

    static Vector3 Energy(Color color, float intensity) => Rgb(color * color) * intensity;
}
