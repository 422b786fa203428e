/*
 * Joins three sections of one document into two look-ups: prices by grade and materials by card
 * id. The "upgrade" section creates the grade rows, and "evolve" then adds the evolution price to
 * them, so that order matters.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>What level-ups and evolutions cost: coins by grade, materials by card.</summary>
public sealed class UpgradeEvolveSetting : BaseSetting
{
    public const string PATH = "Settings/UpgradeEvolveSetting";

    public static UpgradeEvolveSetting Current => Resources.Require<UpgradeEvolveSetting>(PATH);

    public override string JsonFile => "Upgrade/upgrade";

    /// <summary>By grade, in upper case.</summary>
    public Dictionary<string, UpgradeData> UpgradeDict { get; private set; } = [];

    /// <summary>By card id.</summary>
    public Dictionary<string, EachItem> EachItemDict { get; private set; } = [];

    public override void LoadJson()
    {
        var document = ParseObject();
        // Grades are folded to upper case, so "rare" and "Rare" in one section would collide and
        // throw.
        UpgradeDict = document.Object("upgrade").Entries.ToDictionary(
            grade => grade.Key.ToUpperInvariant(),
            grade => UpgradeData.Read(grade.Row));
        // Each grade here must also stand in "upgrade", or the indexer throws. A grade missing
        // from "evolve" keeps a null evolveItem.
        foreach (var (grade, row) in document.Object("evolve").Entries)
            UpgradeDict[grade.ToUpperInvariant()].evolveItem = new() { init = row.Text("init"), coin = row.Int("coin") };

        EachItemDict = document.Object("items").Entries.ToDictionary(
            card => card.Key,
            card => new EachItem { upgrades = card.Row.Texts("upgrade"), evolves = card.Row.Texts("evolve") });
    }
}
