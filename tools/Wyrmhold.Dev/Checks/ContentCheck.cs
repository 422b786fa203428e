/*
 * Mounts the bundles in an empty game, runs the discovered checks one after another, and returns
 * their problems, with whatever Tolerating hands back, without repeats.
 */
namespace Wyrmhold.Dev;

/// <summary>Runs all the checks.</summary>
public static class ContentCheck
{
    public static List<string> Problems()
    {
        using var game = GameDriver.Empty();
        game.MountBundles();
        var problems = new List<string>();
        foreach (var check in Discovery.All<ICheck>())
            problems.AddRange(game.Tolerating(() => Log.Guard(() => problems.AddRange(check.Problems()), check.GetType().Name)));
        return [.. problems.Distinct()];
    }
}
