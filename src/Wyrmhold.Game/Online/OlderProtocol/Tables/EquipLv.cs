namespace Server;

/// <summary>One level of a kind of equipment.</summary>
public sealed class EquipLv : JsonBase
{
    public int equipID, star, lv, exp, status1, status2, status3, status4;
    public int upCurrencyID, upCurrencyAmount, skillID, skillLv;
}
