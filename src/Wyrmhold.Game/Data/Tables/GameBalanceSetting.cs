namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The game's tuning values by name. Each reader brings its own type and default.</summary>
public sealed class GameBalanceSetting : BaseSetting
{
    public const string PATH = "Settings/GameBalanceSetting";

    public static GameBalanceSetting Current => Resources.Require<GameBalanceSetting>(PATH);

    public override string JsonFile => "GameBalance/GameBalance";

    public JsonObject GameBalanceDict { get; private set; } = [];

    public override void LoadJson() => GameBalanceDict = ParseObject().Members;

    public T FindValueByKey<T>(string key, T defaultValue) => GameBalanceDict.GetDictValue(key, defaultValue);
}
