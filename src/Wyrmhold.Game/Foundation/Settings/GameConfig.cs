namespace Corvane.Wyrmhold;

/// <summary>Addresses, version, languages and texts of this build.</summary>
public sealed class GameConfig : Settings
{
    /// <summary>Where every server action is posted.</summary>
    public string apiPath = "";

    /// <summary>Where the remote configuration is fetched. Its file name also names the packaged copy.</summary>
    public string dlcConfigPath = "";

    /// <summary>Where the caller's country is looked up.</summary>
    public string geoPath = "";

    public string privacyPolicyPath = "";

    /// <summary>Goes into the check that is stored beside every saved value. Changing it invalidates all saves.</summary>
    public string privateKey = "";

    public GameWalletSetting wallet;
    public int usernameMaxLength;
    public string usernameBlacklistedRegex = "";
    public TranslateData translateData;

    /// <summary>In menu order. The first stands in for an unknown id.</summary>
    public List<Language> languages = [];

    /// <summary>For a new player whose system language is not on offer.</summary>
    public int defaultLocaleId;

    public List<TextAsset> tempConfigJsonAsset = [];

    /// <summary>The remote configuration forces an update when it names a higher number.</summary>
    public int versionNumber;

    public int rerollMax => 50;

    /// <summary>Points actions, remote configuration and country lookup at one server, such as "http://127.0.0.1:7480".</summary>
    public void UseServer(string address)
    {
        var root = address.TrimEnd('/');
        (apiPath, dlcConfigPath, geoPath) = ($"{root}/api", $"{root}/config.json", $"{root}/country");
    }

    public Language GetLanguage(int localeId) =>
        Core.config.languages.Find(language => language.localeId == localeId) ?? Core.config.languages[0];
}
