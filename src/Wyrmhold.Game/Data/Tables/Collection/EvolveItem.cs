namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The price of a grade's evolution.</summary>
public sealed class EvolveItem
{
    public string init = "";

    /// <summary>The base from which the coin price of an evolution grows.</summary>
    public int coin;
}
