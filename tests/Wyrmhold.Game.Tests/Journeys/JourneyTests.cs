/*
 * Turns the play scripts beside the test build into one test case each, run within the test
 * process, and plays the battle script once more in a separate process with a window.
 */
using System.Threading.Tasks;
using Wyrmhold.Dev;
using Directory = System.IO.Directory;
using Path = System.IO.Path;

namespace Wyrmhold.Game.Tests;

/// <summary>Plays every script under tests/journeys.</summary>
public sealed class JourneyTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "journeys");

    /// <summary>
    /// Bare file names keep machine paths out of the case names; the test joins Folder on again.
    /// </summary>
    public static TheoryData<string> Journeys => [.. Directory.GetFiles(Folder, "*.play").Select(file => Path.GetFileName(file)).Order()];

    [Theory, MemberData(nameof(Journeys))]
    public void The_journey_ends_well(string journey) => Script.Load(Path.Combine(Folder, journey)).Run(new DriverOptions());

    // In a process of its own, because a process has only one window.
    [Fact]
    public async Task A_battle_is_played_in_a_real_window()
    {
        using var game = DevTool.Start("play", Path.Combine(Folder, "battle.play"), "--window", "--every", "30");

        // Reading to the end waits until the process closes its output.
        Assert.EndsWith("ok", (await game.StandardOutput.ReadToEndAsync()).Trim());
    }
}
