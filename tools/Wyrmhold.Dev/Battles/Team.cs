namespace Wyrmhold.Dev;

/// <summary>What a player brings into a battle.</summary>
/// <param name="PlayerLevel">It makes the main hero stronger and MP come faster.</param>
public sealed record Team(int PlayerLevel, IReadOnlyList<ToGame.SelectedCardInfo> Cards, IReadOnlyList<ToGame.SelectedCardInfo> Equipment)
{
    static readonly string[] EquipmentSlots = ["th", "tb", "tw", "ts", "ta", "tf"];

    /// <summary>Cards of one level, written "c005" or with a grade, "c026-S", and one whole set of equipment.</summary>
    public static Team Of(int playerLevel, int cardLevel, IEnumerable<string> cards, int equipmentSet = 0) => new(
        playerLevel,
        [.. cards.Select(card => card.Split('-')).Select(key => Piece(key[0], key.ElementAtOrDefault(1) ?? "C", cardLevel))],
        [.. EquipmentSlots.Select(slot => Piece($"{slot}{equipmentSet:000}", "", cardLevel))]);

    static ToGame.SelectedCardInfo Piece(string id, string grade, int level) => new() { id = id, grade = grade, lv = level };
}
