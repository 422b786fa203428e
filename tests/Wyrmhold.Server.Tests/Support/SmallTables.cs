/*
 * Supplies the game tables that ServerTest writes into a temporary content folder before it starts
 * the server. The tables are kept as JSON text under their relative names, and WriteInto turns
 * each into a file below "tables". The expected strings in the action tests are worked out from
 * these figures, so the two have to be changed together.
 */
namespace Wyrmhold.Server.Tests;

/// <summary>A small economy with round figures and certain draws, so that rebalancing leaves these tests alone.</summary>
static class SmallTables
{
    /// <summary>
    /// Draws are certain because a list has one entry or its other entry has weight 0, as c005
    /// beside c026 in box001. Only box011 leaves a real choice, 3 to 1, for the test of the
    /// weights. Prices are set against the starting balances: 100 gems pay for box009 once, for
    /// box001 six times and for box011 a hundred times. The 30 item501 cover one evolve of c005-B
    /// exactly, and the single item102, item201 and item202 cover one upgrade of th002. COINS is no
    /// JSON and must be replaced before the text is written.
    /// </summary>
    static readonly Dictionary<string, string> Files = new()
    {
        ["default"] = """
            {"player": {"coin": 1000, "gem": 100, "exp": 0, "lv": 1, "energy": 10},
             "cards": {"chars": [], "magics": [], "equips": ["th002"], "towers": [{"c005": "C"}]},
             "inventory": {"item101": 3, "item102": 1, "item201": 1, "item202": 1, "item501": 30, "item001": 1, "item006": 2},
             "chests": {"box007": 1}, "welcomeChests": {"box008": 1, "box013": 1}}
            """,
        ["GameBalance"] = """
            {"Gem_1_Stars": 1, "Gem_2_Stars": 2, "Gem_3_Stars": 4, "gemEnergy": 60, "gemEnergyAmount": 10, "freeEnergyAmount": 3,
             "endlessPeriodDays": 7, "endlessMaxAmount": 1000}
            """,
        ["CardType"] = """{"TOWER": ["c005", "c026"], "EQUIPMENT": ["th002"]}""",
        ["upgrade"] = """
            {"upgrade": {"C": {"coin": 100}, "B": {"coin": 200}, "S": {"coin": 400}},
             "evolve": {"C": {"coin": 300}, "B": {"coin": 500}},
             "items": {"c005": {"upgrade": ["01", "02"], "evolve": ["01"]}, "th002": {"upgrade": ["01", "02"], "evolve": ["01"]}}}
            """,
        ["Chest"] = """
            {"box001": {"cost": 15, "items": [{"weight": 1, "items": [
                {"type": "Card", "weight": 0, "param": {"cardID": "c005", "grade": "A", "type": "Tower"}},
                {"type": "Card", "weight": 7, "param": {"cardID": "c026", "grade": "S", "type": "Tower"}}]}]},
             "box002": {"cost": 0, "generator": {"type": "CoolDown"}, "items": COINS},
             "box005": {"cost": 0, "generator": {"type": "Star"}, "items": COINS},
             "box006": {"cost": 0, "generator": {"type": "Video"}, "items": COINS},
             "box007": {"cost": 0, "items": COINS}, "box008": {"cost": 0, "items": COINS},
             "box009": {"cost": 100, "items": COINS},
             "box010": {"cost": 0, "generator": {"type": "Material", "id": "item501", "count": 20}, "items": COINS},
             "box011": {"cost": 1, "items": [{"weight": 3, "items": [{"type": "Coin", "weight": 1, "count": 1}]},
                                             {"weight": 1, "items": [{"type": "Coin", "weight": 1, "count": 0}]}]},
             "box012": {"cost": 0, "items": COINS}, "box013": {"cost": 0, "items": COINS}}
            """.Replace("COINS", """[{"weight": 1, "items": [{"type": "Coin", "weight": 1, "count": 50}]}]"""),
        ["Reward"] = """
            {"Duplicate_S": {"items": [{"type": "Material", "count": 5, "weight": 1, "param": {"materialID": "item301"}}]}}
            """,
        ["LoginBonus"] = """
            {"1": {"type": "Gem", "param": {"count": 5}}, "2": {"type": "Chest", "param": {"count": 2}},
             "extra": {"type": "Material", "param": {"id": "item103", "count": 4}}}
            """,
        ["Achievement"] = """
            {"Winner": {"rewards": [{"type": "Gem", "count": 7}, {"type": "Material", "count": 2, "materialID": "item104"}]}}
            """,
        ["EnergyItem"] = """{"item001": 5}""",
        ["GiftEvents"] = """
            [{"id": "feast", "values": {"messageID": "hello", "rewards": [
                {"type": "currency", "name": "energy", "count": 2}, {"type": "card", "name": "c026-B", "count": 1}]}}]
            """,
        ["EndlessPeriod"] = Twice("""
            {"targetAndRewards": {"10": {"id": "coin", "count": 2, "amount": 50}, "100": {"id": "item105", "count": 3},
                                  "500": {"id": "gem", "count": 999}}}
            """),
        ["EndlessFinalReward"] = Twice("""
            {"progressRewards": {"80": {"id": "card", "cardid": "c026", "grade": "A"}, "100": {"id": "gem", "count": 999}}}
            """),
        ["maps/1-1-1"] = """
            {"energy": 4, "rewards": {"starReward": {
                "1": {"reward": [{"id": "Coin", "count": 2, "amount": 100}, {"id": "item106", "count": 9}]},
                "2": {"reward": [{"id": "item103", "count": 3}]}, "3": {"reward": [{"id": "item403", "count": 1}]}}}}
            """,
        ["dungeons/dailyDungeon_red_easy"] = """
            {"cost": 10, "min": 2, "max": 2, "rewards": [{"id": "item106", "countMin": 3, "countMax": 4, "weight": 1}]}
            """,
    };

    /// <summary>
    /// Returns the folder it was given, so that the call can stand directly in the server options.
    /// Files that already exist are overwritten.
    /// </summary>
    public static string WriteInto(string contentFolder)
    {
        foreach (var (name, json) in Files)
        {
            var file = new FileInfo(Path.Combine(contentFolder, "tables", name + ".json"));
            // A name such as "maps/1-1-1" needs a folder of its own, which WriteAllText would not
            // create. Creating one that exists does nothing.
            file.Directory!.Create();
            File.WriteAllText(file.FullName, json);
        }

        return contentFolder;
    }

    /// <summary>
    /// The endless tables are arrays, and two equal rows make either position give the same
    /// rewards. The row must be a complete JSON value.
    /// </summary>
    static string Twice(string row) => $"[{row}, {row}]";
}
