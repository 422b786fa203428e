namespace Corvane.Wyrmhold.Lookups;

/// <summary>Answers the rows of the tower table by id, and nothing for an id that it lacks.</summary>
public sealed class Tower : Singleton<Tower>
{
    public Dictionary<string, TowerAttr> Towers { get; set; } = [];

    public TowerAttr? GetTowerByID(string id) => Towers.GetValueOrDefault(id);

    /// <summary>Changes nothing: the rows are taken once, on waking.</summary>
    public void UpdateTowerData()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        Towers = TowerSetting.Current.Towers;
    }
}
