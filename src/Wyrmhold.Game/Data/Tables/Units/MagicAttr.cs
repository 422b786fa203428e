namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A row of the spell table.</summary>
public sealed class MagicAttr
{
    public BasicAttr basicAttr = new();
    public AtkAttr atkAttr = new();
    public float manaCost;

    /// <summary>How often the card can be used in one battle.</summary>
    public int limit;

    /// <summary>Seconds until the spell can be cast again.</summary>
    public float coolDown;

    public string magicValueString = "";

    /// <summary>The comma-separated figures of <see cref="magicValueString"/>; each spell gives them its own meaning.</summary>
    public List<float> values = [];

    internal static MagicAttr Read(Row row)
    {
        var figures = row.Object("magicAttr");
        var magic = new MagicAttr
        {
            atkAttr = AtkAttr.Read(row.Object("atkAttr")),
            manaCost = figures.Float("manaCost"),
            limit = figures.Int("limit"),
            coolDown = figures.Float("coolDown"),
            magicValueString = figures.Text("magicValues"),
        };
        if (!string.IsNullOrWhiteSpace(magic.magicValueString))
            magic.values.AddRange(magic.magicValueString.Split(',').Select(value => value.AsFloat()));

        // Readers take the first damage entry untested, so a harmless spell gets an empty one.
        if (magic.atkAttr.dmgsWithType.Count == 0)
            magic.atkAttr.dmgsWithType.Add(DAMAGE_TYPE.PHYSICAL, 0);

        return magic;
    }
}
