using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wyrmhold.Server;

/// <summary>The types that are read from or written as JSON. Generated code spares the start-up the cost of reflection.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Account))]
[JsonSerializable(typeof(BalanceTable))]
[JsonSerializable(typeof(DungeonRow))]
[JsonSerializable(typeof(NewPlayerTable))]
[JsonSerializable(typeof(StageRow))]
[JsonSerializable(typeof(UpgradeTable))]
[JsonSerializable(typeof(List<EndlessFinalRow>))]
[JsonSerializable(typeof(List<EndlessPeriodRow>))]
[JsonSerializable(typeof(List<GiftEvent>))]
[JsonSerializable(typeof(Dictionary<string, AchievementRow>))]
[JsonSerializable(typeof(Dictionary<string, ChestRow>))]
[JsonSerializable(typeof(Dictionary<string, List<string>>))]
[JsonSerializable(typeof(Dictionary<string, LoginBonusRow>))]
[JsonSerializable(typeof(Dictionary<string, LootGroup>))]
sealed partial class ServerJson : JsonSerializerContext;
