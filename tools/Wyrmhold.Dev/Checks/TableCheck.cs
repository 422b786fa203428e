/*
 * Loads all JSON files below the tables folder and cross-checks the ids in them, adding a line to
 * a shared list for each mismatch. Problems first fills the tables, then the sets of known cards
 * and materials, and only then walks the tables with CheckIds. That walk also notes which
 * materials drop, so CheckCards, which asks whether the materials for growth can be won, has to
 * come after it. CheckTexts last looks up a text for the ids and for the names of stages and
 * books. Findings are never cleared, so a run wants a new instance.
 */
using System.Text.RegularExpressions;
using Corvane.Wyrmhold;
using Wyrmhold.Rules;

namespace Wyrmhold.Dev;

/// <summary>
/// Checks the table files against each other: every id that one of them names has its row, and every row has its texts.
/// </summary>
public sealed partial class TableCheck(string contentFolder) : ICheck
{
    const string TextFile = "texts/en.json";

    /// <summary>The tables whose rows are not all cards, although their ids look alike.</summary>
    static readonly string[] NonCardTables = ["Enemy", "Hero", "Skill"];

    /// <summary>
    /// The table that must have a row for a card of each kind. A kind in CardType that is absent
    /// here makes CheckCards throw instead of reporting a problem.
    /// </summary>
    static readonly Dictionary<string, string> UnitTables = new()
    {
        ["TOWER"] = "Tower",
        ["CHARACTER"] = "Hero",
        ["MAGIC"] = "Magic",
        ["EQUIPMENT"] = "Equipment",
    };

    /// <summary>
    /// Keyed by path without extension, in ordinal order, so problems come out in the same order
    /// whatever order the file system lists.
    /// </summary>
    readonly SortedDictionary<string, object?> tables = new(StringComparer.Ordinal);
    readonly List<string> problems = [];

    /// <summary>The materials that can be won again and again: on stages, in dungeons and from chests.</summary>
    readonly HashSet<string> drops = [];

    HashSet<string> cards = [], materials = [];

    public TableCheck() : this(Content.Package.ContentFolder)
    {
    }

    public IEnumerable<string> Problems()
    {
        var folder = Path.Combine(contentFolder, "tables");
        foreach (var file in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            // The file tables/maps/x.json becomes "maps/x" on any platform; the prefix tests
            // further down rely on the forward slash.
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            Require(Json.TryParse(File.ReadAllText(file), out var table), name, "this is not valid JSON");
            tables[name] = table;
        }

        // Stops here when a file did not parse, since the steps below require objects and lists
        // and would throw on it.
        if (problems.Count > 0) return problems;

        cards = [.. Rows("CardType").Values.SelectMany(TextsIn)];
        var materialRows = Rows("Material").Values.SelectMany(group => group.RequireList());
        materials = [.. materialRows.Select(row => Member(row, "id").AsString())];
        foreach (var (name, table) in tables)
        {
            CheckIds(name, "", table);
            if (table is JsonObject battle && battle.ContainsKey("waves")) CheckWaves(name, battle.ObjectAt("waves"));
        }

        CheckCards();
        CheckTexts();
        return problems.Distinct();
    }

    /// <summary>
    /// Visits a value and all that is nested in it. Items of a list keep the member name of the
    /// list, so a text in an "enemy" list is checked as an enemy. Numbers, booleans and nulls are
    /// passed over.
    /// </summary>
    void CheckIds(string table, string member, object? value)
    {
        switch (value)
        {
            case JsonObject members:
                foreach (var (name, inner) in members)
                {
                    // Member names can be ids themselves. They are checked with an empty member,
                    // so only their shape decides. For the excluded tables just the names are
                    // skipped; the values inside are still checked.
                    if (!NonCardTables.Contains(table)) CheckId(table, "", name);
                    CheckIds(table, name, inner);
                }
                break;
            case JsonList items:
                items.ForEach(item => CheckIds(table, member, item));
                break;
            case string text:
                CheckId(table, member, text);
                break;
        }
    }

    /// <summary>What kind of thing a text names is told by the member that holds it, or else by its shape.</summary>
    void CheckId(string table, string member, string id)
    {
        // The table condition applies to both member names, so nothing in GiftEvents counts as a
        // reward by its member.
        var isReward = member is "id" or "materialID" && table != "GiftEvents";
        if (isReward) NoteDrop(table, id);

        // The first branch that fits decides, so the member name "enemy" wins over a text shaped
        // like a card id. For cards only the part before the dash is looked up: "c005-C" needs the
        // card "c005", and its grade is not tested here.
        if (member == "enemy")
            Require(Rows("Enemy").ContainsKey(id), table, $"there is no enemy \"{id}\"");
        else if (member is "cardID" or "cardid" || CardId().IsMatch(id))
            Require(cards.Contains(id.Split('-')[0]), table, $"there is no card \"{id}\"");
        else if ((isReward && id is not ("Coin" or "coin" or "gem" or "card")) || MaterialId().IsMatch(id))
            Require(materials.Contains(id), table, $"there is no material \"{id}\"");
        else if (id.StartsWith("box", StringComparison.Ordinal))
            Require(Rows("Chest").ContainsKey(id), table, $"there is no chest \"{id}\"");
        else if (member == "grade")
            Require(CardGrades.All.Contains(id), table, $"there is no grade \"{id}\"");
        else if (table.StartsWith("books/", StringComparison.Ordinal) && member != "")
            Require(tables.ContainsKey("maps/" + id), table, $"there is no stage \"{id}\"");
    }

    void NoteDrop(string table, string id)
    {
        // The first part of the path tells the source, so "maps/x" gives "maps". Rewards in other
        // tables do not count as drops.
        var source = table.Split('/')[0];
        if (source is "maps" or "dungeons" or "Chest") drops.Add(id);

        // Hard mode pays the next grade.
        if (source == "maps") drops.Add(MaterialIds.OneGradeUp(id));
    }

    void CheckWaves(string table, JsonObject waves)
    {
        // Members are taken in the order the object yields them, and the index starts at 0. Waves
        // "1", "3" therefore give one problem: "3" should be number 2.
        foreach (var (index, (number, wave)) in waves.Index())
        {
            Require(number.AsInt() == index + 1, table, $"wave \"{number}\" should be number {index + 1}");
            Require(Member(wave, "enemys").RequireList().Count > 0, table, $"wave \"{number}\" is empty");
        }
    }

    void CheckCards()
    {
        foreach (var (type, ids) in Rows("CardType"))
        {
            foreach (var id in TextsIn(ids))
            {
                Require(Rows(UnitTables[type]).ContainsKey(id), UnitTables[type], $"card \"{id}\" has no row");
                // A missing entry is looked up without throwing, so that it becomes a problem and
                // the remaining cards are still checked.
                if (Rows("upgrade").ObjectAt("items").TryGetValue(id, out var suffixes)) CheckGrowth(id, suffixes);
                else Require(false, "upgrade", $"card \"{id}\" has no row");
            }
        }
    }

    void CheckGrowth(string card, object? suffixes)
    {
        var (upgrade, evolve) = (TextsIn(Member(suffixes, "upgrade")), TextsIn(Member(suffixes, "evolve")));
        // Counts different values: two equal suffixes fail, and so do three different ones.
        Require(upgrade.Distinct().Count() == 2, "upgrade", $"card \"{card}\" must have two different level-up materials");
        Require(evolve.Count is 1 or 2, "upgrade", $"card \"{card}\" must have one or two evolve materials");

        var topGrade = CardGrades.All[^1];
        // Goes through the levels that still have a next one, from 1 to one below the maximum of
        // the top grade. Evolve suffixes are passed only at multiples of LevelsPerStar; at other
        // levels the list is empty.
        var needed = Enumerable.Range(1, CardGrades.MaxLevel(topGrade) - 1).SelectMany(level =>
            CardCosts.UpgradeMaterials(upgrade, topGrade, level).Keys.Concat(
                CardCosts.EvolveMaterials(level % CardGrades.LevelsPerStar == 0 ? evolve : [], topGrade, level).Keys));
        foreach (var id in needed)
        {
            // The message for an undropped material names no card, so Distinct folds it into one
            // line however many cards need it.
            if (materials.Contains(id)) Require(drops.Contains(id), "upgrade", $"cards need \"{id}\", which nothing drops");
            else Require(false, "upgrade", $"card \"{card}\" needs \"{id}\", which is no material");
        }
    }

    void CheckTexts()
    {
        var texts = Json.Parse(File.ReadAllText(Path.Combine(contentFolder, TextFile))).RequireObject();
        // The "d" marks a second text that cards and chests need: "c005" also asks for "cd005",
        // and "box005" for "boxd005". Enemies share a text with their "Boss" form, and a table
        // "books/Book1" asks for "book001".
        IEnumerable<string> keys =
        [
            .. cards.SelectMany(id => (string[])[id, id.Insert(1, "d")]),
            .. Rows("Chest").Keys.SelectMany(id => (string[])[id, id.Insert("box".Length, "d")]),
            .. Rows("Enemy").Keys.Select(id => id.Replace("Boss", "")),
            .. materials,
            .. NamesIn("maps/").Select(stage => "stage" + stage),
            .. NamesIn("books/Book").Select(book => "book" + book.PadLeft(3, '0')),
        ];
        problems.AddRange(keys.Where(key => !texts.ContainsKey(key)).Select(key => $"{TextFile}: there is no text \"{key}\""));
    }

    void Require(bool condition, string table, string otherwise)
    {
        if (!condition) problems.Add($"tables/{table}.json: {otherwise}");
    }

    /// <summary>
    /// Throws when the table was not loaded, so the tables named in this class have to exist.
    /// </summary>
    JsonObject Rows(string table) => tables[table].RequireObject();

    IEnumerable<string> NamesIn(string prefix) =>
        tables.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Select(name => name[prefix.Length..]);

    static object? Member(object? row, string name) => row.RequireObject()[name];

    static List<string> TextsIn(object? list) => list.RequireList().ConvertAll(item => item.AsString());

    /// <summary>
    /// Matches "c005" and "c005-C", or a t with one more small letter as in "ta001"; the grade is
    /// optional.
    /// </summary>
    [GeneratedRegex(@"^([cs]|t[a-z])\d{3}(-[A-Z])?$")]
    private static partial Regex CardId();

    [GeneratedRegex(@"^item\d{3}$")]
    private static partial Regex MaterialId();
}
