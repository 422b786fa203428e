using Wyrmhold.Rules;

namespace Wyrmhold.Server;

/// <summary>How far an owned card has grown.</summary>
sealed class OwnedCard
{
    public int Level { get; set; } = 1;
    public int Stars { get; set; } = 1;
    public int Duplicates { get; set; }
    public bool IsNew { get; set; } = true;

    /// <summary>Reads a card as the device writes it, refusing figures that its grade cannot reach.</summary>
    public static OwnedCard Read(Fields card, CardKey key)
    {
        var stars = card.Int("star", 1, CardGrades.MaxStars(key.GrowthGrade));
        return new OwnedCard
        {
            Stars = stars,
            Level = card.Int("lv", 1, CardGrades.LevelCap(stars)),
            Duplicates = card.Has("duplicateCount") ? card.Int("duplicateCount", max: Account.MaxBalance) : 0,
            IsNew = card.IsTrue("isNew"),
        };
    }
}
