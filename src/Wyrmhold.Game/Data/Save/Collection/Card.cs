namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>How far an owned card has come.</summary>
public sealed class Card
{
    public int lv = 1;
    public int star = 1;
    public CARD_TYPE type;

    /// <summary>The player has not looked at it yet.</summary>
    public bool isNew = true;

    public int duplicateCount;
}
