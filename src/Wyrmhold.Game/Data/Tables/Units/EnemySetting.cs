/*
 * Loads the enemy table from JSON into a dictionary by id.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The enemies and bosses by id.</summary>
public sealed class EnemySetting : BaseSetting
{
    public const string PATH = "Settings/EnemySetting";

    public static EnemySetting Current => Resources.Require<EnemySetting>(PATH);

    public override string JsonFile => "Enemy/Enemy";

    public Dictionary<string, EnemyAttr> Enemies { get; private set; } = [];

    /// <summary>
    /// Replaces the dictionary, so a holder of the earlier one, such as the Enemy lookup, keeps the
    /// old rows.
    /// </summary>
    public override void LoadJson() => Enemies = ParseRows(EnemyAttr.Read);
}
