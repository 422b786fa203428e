namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>Readers of the pieces that the unit tables share.</summary>
static class UnitRow
{
    /// <summary>The unit tables may write the member of an enumeration in any letter case.</summary>
    public static T Kind<T>(this Row row, string key) where T : struct, Enum => Enum.Parse<T>(row.Text(key), ignoreCase: true);

    /// <summary>Reads a list of type and value pairs, keeping its order. A type listed twice is an error.</summary>
    public static Dictionary<T, float> ByKind<T>(this Row row, string key) where T : struct, Enum =>
        row.Rows(key, entry => (entry.Kind<T>("type"), entry.Float("value"))).ToDictionary();
}
