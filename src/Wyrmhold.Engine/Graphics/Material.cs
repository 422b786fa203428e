namespace Wyrmhold.Engine;

/// <summary>The look of a surface: a kind of shading, a texture, and named colours and numbers.</summary>
public sealed class Material : Asset
{
    /// <summary>Multiplies the surface's colours. Under lit shading its alpha is the flash, not transparency.</summary>
    public const string ColorKey = "_Color";

    /// <summary>When above 0, a lit surface whose colour is pure white flashes by that colour's alpha. 3 is a hard hit.</summary>
    public const string StrengthKey = "_Strength";

    /// <summary>From 0, unseen, to 1, solid.</summary>
    public const string OpacityKey = "_Opacity";

    /// <summary>The height in world units of the ripples that run over a lit surface, for water and lava.</summary>
    public const string WavesKey = "_Waves";

    public const string HorizonColorKey = "_HorizonColor";

    public const int SolidQueue = 2000;
    public const int BlendedQueue = 3000;

    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Color> colors = [];

    public Material(Shading shading = Shading.Lit)
    {
        Shading = shading;
        RenderQueue = shading is Shading.Lit or Shading.Unlit ? SolidQueue : BlendedQueue;
        Color = new Color(1, 1, 1, shading == Shading.Lit ? 0 : 1);
        Opacity = 1;
    }

    public Shading Shading { get; private init; }

    public Texture? MainTexture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Lower queues are drawn first. Blended surfaces come after all solid ones, and far before near.</summary>
    public int RenderQueue { get; set; }

    /// <summary>Whether triangles are also seen from behind. Blended unlit ones always are.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Whether a blended surface shows through whatever stands in front of it, as a health bar does.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>Off for what belongs to the sky, like a moon or clouds.</summary>
    public bool Fogged { get; set; } = true;

    public Color Color { get; set; }

    public float Opacity { get; set; }

    public bool IsBlended => Shading is Shading.Transparent or Shading.Additive || Opacity < 1;

    public static Material Lit() => new();

    public static Material Lit(Color tint) => new() { Color = new Color(tint.R, tint.G, tint.B, 0) };

    public static Material Unlit(Color color, Texture? texture = null) => Of(Shading.Unlit, color, texture);

    public static Material Transparent(Color color, Texture? texture = null) => Of(Shading.Transparent, color, texture);

    public static Material Additive(Color color, Texture? texture = null) => Of(Shading.Additive, color, texture);

    /// <summary>A sky for an <see cref="Atmosphere"/>: one colour overhead that fades into another towards the horizon.</summary>
    public static Material Sky(Color overhead, Color horizon) => Unlit(overhead).SetColor(HorizonColorKey, horizon);

    public bool HasFloat(string name) => name == OpacityKey || floats.ContainsKey(name);

    /// <summary>The named number, or 0 when it was never set.</summary>
    public float GetFloat(string name) => name == OpacityKey ? Opacity : floats.GetValueOrDefault(name);

    public Material SetFloat(string name, float value)
    {
        if (name == OpacityKey)
        {
            Opacity = value;
        }
        else
        {
            floats[name] = value;
        }

        return this;
    }

    public Color GetColor(string name) => name == ColorKey ? Color : colors.GetValueOrDefault(name);

    public Material SetColor(string name, Color value)
    {
        if (name == ColorKey)
        {
            Color = value;
        }
        else
        {
            colors[name] = value;
        }

        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Shading)
        {
            Name = Name,
            MainTexture = MainTexture,
            TextureOffset = TextureOffset,
            TextureScale = TextureScale,
            RenderQueue = RenderQueue,
            TwoSided = TwoSided,
            AlwaysOnTop = AlwaysOnTop,
            Fogged = Fogged,
            Color = Color,
            Opacity = Opacity,
        };
        foreach (var (name, value) in floats)
        {
            copy.floats[name] = value;
        }

        foreach (var (name, value) in colors)
        {
            copy.colors[name] = value;
        }

        return copy;
    }

    static Material Of(Shading shading, Color color, Texture? texture) => new(shading) { Color = color, MainTexture = texture };
}
