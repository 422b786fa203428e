namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The achievements by id. Those of one type form a chain in table order.</summary>
public sealed class AchievementSetting : BaseSetting
{
    public const string PATH = "Settings/AchievementSetting";

    public static AchievementSetting Current => Resources.Require<AchievementSetting>(PATH);

    public override string JsonFile => "Achievement/Achievement";

    public Dictionary<string, AchievementEach> AchDict { get; private set; } = [];

    public override void LoadJson() => AchDict = ParseRows((_, row) => AchievementEach.Read(row));
}
