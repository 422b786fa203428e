namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A row of the enemy table.</summary>
public sealed class EnemyAttr(string id)
{
    public BasicAttr basicAttr = new();
    public AtkAttr atkAttr = new();
    public float criticalRate;
    public string enemyType = "";

    /// <summary>The hearts that it takes when it reaches a home base.</summary>
    public float heartCost;

    /// <summary>The battle currency that it drops.</summary>
    public float mana;

    public SceneObject? template => Resources.Load<SceneObject>($"Templates/Enemies/{id}");

    internal static EnemyAttr Read(string id, Row row)
    {
        var figures = row.Object("enemyAttr");
        return new(id)
        {
            basicAttr = BasicAttr.Read(row.Object("basicAttr")),
            atkAttr = AtkAttr.Read(row.Object("atkAttr"), hasEnemyTypes: false),
            criticalRate = figures.Float("criticalRate"),
            enemyType = figures.Text("enemyType"),
            heartCost = figures.Float("heartCost"),
            mana = figures.Float("mana"),
        };
    }
}
