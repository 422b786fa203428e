namespace Wyrmhold.Content.Battle.Levels;

/// <summary>The look of one kind of country: its colours, its light, and what grows and stands in it.</summary>
public sealed record Land
{
    /// <summary>The ground shades from the first colour under trees to the second in the open.</summary>
    public required (Color Shaded, Color Open) Ground { get; init; }

    public required Color Cliff { get; init; }
    public required Color Shore { get; init; }
    public required Color Road { get; init; }

    /// <summary>With alpha 0 it shines, as lava does.</summary>
    public required (Color Shallow, Color Deep) Water { get; init; }

    public (Color Deck, Color Rail) Bridge { get; init; } = (SceneryColors.Plank, SceneryColors.Timber);

    public required Color Sun { get; init; }

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 52;

    public required Color Ambient { get; init; }
    public required Color Fog { get; init; }

    /// <summary>The colour of motes and of the light that shining water throws on its banks.</summary>
    public Color Glow { get; init; } = SceneryColors.Lamplight;

    /// <summary>From 0 to 1: how strongly lamps and crystals light the ground round them.</summary>
    public float Darkness { get; init; }

    public required WeatherKind Weather { get; init; }

    /// <summary>The colour of the flock that crosses as a battle opens.</summary>
    public Color Birds { get; init; } = SceneryColors.Gloom;

    public float HillHeight { get; init; } = 3.6f;

    /// <summary>From about 0, all cliffs, to 1, all slopes.</summary>
    public float Gentleness { get; init; } = 0.3f;

    /// <summary>From 0 to 1.</summary>
    public float TreeCover { get; init; } = 0.7f;

    /// <summary>Each is put once, into the roomiest clearing that is left for it.</summary>
    public required Prop[] Landmarks { get; init; }

    public required Prop[] Trees { get; init; }
    public required Prop[] Shrubs { get; init; }

    /// <summary>Stands along the roads.</summary>
    public required Prop[] Wayside { get; init; }

    /// <summary>Small enough to walk over.</summary>
    public required Prop[] Litter { get; init; }

    public Prop[] Waterside { get; init; } = [];
}
