namespace Wyrmhold.Engine;

/// <summary>The ambient light, fog and sky of a place. A camera uses the newest one whose object's layer it sees.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Cool daylight, also used by cameras that see no atmosphere.</summary>
    public static readonly Color DefaultAmbient = new(0.64f, 0.69f, 0.86f, 1);

    static readonly List<Atmosphere> enabled = [];

    /// <summary>What a white, upward face looks like in shadow.</summary>
    public Color Ambient = DefaultAmbient;

    public bool Fog;
    public Color FogColor = new(0.75f, 0.86f, 0.95f, 1);

    /// <summary>Distances from the camera, in world units, between which things fade into the fog.</summary>
    public float FogStart = 40, FogEnd = 120;

    /// <summary>See <see cref="Material.Sky"/>.</summary>
    public Material? Sky;

    static Atmosphere() => World.OnReset(enabled.Clear);

    public static Atmosphere? SeenBy(Camera camera)
    {
        for (var i = enabled.Count - 1; i >= 0; i--)
        {
            if (camera.Sees(enabled[i].Object))
            {
                return enabled[i];
            }
        }

        return null;
    }

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
