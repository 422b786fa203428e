namespace Server;

/// <summary>An amount of one currency; the type is a <see cref="CurrencyType"/> value.</summary>
public sealed class Wallet
{
    public int type, amount;
}
