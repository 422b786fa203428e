namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>Picks a period's row from one of the endless tables.</summary>
static class EndlessPeriodRows
{
    /// <summary>Periods are counted from 1 by position. The server never stops counting, so the last row repeats.</summary>
    public static T OfPeriod<T>(this List<T> rows, int endlessID) => rows[Math.Clamp(endlessID - 1, 0, rows.Count - 1)];

    /// <summary>The rows of a text, which must hold at least one period: every look-up needs one.</summary>
    public static List<T> AtLeastOne<T>(this IEnumerable<T> rows) =>
        rows.ToList() is { Count: > 0 } periods ? periods : throw new FormatException("The table holds no period");
}
