namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The materials that one card consumes, as the last two digits of their ids.</summary>
public sealed class EachItem
{
    public List<string> upgrades = [];
    public List<string> evolves = [];
}
