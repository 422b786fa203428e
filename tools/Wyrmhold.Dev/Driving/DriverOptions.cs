namespace Wyrmhold.Dev;

/// <summary>How a <see cref="GameDriver"/> starts its game.</summary>
public sealed record DriverOptions
{
    /// <summary>Left out, a temporary folder is used and removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The save that the first start finds.</summary>
    public Profile Profile { get; init; } = Profile.New;

    /// <summary>Further changes to that save. The server takes its account from the result.</summary>
    public Action<UserPrefs>? Prepare { get; init; }

    public Enums.Locale? Locale { get; init; }

    /// <summary>By default one without an age gate.</summary>
    public string Country { get; init; } = "NZ";

    /// <summary>A Saturday, when every dungeon is open.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 3, 6, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Draws every frame in a window instead of only those that are photographed.</summary>
    public bool ShowsWindow { get; init; }

    /// <summary>With a window, draws only every so many frames, for a long run on a slow screen.</summary>
    public int FramesPerDraw { get; init; } = 1;
}
