namespace Wyrmhold.Rules;

/// <summary>The four card grades and how far a card of each can grow.</summary>
public static class CardGrades
{
    public const int LevelsPerStar = 10;

    /// <summary>Equipment has no grade of its own: it grows, and takes materials, like a card of this one.</summary>
    public const string EquipmentGrowth = "S";

    /// <summary>The grade whose coin prices equipment pays.</summary>
    public const string EquipmentPrices = "C";

    /// <summary>The grade letters, commonest first.</summary>
    public static IReadOnlyList<string> All { get; } = ["C", "B", "A", "S"];

    /// <summary>0 for "C" up to 3 for "S"; -1 for anything else.</summary>
    public static int IndexOf(string? grade) => grade switch { "C" => 0, "B" => 1, "A" => 2, "S" => 3, _ => -1 };

    public static int MaxStars(string? grade) => IndexOf(grade) + 1;

    public static int MaxLevel(string? grade) => LevelCap(MaxStars(grade));

    public static int LevelCap(int stars) => stars * LevelsPerStar;

    public static bool IsUpgradeDue(int level, int stars) => level < LevelCap(stars);

    public static bool IsEvolveDue(string? grade, int level, int stars) => level == LevelCap(stars) && stars < MaxStars(grade);
}
