/*
 * Follows the whole save from memory to its stored text and back. Stored reads that text through
 * the check that EncryptedPlayerPrefs keeps beside it, and SideCopies lists the damaged texts that
 * were set aside. Many tests change Save or the store, call Restart and look at what was loaded;
 * others hand a document straight to Save.Load.
 */
using System.Globalization;
using System.IO;

namespace Wyrmhold.Game.Tests;

/// <summary>The save as a whole: its document, its store, and what happens to one that is damaged.</summary>
public sealed class SaveTests : DataTest
{
    static string Stored => EncryptedPlayerPrefs.GetString(UserPrefsData.KEY);

    /// <summary>
    /// The folder is searched for as a pattern under Folder, so when nothing was rejected the
    /// result is an empty array and not an exception.
    /// </summary>
    string[] SideCopies =>
        [.. Folder.GetDirectories(UserPrefs.REJECTED_FOLDER).SelectMany(copies => copies.GetFiles())
            .Select(copy => File.ReadAllText(copy.FullName))];

    [Fact]
    public void A_new_player_is_written_at_once_in_the_form_that_the_cloud_shares()
    {
        // Nothing calls Save() here: reading the property must be enough to create the save and
        // store it.
        _ = Save;
        var document = Json.Parse(Stored).RequireObject();
        var player = document.ObjectAt("PLAYER_DATA");

        Assert.Equal(
            "GAME_SETTING_DATA USER_DATA BOOK_DATA PLAYER_DATA INVENTORY_DATA CARD_DATA AVATAR_DATA ACHIEVEMENT_DATA CHEST_DATA "
            + "DAILY_DUNGEON_KEY ENDLESS_DATA TUTORIAL_DATA",
            string.Join(' ', document.Keys));
        // Joining the keys checks their order as well as their names. Spellings such as
        // isDwnloadAsset and afLanuch are the stored ones, so correcting them changes the shared
        // form.
        Assert.Equal(
            "exp level energy coin gem lastEnergyRecoverTS remainderEnergyTS quitTS adsCount tertiaryAdsCount lastLoginTime "
            + "adsRemainderTime loginBonusTime currentLoginYear currentLoginMonth currentLoginDay isGetTodayLoginBonus "
            + "currentLoginBonusIndex firstDate downloadDataTime playCount premiumChestOpened isNewUser isNewUser2 isTutorial "
            + "geoCountry birthYear isDwnloadAsset QualityLv welcomeGiftFinish welcomeGiftGet "
            + "stage1Start stage2Start stage3Start "
            + "stage4Start stage5Start stage1WavesCompleted stage2WavesCompleted stage3WavesCompleted debugFunnelEvents "
            + "stage1Clear stage2Clear stage3Clear stage4Clear stage5Clear tutorialMagicTriggered lastBookIndex isLaunched "
            + "goToLoadingFirstTime playerName modifyTime orbRemainderTime orbCount playerTeam1 playerTeam2 playerTeam3 lastTeam "
            + "lastLevel eventRewards afLanuch avatarIconIndex freeEnergyToday sendInventoryToServer sendCardToServer "
            + "sendChestToServer sendCurrencyToServer rewardedAdsCount",
            string.Join(' ', player.Keys));
        // The pieces are matched against the raw text, some of them ending inside a list, so
        // spacing and member order count too.
        Assert.All(
            [
                "{'music':true,'sound':true,'quality':'NORMAL','localeId':3,'speedUp':1,"
                + "'notification':false,'isShowNotification':false}",
                "'firstDate':'2027-03-06 10:00'",
                "'debugFunnelEvents':null",
                "'playerTeam3':{'0':{'id':'c005','grade':'C'},'1':{'id':'c018','grade':'C'},'2':{'id':'s001','grade':'C'}}",
                "'Book1-hard':{'Ch1':{'unlocked':[1,0,0,0,0,0,0,0,0,0],'star':[0,",
                "'Ch2':{'unlocked':[0,",
                "'Book2':{'Ch1':{'unlocked':[0,",
                "'c005-C':{'type':'TOWER','star':1,'lv':1,'isNew':true,'duplicateCount':0}",
                "'typesData':{'kill':{'count':0,'lv':1},'win':",
                "'box002':{'count':0,'remainderTime':-1}",
                "{'dungeons':{'NONE':{'playCount':0,'isUnlock':false},'GOLD_EASY':{'playCount':0,'isUnlock':true},",
                "{'todayDefeat':0,'totalDefeat':0,'lastEndlessID':0,'progress':[],'period':[]}",
                "{'tutorialStep':'TUTORIAL_START'}",
            ],
            piece => Assert.Contains(piece.Replace('\'', '"'), Stored));
    }

    [Theory]
    [InlineData("en-US"), InlineData("de-DE"), InlineData("tr-TR")]
    public void A_changed_save_comes_back_whole_in_any_locale(string locale)
    {
        // German writes a decimal comma and Turkish changes the case of the letter i differently,
        // so formatting or parsing that depends on the culture would show up in the text or after
        // the reload.
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        var player = Save.playerData;
        (player.Exp, player.orbRemainderTime, player.playerName, player.debugFunnelEvents) =
            (61.5f, 1234.25f, "Işık \"I\"", ["a"]);
        player.stage2WavesCompleted = [true, false];
        player.SetLoginBonus();
        Save.gameSetting.gameQuality = GameQuality.HIGH;
        Save.cardData.AddCard(new("ta001", ""), new() { type = CARD_TYPE.EQUIPMENT, lv = 4 });
        Save.inventroyData.AddMaterial("item001", null, 3, false);
        Save.avatarData.AvatarDataDict["ACCESSORY"] = "ta001";
        Save.bookData.SetData(1, 2, "star", [3, 1], "hard");
        Save.chestData.OpenChest("box002");
        Save.achievementData.UpdateAchievementByType("kill", 7, true);
        Save.dailyDungeonData.FindModeData(DAILY_DUNGEON_MODE.RED_HARD).playCount = 2;
        Save.endlessData.AddData();
        Save.tutorialData.SetStep(TUTORIAL_STEP.TUTORIAL_3_FREE, false);
        // The event has to save the fields that were set directly, for no Save() is called before
        // Stored is read.
        Core.events.OnUpdated.Invoke();
        var written = Stored;

        Restart();

        Assert.Contains("\"exp\":61.5,", written);
        Assert.Equal(4, Save.cardData.FindCardById("ta001", "")!.lv);
        // Comparing the full text also covers members that have no assertion of their own.
        Assert.Equal(written, Json.Write(Save.ToDocument()));
    }

    /// <summary>
    /// An extra digit before the coins leaves valid JSON but fails the check. The cut text is no
    /// JSON, so no ID can be read from it, whether its check holds or not. A renamed CARD_DATA and
    /// an unknown quality parse and pass the check, yet the load refuses them; there the ID is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("\"coin\":", "\"coin\":9", false, "known")]
    [InlineData("TUTORIAL_START\"}}", "TUTOR", false, "")]
    [InlineData("TUTORIAL_START\"}}", "TUTOR", true, "")]
    [InlineData("\"CARD_DATA\"", "\"CARDS\"", true, "known")]
    [InlineData("\"NORMAL\"", "\"BEST\"", true, "known")]
    public void A_damaged_save_is_set_aside_and_the_game_starts(string good, string bad, bool passesCheck, string idKept)
    {
        Save.userData.ID = "known";
        Save.playerData.playerName = "Rowan";
        var damaged = Json.Write(Save.ToDocument()).Replace(good, bad);
        // SetString stores a check that matches the damaged text. SetText replaces the text alone,
        // so the check of the earlier text stays and no longer fits.
        if (passesCheck) EncryptedPlayerPrefs.SetString(UserPrefsData.KEY, damaged);
        else KeyValueStore.SetText(UserPrefsData.KEY, damaged);

        Restart();

        Assert.Null(Save.playerData.playerName);
        Assert.Equal([damaged], SideCopies);
        Assert.Equal(idKept, Save.userData.ID);

        // The blank parts of a known account must lose to the server's, and not be sent over them.
        Assert.Equal(idKept != "", Save.playerData is { sendCurrencyToServer: true, modifyTime: 0, DownloadDataTime: 0 });
    }

    [Fact]
    public void A_save_that_fails_its_check_gives_way_to_the_older_copy_and_keeps_the_account_made_since()
    {
        Save.playerData.playerName = "Rowan";
        Save.Save();
        // Each flush leaves a generation of the store: the older one has the name without the ID,
        // the newer one has both.
        KeyValueStore.Flush();
        Save.userData.ID = "known";
        Save.Save();
        KeyValueStore.Flush();
        var store = Path.Combine(Folder.FullName, "store.json");
        // Restart flushes first, but nothing has changed since the last flush, so the edited file
        // is not overwritten. It is still readable, which is how the ID can be taken from it while
        // the name comes from the older copy.
        File.WriteAllText(store, File.ReadAllText(store).Replace("Rowan", "Rowam"));

        Restart();

        Assert.Equal(("Rowan", "known"), (Save.playerData.playerName, Save.userData.ID));
        Assert.True(Save is { IsCloudSaveUnseen: true, IsBlankStandingIn: false });
        Assert.Contains("Rowam", File.ReadAllText(store + ".rejected-1"));
    }

    [Fact]
    public void A_broken_cloud_save_changes_nothing()
    {
        var cloud = Json.Parse(Json.Write(Save.ToDocument())).RequireObject();
        // The coin is valid and stands before the chests in the document, while the chest entry
        // lacks its remainderTime and spoils the load. Parts applied one by one would leave coin
        // at 1.
        cloud.ObjectAt("PLAYER_DATA")["coin"] = 1;
        cloud["CHEST_DATA"] = Document("{'box001': {'count': 1}}");
        var before = Json.Write(Save.ToDocument());

        Assert.False(Save.Load(cloud));
        Assert.Equal(before, Json.Write(Save.ToDocument()));
        Assert.Equal(0, Core.cache.lastLoginTS);
    }

    [Fact]
    public void An_older_save_loads_without_its_later_members()
    {
        // The step is moved off its start so that the missing TUTORIAL_DATA shows as a reset and
        // not as a value left over.
        Save.tutorialData.tutorialStep = TUTORIAL_STEP.TUTORIAL_4_FREE;
        var old = Json.Parse(Json.Write(Save.ToDocument())).RequireObject();
        old.Remove("TUTORIAL_DATA");
        old.ObjectAt("PLAYER_DATA").Remove("orbCount");
        old.ObjectAt("PLAYER_DATA").Remove("isNewUser");

        Assert.True(Save.Load(old));
        Assert.Equal(TUTORIAL_STEP.TUTORIAL_START, Save.tutorialData.tutorialStep);
        // The missing members take their defaults, 3 and false, and debugFunnelEvents, written as
        // null, is read as an empty list.
        Assert.True(Save.playerData is { orbCount: 3, isNewUser: false, debugFunnelEvents: [] });
    }

    /// <summary>
    /// The test clock starts at 10:00, so 13 hours end at 23:00 on the same day and 14 reach
    /// midnight. rewardedAdsCount is not a daily counter and keeps its 4 either way.
    /// </summary>
    [Theory]
    [InlineData(13, 4), InlineData(14, 0)]
    public void The_daily_counters_are_cleared_by_the_first_start_of_a_day(int hoursAway, int left)
    {
        Save.playerData.secondaryAdsCount = Save.playerData.freeEnergyToday = Save.playerData.rewardedAdsCount = 4;
        var lastLogin = Save.playerData.lastLoginTime;
        Save.Save();
        Calendar.Advance(TimeSpan.FromHours(hoursAway));

        Restart();

        Assert.Equal((left, left, 4),
            (Save.playerData.secondaryAdsCount, Save.playerData.freeEnergyToday, Save.playerData.rewardedAdsCount));
        // The cache holds the login before this start, not the one that the restart has just made.
        Assert.Equal(lastLogin, Core.cache.lastLoginTS);
    }

    [Fact]
    public void A_value_reads_as_absent_unless_its_check_holds()
    {
        EncryptedPlayerPrefs.SetInt("whole", -7);
        EncryptedPlayerPrefs.SetFloat("part", 1.2345f);
        EncryptedPlayerPrefs.SetString("empty", "");
        Assert.Equal((-7, 1.2345f), (EncryptedPlayerPrefs.GetInt("whole", 5), EncryptedPlayerPrefs.GetFloat("part")));
        Assert.Equal(("", "x"), (EncryptedPlayerPrefs.GetString("empty", "x"), EncryptedPlayerPrefs.GetString("never", "x")));
        // The check hashes the type, the private key and the value, and a float enters it as whole
        // thousandths: 1.2345 becomes 1234.
        Assert.Equal(EncryptedPlayerPrefs.Md5($"float_{Core.config.privateKey}_1234"),
            KeyValueStore.GetText("part_encryption_check"));

        // This writes past the check, which still belongs to -7, so GetInt answers the default 5
        // although HasKey finds the key.
        KeyValueStore.SetInt("whole", 7);
        Assert.Equal((5, 5), (EncryptedPlayerPrefs.GetInt("whole", 5), EncryptedPlayerPrefs.GetInt("empty", 5)));
        Assert.True(EncryptedPlayerPrefs.HasKey("whole"));

        // The check was made with the former key, so the stored float now reads as the default 0.
        Core.config.privateKey = "another";
        Assert.Equal(0, EncryptedPlayerPrefs.GetFloat("part"));
    }
}
