namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A row of the tower table.</summary>
public sealed class TowerAttr(string id)
{
    /// <summary>Towers have no body in the table, so this stays unset.</summary>
    public BasicAttr? basicAttr;

    public AtkAttr atkAttr = new();
    public float criticalRate;
    public float manaCost;

    /// <summary>How often the card can be used in one battle.</summary>
    public int limit;

    public List<float> skillA = [];
    public List<float> skillB = [];
    public List<float> skillC = [];
    public TowerSkill towerSkill1 = new();
    public TowerSkill towerSkill2 = new();

    /// <summary>Price and value of the first purchase, then of the second; unset when the tower lacks the skill.</summary>
    public string? skillAString;

    public string? skillBString;
    public string? skillCString;

    /// <summary>Loaded when asked for, so that the menus can read the figures without building every model.</summary>
    public SceneObject? template => Resources.Load<SceneObject>($"Templates/Towers/{id}/{id}");

    internal static TowerAttr Read(string id, Row row)
    {
        var figures = row.Object("towerAttr");
        var tower = new TowerAttr(id)
        {
            atkAttr = AtkAttr.Read(row.Object("atkAttr")),
            criticalRate = figures.Float("criticalRate"),
            limit = figures.Int("limit"),
            manaCost = figures.Float("manaCost"),
        };
        if (figures.Has("skill1"))
        {
            tower.towerSkill1 = TowerSkill.Read(figures.Object("skill1"));
            tower.skillAString = tower.towerSkill1.Figures;
        }

        if (figures.Has("skill2"))
        {
            tower.towerSkill2 = TowerSkill.Read(figures.Object("skill2"));
            tower.skillBString = tower.towerSkill2.Figures;
        }

        return tower;
    }
}
