/*
 * Builds a hero's figures from three nested objects of its table row and finds its template by id.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A row of the hero table.</summary>
public sealed class HeroAttr(string id)
{
    public BasicAttr basicAttr = new();
    public AtkAttr atkAttr = new();
    public float criticalRate;
    public float manaCost;

    /// <summary>How often the card can be used in one battle.</summary>
    public int limit;

    public float hpRegen;
    public float detectRange;

    /// <summary>
    /// Asks Resources on each access and may be null, so test the result and keep it for repeated
    /// use.
    /// </summary>
    public SceneObject? template => Resources.Load<SceneObject>($"Templates/Heroes/{id}");

    /// <summary>
    /// The id must match the template's name, as it completes the path.
    /// </summary>
    internal static HeroAttr Read(string id, Row row)
    {
        var figures = row.Object("heroAttr");
        // AtkAttr.Read keeps its default here, so a hero's row supplies "enemyTypes", which an
        // enemy's does not.
        return new(id)
        {
            basicAttr = BasicAttr.Read(row.Object("basicAttr")),
            atkAttr = AtkAttr.Read(row.Object("atkAttr")),
            criticalRate = figures.Float("criticalRate"),
            limit = figures.Int("limit"),
            manaCost = figures.Float("manaCost"),
            hpRegen = figures.Float("hpRegeneration"),
            detectRange = figures.Float("detectRange"),
        };
    }
}
