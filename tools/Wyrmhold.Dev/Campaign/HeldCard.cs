using Wyrmhold.Rules;

namespace Wyrmhold.Dev;

/// <summary>A tower, hero or spell in a player's collection.</summary>
public sealed record HeldCard(string Id, string Grade, int Level = 1, int Stars = 1)
{
    public string Key => $"{Id}-{Grade}";

    /// <summary>The factor that grade and level put on its figures.</summary>
    public float Strength => MathF.Pow(Economy.Balance("RARITY_MULTIPLIER"), CardGrades.IndexOf(Grade))
        * MathF.Pow(Economy.Balance("LV_MULTIPLIER"), Level - 1);

    public bool IsUpgradeDue => CardGrades.IsUpgradeDue(Level, Stars);
    public bool CanGrow => Level < CardGrades.MaxLevel(Grade);

    /// <summary>With its next level, or its next star when that is due.</summary>
    public HeldCard Grown() => IsUpgradeDue ? this with { Level = Level + 1 } : this with { Stars = Stars + 1 };
}
