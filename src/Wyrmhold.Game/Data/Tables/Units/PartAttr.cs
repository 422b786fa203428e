/*
 * Read builds one equipment piece from a table row, taking its figures from three nested objects.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A row of the equipment table: what a piece adds to the main hero.</summary>
public sealed class PartAttr
{
    public BasicAttr basicAttr = new();
    public AtkAttr atkAttr = new();
    public float criticalRate;
    public float hpRegen;
    public float manaRegen;
    public float detectRange;

    internal static PartAttr Read(Row row)
    {
        // The four single figures share the equipAttr object, and two keys are longer than their
        // fields: hpRegeneration fills hpRegen and manaRegeneration fills manaRegen.
        var figures = row.Object("equipAttr");
        return new()
        {
            basicAttr = BasicAttr.Read(row.Object("basicAttr")),
            atkAttr = AtkAttr.Read(row.Object("atkAttr")),
            criticalRate = figures.Float("criticalRate"),
            hpRegen = figures.Float("hpRegeneration"),
            detectRange = figures.Float("detectRange"),
            manaRegen = figures.Float("manaRegeneration"),
        };
    }
}
