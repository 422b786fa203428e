using Wyrmhold.Content;

namespace Wyrmhold.Dev;

/// <summary>The keys of all the battles that there are.</summary>
public static class BattleKeys
{
    /// <summary>In the order of the story.</summary>
    public static IReadOnlyList<string> Stages => field ??=
    [
        .. Package.NamesIn("tables/books", ".json").Order()
            .SelectMany(book => Json.Parse(Package.ReadText($"tables/books/{book}.json")).RequireObject().Values)
            .SelectMany(chapter => chapter.AsStringList()),
    ];

    public static IEnumerable<string> Dungeons => Enum.GetNames<DAILY_DUNGEON_MODE>().Except([nameof(DAILY_DUNGEON_MODE.NONE)]);

    public static IEnumerable<string> All => [.. Stages, .. Dungeons, BattleOrder.Endless];
}
