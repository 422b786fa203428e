using Wyrmhold.Rules;

namespace Wyrmhold.Server;

/// <summary>Names a card: its id and its grade, which is empty for equipment.</summary>
readonly record struct CardKey(string Id, string Grade)
{
    /// <summary>"c011-C", or the bare id of equipment.</summary>
    public string Text => IsEquipment ? Id : $"{Id}-{Grade}";

    public string GrowthGrade => IsEquipment ? CardGrades.EquipmentGrowth : Grade;

    public string PriceGrade => IsEquipment ? CardGrades.EquipmentPrices : Grade;

    bool IsEquipment => Grade.Length == 0;

    /// <summary>Also reads "th002-", as the equipment screens write it.</summary>
    public static CardKey Parse(string text) => text.Split('-', 2) is [var id, var grade] ? new(id, grade) : new(text, "");
}
