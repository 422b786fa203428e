namespace Corvane.Wyrmhold;

/// <summary>The look of each currency.</summary>
public sealed class GameWalletSetting : Settings
{
    public List<CurrencySetting> settings = [];

    readonly Dictionary<CurrencyType, CurrencySetting> dict = [];

    /// <summary>A plain white look for a currency that has none.</summary>
    public CurrencySetting GetSetting(CurrencyType type)
    {
        if (dict.Count == 0)
            settings.ForEach(setting => dict[setting.walletType] = setting);
        return dict.GetValueOrDefault(type) ?? new CurrencySetting();
    }

    /// <summary>The look of one currency.</summary>
    public sealed class CurrencySetting
    {
        public CurrencyType walletType;
        public Sprite? iconSmall;
        public Sprite? iconLarge;

        /// <summary>Text key of the currency's name.</summary>
        public int translationID;

        public Color valueColor = Color.White;
    }
}
