/*
 * Joins a server wallet record to the display settings of its currency, keyed by that currency.
 * The settings are looked up once at construction, while the amount lives only in the record. The
 * collection changes amounts in place, so a wallet object handed out earlier shows the new
 * balance.
 */
namespace Corvane.Wyrmhold.GameData;

/// <summary>The mirrored user's amount of one currency, with that currency's look.</summary>
public sealed class WalletData(Server.Wallet record) : EnumBaseData<CurrencyType>((CurrencyType)record.type)
{
    public readonly Server.Wallet walletServerData = record;

    readonly GameWalletSetting.CurrencySetting currencySetting = Core.config.wallet.GetSetting((CurrencyType)record.type);

    public WalletData(CurrencyType type, int amount) : this(new Server.Wallet { type = (int)type, amount = amount })
    {
    }

    public CurrencyType walletType => key;

    public string? name { get; set; }

    public int type => walletServerData.type;

    public int amount
    {
        get => walletServerData.amount;
        // Writes into the record itself, so other holders of that record see the change.
        set => walletServerData.amount = value;
    }

    public Sprite? iconSmall => currencySetting.iconSmall;

    public Sprite? iconLarge => currencySetting.iconLarge ?? iconSmall;

    public Color valueColor => currencySetting.valueColor;

    /// <summary>Wallets by currency.</summary>
    public new sealed class Collection : EnumBaseCollection<WalletData, CurrencyType>
    {
        /// <summary>Listeners hear of a new wallet, not of a new amount.</summary>
        public void SetAmount(CurrencyType type, int amount)
        {
            // A new wallet is announced while its amount is still 0; the assignment below follows
            // that call and leaves lastUpdated alone.
            if (!IsExists(type))
                InsertOrReplace(new WalletData(type, 0));
            dict[type].amount = amount;
        }
    }
}
