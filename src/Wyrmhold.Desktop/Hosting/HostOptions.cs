namespace Wyrmhold.Desktop;

/// <summary>How a run of the game is set up.</summary>
public sealed record HostOptions
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Wyrmhold");

    /// <summary>Holds the save, the server's database, the downloaded bundles and the log.</summary>
    public required string DataFolder { get; init; }

    /// <summary>A server to use in place of the embedded one.</summary>
    public Uri? Server { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the run repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>The country that the embedded server reports in place of the system's region.</summary>
    public string? Country { get; init; }
}
