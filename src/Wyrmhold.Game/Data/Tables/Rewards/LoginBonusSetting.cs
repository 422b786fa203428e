namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The login calendar: a reward for each day from "1" on, and the row "extra".</summary>
public sealed class LoginBonusSetting : BaseSetting
{
    public const string PATH = "Settings/LoginBonusSetting";

    public static LoginBonusSetting Current => Resources.Require<LoginBonusSetting>(PATH);

    public override string JsonFile => "LoginBonus/LoginBonus";

    public Dictionary<string, LoginBonusItem> LoginBonus { get; private set; } = [];

    public override void LoadJson() => LoginBonus = ParseRows((_, row) => LoginBonusItem.Read(row));

    /// <summary>The number of days in the calendar.</summary>
    public int GetLoginBonusCount() => LoginBonus.Keys.Count(day => !day.Contains("extra"));

    public LoginBonusItem? FindRewardById(string id) => LoginBonus.GetValueOrDefault(id);
}
