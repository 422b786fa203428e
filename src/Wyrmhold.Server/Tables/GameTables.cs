/*
 * Loads the JSON tables into memory while the object is constructed, so a missing or malformed
 * file stops construction instead of failing a later request. Read handles a single file, and
 * ReadAll turns a folder of them into a dictionary keyed by file name. The collections are handed
 * out themselves, not as copies, so a caller that changed one would change it for every later
 * reader.
 */
using System.Text.Json;
using Wyrmhold.Rules;

namespace Wyrmhold.Server;

/// <summary>The parts of the game's tables that prices and rewards come from, read once from the game's own files.</summary>
sealed class GameTables(string folder)
{
    readonly Dictionary<string, List<string>> cardTypes = Read<Dictionary<string, List<string>>>(folder, "CardType.json");
    readonly Dictionary<string, LootGroup> rewardLists = Read<Dictionary<string, LootGroup>>(folder, "Reward.json");

    public NewPlayerTable NewPlayer { get; } = Read<NewPlayerTable>(folder, "default.json");
    public BalanceTable Balance { get; } = Read<BalanceTable>(folder, "GameBalance.json");
    public UpgradeTable Upgrades { get; } = Read<UpgradeTable>(folder, "upgrade.json");
    public List<GiftEvent> GiftEvents { get; } = Read<List<GiftEvent>>(folder, "GiftEvents.json");
    public List<EndlessPeriodRow> EndlessPeriods { get; } = Read<List<EndlessPeriodRow>>(folder, "EndlessPeriod.json");
    public List<EndlessFinalRow> EndlessFinals { get; } = Read<List<EndlessFinalRow>>(folder, "EndlessFinalReward.json");
    /// <summary>
    /// ServerJson does not list this type itself; its metadata is generated because NewPlayerTable
    /// has members of the same type.
    /// </summary>
    public Dictionary<string, int> EnergyItems { get; } = Read<Dictionary<string, int>>(folder, "EnergyItem.json");
    public Dictionary<string, ChestRow> Chests { get; } = Read<Dictionary<string, ChestRow>>(folder, "Chest.json");

    public Dictionary<string, LoginBonusRow> LoginBonuses { get; } =
        Read<Dictionary<string, LoginBonusRow>>(folder, "LoginBonus.json");

    public Dictionary<string, AchievementRow> Achievements { get; } =
        Read<Dictionary<string, AchievementRow>>(folder, "Achievement.json");

    /// <summary>By stage id, such as "1-2-3".</summary>
    public Dictionary<string, StageRow> Stages { get; } = ReadAll<StageRow>(Path.Combine(folder, "maps"), "");

    /// <summary>By mode name, such as "GOLD_EASY".</summary>
    public Dictionary<string, DungeonRow> Dungeons { get; } =
        ReadAll<DungeonRow>(Path.Combine(folder, "dungeons"), "dailyDungeon_");

    /// <summary>The card that a client's text names, or null if no such card can be owned.</summary>
    public CardKey? FindCard(string text)
    {
        var key = CardKey.Parse(text);
        // With no list holding the id, FirstOrDefault gives an empty pair whose Key is null, and
        // the last line then returns null. Equipment must come without a grade, and other cards
        // need one from CardGrades.
        var type = cardTypes.FirstOrDefault(cards => cards.Value.Contains(key.Id)).Key;
        var hasFittingGrade = type == "EQUIPMENT" ? key.Grade.Length == 0 : CardGrades.All.Contains(key.Grade);
        return type is not null && hasFittingGrade ? key : null;
    }

    /// <summary>
    /// An empty grade means equipment and reads "Duplicate_Equipment"; grade "C" reads
    /// "Duplicate_C". A grade without a list throws.
    /// </summary>
    public List<Loot> DuplicateRewards(string grade) =>
        rewardLists["Duplicate_" + (grade.Length == 0 ? "Equipment" : grade)].Items;

    /// <summary>
    /// Cuts the prefix and upper-cases the rest, so "dailyDungeon_gold_easy.json" becomes
    /// "GOLD_EASY". Lookups are case-sensitive and must use that form.
    /// </summary>
    static Dictionary<string, T> ReadAll<T>(string folder, string prefix) => new DirectoryInfo(folder)
        .GetFiles(prefix + "*.json")
        .ToDictionary(
            file => Path.GetFileNameWithoutExtension(file.Name)[prefix.Length..].ToUpperInvariant(),
            file => Read<T>(folder, file.Name));

    static T Read<T>(string folder, string file)
    {
        try
        {
            return (T)JsonSerializer.Deserialize(File.ReadAllBytes(Path.Combine(folder, file)), typeof(T), ServerJson.Default)!;
        }
        catch (JsonException error)
        {
            // The parser's message does not say which file it was reading, so the name is added. A
            // required member left out of a row also ends here.
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
