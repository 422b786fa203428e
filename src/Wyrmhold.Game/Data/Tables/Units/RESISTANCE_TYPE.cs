namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A kind of resistance as the tables name it.</summary>
public enum RESISTANCE_TYPE
{
    PHYSICAL = 1,
    MAGIC = 2,
    POSION = 3,
    FIRE = 4,
}
