/*
 * Registers the configuration, the service identifiers, the shared pictures and the screen list
 * under fixed resource paths. Each is passed as a factory, so Register itself loads no picture and
 * reads no language file. SharedArt and the screen list gather what other areas supply, through
 * ISharedArt and MenuTemplates.AddScreen.
 */
namespace Wyrmhold.Content.Foundation;

/// <summary>The settings objects that <see cref="Core"/> loads.</summary>
sealed class PackagedSettings : IContentModule
{
    /// <summary>Until the host names the real one with <see cref="GameConfig.UseServer"/>.</summary>
    const string DefaultServer = "http://127.0.0.1:7480";

    public void Register()
    {
        Resources.Register("GameConfig", Config);
        Resources.Register("SDKSetting", ServiceIdentifiers);
        Resources.Register("Settings/CoreAsset", SharedArt);
        // The folder is read inside the factory, not in Register, because modules that come later
        // in name order may still add screens to it.
        Resources.Register("Settings/CoreTemplates", () => new GameCoreTemplates
        {
            fragmentSettings = [.. Resources.LoadAll<UIFragmentSetting>(UIFragmentSetting.Folder)],
        });
    }

    /// <summary>
    /// The default locale is stored as a number that has to equal the localeId of one of the
    /// languages; Languages.Describe casts the same enum, so English matches.
    /// </summary>
    static GameConfig Config()
    {
        var config = new GameConfig
        {
            privacyPolicyPath = "https://wyrmhold.example/privacy",
            privateKey = "7C31F6181F78D2C58A60A3977713BADC",
            wallet = Wallets(),
            usernameMaxLength = 12,
            translateData = Languages.Texts(),
            languages = Languages.All(),
            defaultLocaleId = (int)Locale.EN_US,
            versionNumber = 1,
        };
        config.UseServer(DefaultServer);
        return config;
    }

    static GameWalletSetting Wallets() => new()
    {
        settings =
        [
            Look(CurrencyType.COIN, Icons.Coin, Icons.CoinPile, Palette.Gold),
            Look(CurrencyType.ENERGY, Icons.Energy, Icons.Energy, Palette.Energy),
        ],
    };

    /// <summary>
    /// Energy passes one icon for both sizes, while coins swap the single coin for a pile.
    /// </summary>
    static GameWalletSetting.CurrencySetting Look(CurrencyType type, Sprite small, Sprite large, Color color) =>
        new() { walletType = type, iconSmall = small, iconLarge = large, valueColor = color };

    // The stand-in services ask for no keys; they only need to tell the placements apart.
    static SDKSetting ServiceIdentifiers() => new()
    {
        videoChestAdUnit = "video-chest",
        buyEnergyAdUnit = "buy-energy",
        rouletteAdUnit = "roulette",
        testAdUnit = "test",
        secondaryAdsPlacementId = "rewarded",
        tertiaryAdsPlacementIdAndroid = 1,
    };

    static GameCoreAssets SharedArt()
    {
        var assets = new GameCoreAssets
        {
            englishFont = Font.Heavy,
            numberFont = Font.Heavy,
            chineseFont = Font.Heavy,
            descFont = Font.Plain,
        };
        // All areas write to this one object in order of full class name, so if two set the same
        // field, the later name wins.
        foreach (var area in GameContent.All<ISharedArt>())
            area.Fill(assets);
        return assets;
    }
}
