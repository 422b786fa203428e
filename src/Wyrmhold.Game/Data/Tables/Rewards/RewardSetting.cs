namespace Corvane.Wyrmhold.UI;

/// <summary>Named lists of weighted rewards, such as "Duplicate_C" for a card of grade C that is drawn again.</summary>
public sealed class RewardSetting : BaseSetting
{
    public const string PATH = "Settings/RewardSetting";

    public static RewardSetting Current => Resources.Require<RewardSetting>(PATH);

    public override string JsonFile => "Reward/Reward";

    public Dictionary<string, Reward> Rewards { get; private set; } = [];

    public override void LoadJson() => Rewards = ParseRows((_, row) => new Reward { items = row.Rows("items", RewardItem.Read) });
}
