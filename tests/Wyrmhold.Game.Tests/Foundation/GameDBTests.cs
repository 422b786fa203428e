/*
 * Checks how downloaded bundles feed the game's tables, and how keyed tables store and announce
 * their records. Bundles are registered or added to the cache first; `SetupByAsssetBundles` then
 * reads them and calls back when it is done. The last two tests use the download record, once
 * through its file and once as a bare collection.
 */
namespace Wyrmhold.Game.Tests;

public sealed class GameDBTests : GameTest
{
    [Fact]
    public void Broken_downloads_are_passed_over_and_start_up_goes_on()
    {
        // The one sound table comes last, so it is reached only if the broken ones before it do
        // not stop the loop.
        Archive.Register(
            "config", ("localisation.json", "[{"), ("Tower.json", "<html>"), ("other.json", "?"), ("Age.json", """{"XX":21}"""));
        var finished = 0;
        Core.db.SetupByAsssetBundles(() => finished++);
        Assert.Equal((1, 21), (finished, GeoAgeController.GetInstance().AgeLimitOf("XX")));
    }

    [Fact]
    public void Every_shipped_table_text_reaches_the_table_that_it_was_made_from()
    {
        var settings = Core.coreSetting;
        BaseSetting[] tables = [.. settings.settings, .. settings.mapSettings, .. settings.dailyDungeonSettings];
        // Setup replaces `dataJson`, so the packaged references must be taken beforehand.
        // Afterwards a new object with equal text shows that the download arrived, and at the
        // right table.
        var packaged = Array.ConvertAll(tables, table => table.dataJson!);
        foreach (var pack in new[] { ConfigAsset.Pack, MapConfigAsset.Pack, DailyDungeonConfigAsset.Pack })
            Core.cache.AddAssetBundle(pack, Bundle.Open($"{Content.Package.BundleFolder}/{pack}.zip")!);
        Core.db.SetupByAsssetBundles(() => { });

        Assert.All(tables, (table, i) =>
        {
            Assert.NotSame(packaged[i], table.dataJson);
            Assert.Equal(packaged[i].Text, table.dataJson!.Text);
        });
    }

    /// <summary>
    /// A record without a payload is dropped, and the rest come back sorted by key, hence "a2b3".
    /// </summary>
    [Theory]
    [InlineData("""[{"payload":"b","hash":"1"},{"payload":"a","hash":"2"},{"payload":"b","hash":"3"},{}]""", "a2b3")]
    [InlineData("""[{"payload":"a","ha""", ""), InlineData("{}", ""), InlineData("[null]", ""), InlineData("", "")]
    public void The_download_record_keeps_the_last_of_each_payload_and_survives_damage(string text, string records)
    {
        new IO.File(DownloadRecordData.FILE_PATH).SaveText(text);
        Assert.Equal(records, string.Concat(Core.db.downloadRecordTable.FindAll().Select(record => record.key + record.hash)));
    }

    [Fact]
    public void A_keyed_table_replaces_by_key_and_announces_each_change_once()
    {
        var table = new DownloadRecordData.Collection();
        var heard = new List<string>();
        table.AddOnUpdatedListener(keys => heard.Add(string.Concat(keys)));

        table.InsertOrReplaceAll([new("b", "old", ""), new("c", "", ""), new("b", "new", "")]);
        table.InsertOrReplace(new("a", "", ""), isSlient: true);
        // Replacing "b" takes it from the front, so "c" is now found first, while `FindAll` sorts
        // by key.
        Assert.Equal(("c", "new"), (table.Find(_ => true)!.key, table.Find("b")!.hash));
        Assert.Equal(["a", "b", "c"], table.FindAll().Select(record => record.key));

        Assert.False(table.Remove("B"));
        table.RemoveAll(["c", "x", "c"]);
        table.RemoveAll(["x"]);
        // The insert announces its keys as given, repeats included. The silent insert and the
        // failed `Remove("B")`, whose case differs, add nothing. `RemoveAll` names only what it
        // really removed, and still announces an empty list.
        Assert.Equal(["bcb", "c", ""], heard);
    }
}
