/*
 * LoadJson builds Towers from the tower JSON table, handing each row's id to TowerAttr.Read
 * because a tower derives its template path from it.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The tower cards by id.</summary>
public sealed class TowerSetting : BaseSetting
{
    public const string PATH = "Settings/TowerSetting";

    public static TowerSetting Current => Resources.Require<TowerSetting>(PATH);

    public override string JsonFile => "Tower/Tower";

    public Dictionary<string, TowerAttr> Towers { get; private set; } = [];

    public override void LoadJson() => Towers = ParseRows(TowerAttr.Read);

    /// <summary>
    /// An unknown id throws KeyNotFoundException, here and in both skill getters.
    /// </summary>
    public TowerAttr GetTowerAttr(string id) => Towers[id];

    public TowerSkill GetSkill1(string id) => Towers[id].towerSkill1;

    public TowerSkill GetSkill2(string id) => Towers[id].towerSkill2;
}
