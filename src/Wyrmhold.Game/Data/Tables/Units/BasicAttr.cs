namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The body of a unit, before levels and grades scale it.</summary>
public sealed class BasicAttr
{
    public float hp;
    public float speed;
    public Dictionary<RESISTANCE_TYPE, float> resistances = [];

    internal static BasicAttr Read(Row row) => new()
    {
        hp = row.Float("hp"),
        speed = row.Float("speed"),
        resistances = row.ByKind<RESISTANCE_TYPE>("resistances"),
    };
}
