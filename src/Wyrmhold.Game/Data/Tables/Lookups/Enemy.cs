namespace Corvane.Wyrmhold.Lookups;

/// <summary>Answers the rows of the enemy table by id, and nothing for an id that it lacks.</summary>
public sealed class Enemy : Singleton<Enemy>
{
    public Dictionary<string, EnemyAttr> Enemies { get; set; } = [];

    public EnemyAttr? GetEnemyByID(string id) => Enemies.GetValueOrDefault(id);

    /// <summary>Changes nothing: the rows are taken once, on waking.</summary>
    public void UpdateEnemyData()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        Enemies = EnemySetting.Current.Enemies;
    }
}
