using Wyrmhold.Dev;
using Directory = System.IO.Directory;
using Path = System.IO.Path;

namespace Wyrmhold.Game.Tests;

/// <summary>Plays every script under tests/journeys.</summary>
public sealed class JourneyTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "journeys");

    public static TheoryData<string> Journeys => [.. Directory.GetFiles(Folder, "*.play").Select(file => Path.GetFileName(file)).Order()];

    [Theory, MemberData(nameof(Journeys))]
    public void The_journey_ends_well(string journey) => Script.Load(Path.Combine(Folder, journey)).Run(new DriverOptions());
}
