namespace Wyrmhold.Server;

/// <summary>Where a <see cref="GameServer"/> keeps and finds its files, and what it takes for time, luck and place.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database. Made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The game's content folder; the server reads its "tables".</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The baked bundles and their content table, "dlc.json". Without it there is nothing to download.</summary>
    public string? BundleFolder { get; init; }

    /// <summary>The loopback port to listen on; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Days and endless periods follow this clock's local time.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the draws repeatable. Account ids stay unguessable whatever it is.</summary>
    public int? Seed { get; init; }

    /// <summary>The two-letter country to report in place of the system's region.</summary>
    public string? Country { get; init; }

    /// <summary>Hears, on any thread, of the server's own faults. A refused request is not one.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears, on any thread, of damage that the server got past by itself, and of what it set aside.</summary>
    public Action<string> OnWarning { get; init; } = Console.Error.WriteLine;
}
