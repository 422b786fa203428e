namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The skills that a tower can buy in battle.</summary>
public enum SKILL_TYPE
{
    NONE,
    SKILL001,
    SKILL002,
    SKILL003,
    SKILL004,
    SKILL005,
}
