using Wyrmhold.Content;

namespace Wyrmhold.Dev;

/// <summary>Names a battle: a stage ("1-2-3"), a dungeon ("GOLD_EASY") or "endless".</summary>
/// <param name="IsHard">Only a stage has a hard version.</param>
public sealed record BattleKey(string Name, bool IsHard = false)
{
    public const string Endless = "endless";

    /// <summary>The story's stages in the order in which they are played.</summary>
    public static IReadOnlyList<string> Stages => field ??=
    [
        .. Package.NamesIn("tables/books", ".json").Order()
            .SelectMany(book => Json.Parse(Package.ReadText($"tables/books/{book}.json")).RequireObject().Values)
            .SelectMany(chapter => chapter.AsStringList()),
    ];

    public static IEnumerable<string> All =>
        [.. Stages, .. Enum.GetNames<DAILY_DUNGEON_MODE>().Except([nameof(DAILY_DUNGEON_MODE.NONE)]), Endless];

    public DAILY_DUNGEON_MODE Dungeon =>
        Enum.GetNames<DAILY_DUNGEON_MODE>().Contains(Name) ? Enum.Parse<DAILY_DUNGEON_MODE>(Name) : DAILY_DUNGEON_MODE.NONE;

    public PLAY_MODE Mode =>
        Name == Endless ? PLAY_MODE.ENDLESS : Dungeon == DAILY_DUNGEON_MODE.NONE ? PLAY_MODE.CLASSIC : PLAY_MODE.DAILY_DUNGEON;
}
