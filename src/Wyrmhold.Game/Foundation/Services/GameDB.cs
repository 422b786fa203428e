using System.Text.Json;

namespace Corvane.Wyrmhold;

/// <summary>Knows which content exists and which is on the device, and hands downloaded texts to the tables.</summary>
public sealed class GameDB
{
    const string TranslationAssetMark = "localisation";

    public DownloadRecordData.Collection downloadRecordTable = DownloadRecordData.Collection.ReadFromDisk();
    public Dictionary<CurrencyType, UIData.CostData> modifierRemoveCosts = [];
    public Dictionary<CurrencyType, UIData.CostData> modifierUpgradeCosts = [];
    public Dictionary<CurrencyType, int> modifierUpgradeCounts = [];

    /// <summary>The content table; null until a configuration has arrived.</summary>
    public DLCData.Collection? dlcTable { get; set; }

    public void SetDLCs(List<DLCData> entries)
    {
        dlcTable = new DLCData.Collection();
        dlcTable.InsertOrReplaceAll(entries);
    }

    /// <summary>The older protocol's configuration holds nothing that the game still uses.</summary>
    public void Setup(Server.GetConfigResult result)
    {
    }

    /// <summary>Lets the tables take their text from the loaded data bundles. A broken text is logged and passed over.</summary>
    public void SetupByAsssetBundles(Action finish)
    {
        foreach (var name in AssetNamesOf(ConfigAsset.Pack))
        {
            if (!HandToTable(new ConfigAsset(name), Core.coreSetting.settings) && BareName(name).Contains(TranslationAssetMark))
                AddTranslations(new ConfigAsset(BareName(name)));
        }
        foreach (var name in AssetNamesOf(MapConfigAsset.Pack))
            HandToTable(new MapConfigAsset(name), Core.coreSetting.mapSettings);
        foreach (var name in AssetNamesOf(DailyDungeonConfigAsset.Pack))
            HandToTable(new DailyDungeonConfigAsset(name), Core.coreSetting.dailyDungeonSettings);
        finish();
    }

    static IEnumerable<string> AssetNamesOf(string payload) =>
        GameCache.assetBundlePacks.GetValueOrDefault(payload)?.AssetNames ?? [];

    static string BareName(string assetName) => System.IO.Path.GetFileNameWithoutExtension(assetName);

    // Names match by substring and the first hit wins, so the order of the list settles clashes.
    static bool HandToTable(TextAbAsset asset, List<BaseSetting> tables)
    {
        if (tables.Find(table => table is not null && table.IsMatch(BareName(asset.assetName))) is not { } table)
            return false;
        if (asset.LoadTextAsset() is { } text)
            table.Replace(text);
        return true;
    }

    static void AddTranslations(JsonAbAsset asset)
    {
        try
        {
            if (asset.LoadText() is { Length: > 0 } text)
                Translate.AddExtraTranslation(JsonHelper.GetJsonArray<TranslateDlcData>(text));
        }
        catch (JsonException error)
        {
            Log.Warning($"[GameDB] The downloaded translations \"{asset.assetName}\" are unreadable: {error.Message}");
        }
    }
}
