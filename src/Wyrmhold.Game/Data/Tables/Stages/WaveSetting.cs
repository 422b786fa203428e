namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A table that describes one battle: a stage or a dungeon.</summary>
public abstract class WaveSetting : BaseSetting
{
    public const string ENEMY_SETTING_PATH = EnemySetting.PATH;

    public MapData Waves { get; } = new();

    public StageReward Reward => Waves.stageReward;

    public EnemySetting EnemySetting => Resources.Require<EnemySetting>(ENEMY_SETTING_PATH);

    /// <summary>The name of the JSON text without folder and extension, which tells which battle it is.</summary>
    private protected string SourceName => System.IO.Path.GetFileNameWithoutExtension(Source.Name);

    public EnemyAttr getEnemy(string id) => EnemySetting.Enemies[id];
}
