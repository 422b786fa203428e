/*
 * Drives the start-up screen through configuration, account, country and bundle downloads until
 * the menu scene or a popup appears. The constructor scripts a server on which all goes well, and
 * each test spoils one answer or plants a save before calling Start. Offer publishes a bundle
 * table together with the configuration that points to it, and Entry makes its rows. Tests that
 * end in a popup can repair the server, confirm and wait for arrival, because confirming runs the
 * road again.
 */
using System.IO;
using System.Text;
using Wyrmhold.Content;
using static Wyrmhold.Game.Tests.ScriptedServer;

namespace Wyrmhold.Game.Tests;

/// <summary>The road from the start-up screen to the menus, against a server that misbehaves at each step.</summary>
public sealed class StartUpTests : OnlineTest
{
    static readonly byte[] Pack = Archive.Of(("note.txt", "hello"));

    public StartUpTests()
    {
        // An empty scene is enough, since arrival is judged by the active scene's name.
        Scenes.Register(SceneNames.Menu, () => []);
        Remote.Reply("createUser", """ "id":"P" """);
        // The code is in small letters here and expected in capitals in the player's data.
        Remote.Answers["/country"] = new("""{"x-appengine-country":"zz"}""");
        Remote.Answers["/pack"] = new(Pack);
        Offer(Entry(1, "notes"));

        // The packaged table names the real bundles.
        foreach (var file in Directory.GetFiles(Package.BundleFolder))
            Remote.Answers[$"/bundles/{Path.GetFileName(file)}"] = new(File.ReadAllBytes(file));
    }

    static bool HasArrived => Scenes.Active.Name == SceneNames.Menu;

    [Fact]
    public void A_first_start_makes_the_account_and_downloads_and_the_second_downloads_nothing()
    {
        Start();
        Assert.Equal(("P", "ZZ", true, true), (Core.userPrefs.userData.ID, Player.geoCountry, Player.isDwnloadAsset, HasArrived));
        Assert.Equal("hello", new TextAbAsset("notes", "", "note").LoadText());

        Start();
        // The calls are counted over both starts, so a 1 means that the second start did not ask
        // again.
        Assert.Equal(
            (1, 1, 1, true), (Remote.CallsTo("createUser"), Remote.CallsTo("/dlc.json"), Remote.CallsTo("/pack"), HasArrived));
    }

    [Theory]
    [InlineData("/config.json", "", 500), InlineData("/config.json", "<html>", 200)]
    [InlineData("/config.json", """{"faq":3}""", 200)]
    [InlineData("/dlc.json", "[]", 200), InlineData("/dlc.json", "", 404)]
    public void A_bad_configuration_falls_back_on_the_packaged_one(string path, string body, int status)
    {
        Remote.Answers[path] = new(body, status);
        Start();
        // The table from Offer lists only "notes", so finding the configuration pack shows that
        // the packaged table was used.
        Assert.True(HasArrived && GameCache.assetBundlePacks.ContainsKey(ConfigAsset.Pack));
    }

    /// <summary>
    /// The first row has a well-formed body with status 500: its "us" must be ignored because of
    /// the status.
    /// </summary>
    [Theory]
    [InlineData("/country", """{"x-appengine-country":"us"}""", 500), InlineData("/country", "<html>", 200)]
    [InlineData("/country", "{}", 200)]
    [InlineData("createUser", "", 500), InlineData("createUser", """{"method":"createUser"}""", 200)]
    public void A_failed_account_or_country_does_not_stop_the_road(string name, string body, int status)
    {
        // Planted so that a failed lookup has something to keep. In the account rows the lookup
        // works and gives the same "ZZ".
        Player.geoCountry = "ZZ";
        Remote.Answers[name] = new(body, status);
        Start();
        Assert.Equal((true, "ZZ", 1), (HasArrived, Player.geoCountry, Remote.CallsTo("/country")));
    }

    [Fact]
    public void A_broken_packaged_copy_is_tried_once_and_the_popup_starts_the_road_again()
    {
        Resources.Register("DLC/config", () => new TextAsset("""{"path":"","hash":"0"}"""));
        // With the server's configuration gone and the packaged one naming no table, neither
        // source can lead on, so the popup must come.
        Remote.Answers.Remove("/config.json", out _);
        Start();
        Assert.Equal(Translate.T("u326"), PopupText);

        Offer(Entry(1, "notes"));
        ConfirmPopup();
        Until(() => HasArrived);
    }

    [Fact]
    public void Without_a_network_the_popup_waits_for_one()
    {
        Device.IsOnline = false;
        Start();
        Assert.Equal((Translate.T("u326"), false), (PopupText, Core.cache.behavioralAds));

        Device.IsOnline = true;
        ConfirmPopup();
        Until(() => HasArrived);
    }

    [Theory]
    [InlineData("https://example.org/get", 1), InlineData("/bin/sh", 0)]
    public void A_forced_update_ends_the_road_and_opens_only_a_web_page(string address, int pages)
    {
        var opened = 0;
        Device.AddressOpened += _ => opened++;
        // A version one above the running one forces the update; the address decides whether
        // confirming opens a page.
        Remote.Answers["/config.json"] =
            new($$"""{"androidNewAppVersion":{{Core.config.versionNumber + 1}},"androidUrl":"{{address}}"}""");
        Start();
        Assert.Equal(Translate.T("u033"), PopupText);
        ConfirmPopup();
        // No account call shows that the road stopped before that step.
        Assert.Equal((pages, 0), (opened, Remote.CallsTo("createUser")));
    }

    [Fact]
    public void A_bundle_that_keeps_failing_gets_three_passes_and_a_corrected_table_lets_the_player_in()
    {
        // The bytes arrive intact but never match this digest, so every pass downloads the pack
        // again: three calls, then the popup.
        Offer(Entry(1, "notes", hash: "wrong"));
        Start();
        Assert.Equal((3, Translate.T("u326")), (Remote.CallsTo("/pack"), PopupText));

        Offer(Entry(1, "notes"));
        ConfirmPopup();
        Until(() => HasArrived);
    }

    [Fact]
    public void Entries_that_lead_out_of_the_folder_or_have_no_id_are_dropped()
    {
        // Both kinds of slash, a bare parent folder, a rooted path and id 0 must go; only id 5 is
        // left. The single call to the pack shows that the others were dropped before any
        // download.
        Offer(Entry(1, "../out"), Entry(2, "..\\out"), Entry(3, ".."), Entry(4, "/out"), Entry(0, "zero"), Entry(5, "notes"));
        Start();
        Assert.Equal(["notes"], GameCache.assetBundlePacks.Keys);
        Assert.Equal(1, Remote.CallsTo("/pack"));
    }

    [Fact]
    public void A_bundle_that_cannot_be_opened_is_left_out_and_fetched_again_next_time()
    {
        // Without a digest, the damage shows only when the bundle is opened.
        var entry = Entry(1, "notes");
        entry.Remove("androidhash");
        Offer(entry);
        Start();
        // Overwrites the downloaded bundle. The second start cannot notice by digest, fails to
        // open it and still reaches the menu without it; the third has it again.
        new IO.File("notes", DLCData.Folder).SaveText("spoilt");
        Start();
        Assert.Equal((true, 0), (HasArrived, GameCache.assetBundlePacks.Count));
        Start();
        Assert.Equal(["notes"], GameCache.assetBundlePacks.Keys);
    }

    [Fact]
    public void No_more_than_twenty_downloads_run_at_once()
    {
        Offer([.. Enumerable.Range(1, 45).Select(id => Entry(id, $"pack{id}"))]);
        // Repeats what Start does, because this test needs the screen itself and a look at the
        // downloads while they run.
        Player.isTutorial = true;
        var screen = OpenStartUpScene();
        screen.SetActive(true);
        var most = 0;
        // The maximum is taken before arrival is tested, so every pass of the wait samples the
        // running downloads.
        Until(() => (most = Math.Max(most, Scenes.FindAll<Downloader>().Count)) > 0 && HasArrived);
        Assert.Equal((20, 45), (most, GameCache.assetBundlePacks.Count));
        Assert.InRange(screen.progressSlider.Value, 98, 100);
    }

    /// <summary>
    /// At 3599 seconds nothing is fetched and the old fetch time stays. At 3600 the save is fetched
    /// and the time becomes now, but an equal stamp keeps "local"; one second newer brings "cloud".
    /// </summary>
    [Theory]
    [InlineData(3599, 1, "local"), InlineData(3600, 0, "local"), InlineData(3600, 1, "cloud")]
    public void The_cloud_save_is_fetched_hourly_and_taken_only_when_newer(int age, int newerBy, string name)
    {
        var now = Clock.Now.ToUnixTimestamp();
        (Core.userPrefs.userData.ID, Player.playerName, Player.DownloadDataTime, Player.isTutorial) = ("P", "local", now - age, true);
        var cloud = Core.userPrefs.ToDocument();
        cloud.ObjectAt(PlayerData.KEY)["playerName"] = "cloud";
        cloud.ObjectAt(PlayerData.KEY)["modifyTime"] = now + newerBy;
        // Written twice because the save travels as text: the inner call makes the JSON, the outer
        // one quotes it as a string value.
        Remote.Reply("download", $"\"data\":{Json.Write(Json.Write(cloud))}");
        Start();
        Assert.Equal((name, age < 3600 ? now - age : now), (Player.playerName, Player.DownloadDataTime));
    }

    [Fact]
    public void A_save_that_stands_in_for_an_unreadable_one_goes_up_only_once_the_cloud_save_is_in()
    {
        // Passes its check, keeps its account id, and cannot be loaded.
        EncryptedPlayerPrefs.SetString(UserPrefsData.KEY, """{"USER_DATA":{"id":"P"}}""");
        Remote.Answers["download"] = new("", 500);
        Start();
        Assert.Equal(("P", 1, 0), (Core.userPrefs.userData.ID, Remote.CallsTo("download"), Remote.CallsTo("upload")));

        var cloud = Core.userPrefs.ToDocument();
        cloud.ObjectAt(PlayerData.KEY)["playerName"] = "cloud";
        cloud.ObjectAt(PlayerData.KEY)["modifyTime"] = Clock.Now.ToUnixTimestamp() + 1;
        Remote.Reply("download", $"\"data\":{Json.Write(Json.Write(cloud))}");
        Start();
        Assert.Equal(("cloud", 2), (Player.playerName, Remote.CallsTo("download")));
        // The upload is queued behind the arrival, so give it the frames to go out.
        Until(() => Remote.CallsTo("upload") > 0);
    }

    /// <summary>
    /// The small "aa" must match the limit listed under "AA". An unlisted country makes no child of
    /// someone born in 2020, and an empty one also changes the stored year to 2010.
    /// </summary>
    [Theory]
    [InlineData("aa", 2020, true, 2020), InlineData("aa", 1990, false, 1990), InlineData("zz", 2020, false, 2020)]
    [InlineData("", 2020, false, 2010)]
    public void Ads_are_personalised_unless_the_player_is_a_child_in_a_listed_country(
        string country, int born, bool isChild, int stored)
    {
        GeoAgeController.GetInstance().GetAgeSetting()!.AgeDict["AA"] = 13;
        Remote.Answers["/country"] = new($$"""{"x-appengine-country":"{{country}}"}""");
        Player.birthYear = born;
        Start();
        Assert.Equal((isChild, !isChild, stored), (Core.cache.contextualAds, Core.cache.behavioralAds, Player.birthYear));
    }

    // Not in the constructor, so that a test can plant a save before it is read.
    static void Start()
    {
        Player.isTutorial = true;
        OpenStartUpScene().SetActive(true);
        // A popup ends the wait too, so a caller must check which of the two came.
        Until(() => HasArrived || PopupText is not null);
    }

    /// <summary>
    /// All rows share one download address, so a single scripted answer serves any number of them.
    /// Without a given hash the row carries the pack's true digest and passes the check.
    /// </summary>
    JsonObject Entry(int id, string name, string? hash = null) => new()
    {
        ["id"] = id,
        ["payload"] = name,
        ["filename"] = name,
        ["androidpath"] = $"{Remote.Address}/pack",
        ["androidhash"] = hash ?? Pack.CheckMD5Sum(),
    };

    void Offer(params JsonObject[] entries)
    {
        var table = Encoding.UTF8.GetBytes(Json.Write(entries));
        Remote.Answers["/dlc.json"] = new Answer(table);
        // The digest is taken from the very bytes served, so table and configuration must change
        // together; a table that does not match it is passed over for the packaged one. Capitals
        // here check that letter case does not matter.
        Remote.Answers["/config.json"] =
            new($$"""{"path":"{{Remote.Address}}/dlc.json","hash":"{{table.CheckMD5Sum().ToUpperInvariant()}}"}""");
    }
}
