/*
 * Registers a factory for each table in the catalogue and a second one for its JSON text, so that
 * both can be found by resource path. The default player data, the energy items and the three
 * lists of CoreSettings follow. Those lists take their tables from Resources by path, and so rely
 * on the registrations made in the loop.
 */
namespace Wyrmhold.Content.Tables;

/// <summary>Registers the tables with their packaged rows, and the lists through which downloads reach them.</summary>
sealed class PackagedTables : IContentModule
{
    public void Register()
    {
        // All scans the package folders anew on each enumeration; this copy serves the loop and
        // the three lists alike.
        var entries = TableCatalogue.All.ToList();
        foreach (var entry in entries)
        {
            Resources.Register(entry.Path, entry.Create);
            RegisterText(BaseSetting.JSON_PATH + entry.JsonFile, entry.File);
        }

        RegisterText(PlayerData.DEFAULT_JSON_PATH, $"{TableCatalogue.Folder}/default.json");
        Resources.Register(EnergyItemSetting.PATH, EnergyItems);
        Resources.Register("Settings/CoreSettings", () => new CoreSettings
        {
            settings = InPack(ConfigAsset.Pack),
            mapSettings = InPack(MapConfigAsset.Pack),
            dailyDungeonSettings = InPack(DailyDungeonConfigAsset.Pack),
        });

        // Filtering keeps the catalogue's order, so "1-1-1" stays ahead of "1-1-10" in
        // mapSettings.
        List<BaseSetting> InPack(string pack) => [.. entries.Where(entry => entry.Pack == pack).Select(entry => entry.Load())];
    }

    internal static void RegisterText(string path, string file) =>
        Resources.Register(path, () => new TextAsset(Package.ReadText(file)));

    static EnergyItemSetting EnergyItems() => new()
    {
        items =
        [
            .. from item in Json.Parse(Package.ReadText($"{TableCatalogue.Folder}/EnergyItem.json")).RequireObject()
               select new EnergyItem { id = item.Key, energy = item.Value.AsInt() },
        ],
    };
}
