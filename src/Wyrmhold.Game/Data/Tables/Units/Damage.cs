namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A range of damage of one attack type.</summary>
public sealed class Damage
{
    public string? atkType { get; set; }

    public int min { get; set; }

    public int max { get; set; }
}
