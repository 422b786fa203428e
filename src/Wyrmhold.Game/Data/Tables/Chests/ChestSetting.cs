/*
 * Keeps the chest table by chest id and answers questions about price and unlocking. LoadJson
 * builds the rows through Chest.Read, and the look-ups read whatever dictionary was built last. A
 * chest may have no generator, so callers ask GetChestHasGenerator before they ask for its count
 * or unlock type.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The kinds of chest: their prices, how they unlock and what they hold.</summary>
public sealed class ChestSetting : BaseSetting
{
    public const string PATH = "Settings/ChestSetting";

    public static ChestSetting Current => Resources.Require<ChestSetting>(PATH);

    public override string JsonFile => "Chest/Chest";

    public Dictionary<string, Chest> Chests { get; private set; } = [];

    public override void LoadJson() => Chests = ParseRows(Chest.Read);

    /// <summary>
    /// Throws KeyNotFoundException for an unknown id, as do the other look-ups here.
    /// </summary>
    public Chest FindChestConfig(string chestId) => Chests[chestId];

    public bool GetChestIsUseCurrency(string chestId) => GetChestCost(chestId) > 0;

    public int GetChestCost(string chestId) => Chests[chestId].cost;

    public bool GetChestHasGenerator(string chestId) => Chests[chestId].generator != null;

    public int GetGeneratorCount(string chestId) => GeneratorOf(chestId).count;

    /// <summary>
    /// A generator with an unfamiliar type gives NONE, but a chest without a generator throws.
    /// </summary>
    public ChestUnlockType GetGeneratorUnlockType(string chestId) => GeneratorOf(chestId).type switch
    {
        ChestGenerator.MATERIAL => ChestUnlockType.MATERIAL,
        ChestGenerator.COOL_DOWN => ChestUnlockType.TIME,
        ChestGenerator.VIDEO => ChestUnlockType.VIDEO,
        ChestGenerator.STAR => ChestUnlockType.STAR,
        _ => ChestUnlockType.NONE,
    };

    ChestGenerator GeneratorOf(string chestId) =>
        Chests[chestId].generator ?? throw new InvalidOperationException($"The chest {chestId} has no generator.");
}
