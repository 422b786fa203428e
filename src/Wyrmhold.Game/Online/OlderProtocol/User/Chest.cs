namespace Server;

/// <summary>An owned chest and its unlock timer.</summary>
public sealed class Chest
{
    public int chestID, type, rarity;
    public bool isOpen;
    public long getDate, unlockDate, unlockInterval;
    public int instantUnlockCurrencyID, instantUnlockCurrencyAmount;
}
