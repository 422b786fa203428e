/*
 * Turns the player's state into one flat JSON object and back. Save stamps the time and lists the
 * members by key; Load reads the same keys, fills in what an old save lacks, and ends by calling
 * LogIn on the restored state. The two lists have to be changed together, since a member missing
 * from either one does not survive a restart.
 */
using System.Globalization;

namespace Corvane.Wyrmhold.GameData.V2;

// The saved form. Its keys, misspelt ones included, are shared with the saves in the cloud.
public sealed partial class PlayerData
{
    /// <summary>
    /// Pairs with Load by the text of the keys, which is not always the field's name:
    /// secondaryAdsCount is stored as "adsCount", firstDateStr as "firstDate" and qualityLv as
    /// "QualityLv". A key changed on one side only reads as absent, which gives the fallback for an
    /// optional member and an error for a required one.
    /// </summary>
    public JsonObject Save()
    {
        // Set before the document is built, so that the document carries the time of this save and
        // not of the one before. Calling Save therefore changes the player object too.
        modifyTime = Clock.UtcNow.ToUnixTimestamp();
        return new()
        {
            ["exp"] = Exp,
            ["level"] = Level,
            ["energy"] = Energy,
            ["coin"] = Coin,
            ["gem"] = Gem,
            ["lastEnergyRecoverTS"] = LastEnergyRecoverTS,
            ["remainderEnergyTS"] = RemainderEnergyTS,
            ["quitTS"] = QuitTS,
            ["adsCount"] = secondaryAdsCount,
            ["tertiaryAdsCount"] = tertiaryAdsCount,
            ["lastLoginTime"] = lastLoginTime,
            ["adsRemainderTime"] = AdsRemainderTime,
            ["loginBonusTime"] = LoginBonusTime,
            ["currentLoginYear"] = currentLoginYear,
            ["currentLoginMonth"] = currentLoginMonth,
            ["currentLoginDay"] = currentLoginDay,
            ["isGetTodayLoginBonus"] = isGetTodayLoginBonus,
            ["currentLoginBonusIndex"] = currentLoginBonusIndex,
            ["firstDate"] = firstDateStr,
            ["downloadDataTime"] = DownloadDataTime,
            ["playCount"] = playCount,
            ["premiumChestOpened"] = premiumChestOpened,
            ["isNewUser"] = isNewUser,
            ["isNewUser2"] = isNewUser2,
            ["isTutorial"] = isTutorial,
            ["geoCountry"] = geoCountry,
            ["birthYear"] = birthYear,
            ["isDwnloadAsset"] = isDwnloadAsset,
            ["QualityLv"] = qualityLv,
            ["welcomeGiftFinish"] = welcomeGiftFinish,
            ["welcomeGiftGet"] = welcomeGiftGet,
            ["stage1Start"] = stage1Start,
            ["stage2Start"] = stage2Start,
            ["stage3Start"] = stage3Start,
            ["stage4Start"] = stage4Start,
            ["stage5Start"] = stage5Start,
            ["stage1WavesCompleted"] = stage1WavesCompleted,
            ["stage2WavesCompleted"] = stage2WavesCompleted,
            ["stage3WavesCompleted"] = stage3WavesCompleted,
            ["debugFunnelEvents"] = debugFunnelEvents,
            ["stage1Clear"] = stage1Clear,
            ["stage2Clear"] = stage2Clear,
            ["stage3Clear"] = stage3Clear,
            ["stage4Clear"] = stage4Clear,
            ["stage5Clear"] = stage5Clear,
            ["tutorialMagicTriggered"] = tutorialMagicTriggered,
            ["lastBookIndex"] = lastBookIndex,
            ["isLaunched"] = isLaunched,
            ["goToLoadingFirstTime"] = goToLoadingFirstTime,
            ["playerName"] = playerName,
            ["modifyTime"] = modifyTime,
            ["orbRemainderTime"] = orbRemainderTime,
            ["orbCount"] = orbCount,
            ["playerTeam1"] = playerTeam1,
            ["playerTeam2"] = playerTeam2,
            ["playerTeam3"] = playerTeam3,
            ["lastTeam"] = lastTeam,
            ["lastLevel"] = lastLevel,
            ["eventRewards"] = eventRewards,
            ["afLanuch"] = afLanuch,
            ["avatarIconIndex"] = avatarIconIndex,
            ["freeEnergyToday"] = freeEnergyToday,
            ["sendInventoryToServer"] = sendInventoryToServer,
            ["sendCardToServer"] = sendCardToServer,
            ["sendChestToServer"] = sendChestToServer,
            ["sendCurrencyToServer"] = sendCurrencyToServer,
            ["rewardedAdsCount"] = rewardedAdsCount,
        };
    }

    /// <summary>A member that is absent takes the value that suits an old save, which is not always a new player's.</summary>
    public void Load(JsonObject fromData)
    {
        var row = new Row(fromData);
        // Members read with Float, Int or Stamp are required, and a save without one of them
        // throws; those read with Or, ListOrEmpty or ObjectOrEmpty may be absent.
        Exp = row.Float("exp");
        Level = row.Int("level");
        Energy = row.Int("energy");
        Coin = row.Int("coin");
        Gem = row.Int("gem");
        LastEnergyRecoverTS = Stamp("lastEnergyRecoverTS");
        RemainderEnergyTS = row.Int("remainderEnergyTS");
        QuitTS = Stamp("quitTS");
        secondaryAdsCount = row.Or("adsCount", 0);
        tertiaryAdsCount = row.Or("tertiaryAdsCount", 0);
        lastLoginTime = Stamp("lastLoginTime");
        AdsRemainderTime = row.Int("adsRemainderTime");
        // The suffix in 0L makes the read convert to long. A plain 0 would make it an int read,
        // and a large time value may not fit one.
        LoginBonusTime = row.Or("loginBonusTime", 0L);
        // Zeros form no real date, so a save without these three members matches no day of the
        // calendar.
        currentLoginYear = row.Or("currentLoginYear", 0);
        currentLoginMonth = row.Or("currentLoginMonth", 0);
        currentLoginDay = row.Or("currentLoginDay", 0);
        isGetTodayLoginBonus = row.Or("isGetTodayLoginBonus", false);
        currentLoginBonusIndex = row.Or("currentLoginBonusIndex", 0);
        // The type is spelled out because a bare null gives the compiler nothing to infer it from.
        firstDateStr = row.Or<string?>("firstDate", null);
        DownloadDataTime = row.Or("downloadDataTime", 0L);
        playCount = row.Or("playCount", 0);
        premiumChestOpened = row.Or("premiumChestOpened", 0);
        // A save that lacks the flag belongs to somebody who has already played, so it does not
        // count as a new user's.
        isNewUser = row.Or("isNewUser", false);
        isNewUser2 = row.Or("isNewUser2", false);
        isTutorial = row.Or("isTutorial", false);
        geoCountry = row.Or<string?>("geoCountry", null);
        birthYear = row.Or("birthYear", 0);
        isDwnloadAsset = row.Or("isDwnloadAsset", false);
        qualityLv = row.Or("QualityLv", 0);
        welcomeGiftFinish = row.Or("welcomeGiftFinish", false);
        welcomeGiftGet = row.Or("welcomeGiftGet", false);
        stage1Start = row.Or("stage1Start", false);
        stage2Start = row.Or("stage2Start", false);
        stage3Start = row.Or("stage3Start", false);
        stage4Start = row.Or("stage4Start", false);
        stage5Start = row.Or("stage5Start", false);
        // An absent list is replaced by an empty one before it is converted, so a save without
        // wave records loads as one with no waves recorded.
        stage1WavesCompleted = ListOrEmpty("stage1WavesCompleted").AsBoolList();
        stage2WavesCompleted = ListOrEmpty("stage2WavesCompleted").AsBoolList();
        stage3WavesCompleted = ListOrEmpty("stage3WavesCompleted").AsBoolList();
        debugFunnelEvents = ListOrEmpty("debugFunnelEvents").AsStringList();
        stage1Clear = row.Or("stage1Clear", false);
        stage2Clear = row.Or("stage2Clear", false);
        stage3Clear = row.Or("stage3Clear", false);
        stage4Clear = row.Or("stage4Clear", false);
        stage5Clear = row.Or("stage5Clear", false);
        tutorialMagicTriggered = row.Or("tutorialMagicTriggered", false);
        lastBookIndex = row.Or("lastBookIndex", 1);
        isLaunched = row.Or("isLaunched", false);
        goToLoadingFirstTime = row.Or("goToLoadingFirstTime", false);
        playerName = row.Or<string?>("playerName", null);
        modifyTime = row.Or("modifyTime", 0L);
        orbRemainderTime = row.Or("orbRemainderTime", 0f);
        // A save without orbs gets the full stock, not 0, and the recovery time above falls back
        // to 0 to go with it.
        orbCount = row.Or("orbCount", Constants.OrbConfig.MAX_ORB);
        playerTeam1 = ObjectOrEmpty("playerTeam1");
        playerTeam2 = ObjectOrEmpty("playerTeam2");
        playerTeam3 = ObjectOrEmpty("playerTeam3");
        // Falls back to 1, not 0, in line with the numbering of playerTeam1 to playerTeam3.
        lastTeam = row.Or("lastTeam", 1);
        lastLevel = row.Or("lastLevel", 0);
        eventRewards = ObjectOrEmpty("eventRewards");
        afLanuch = row.Or("afLanuch", false);
        avatarIconIndex = row.Or("avatarIconIndex", 0);
        freeEnergyToday = row.Or("freeEnergyToday", 0);
        sendInventoryToServer = row.Or("sendInventoryToServer", false);
        sendCardToServer = row.Or("sendCardToServer", false);
        sendChestToServer = row.Or("sendChestToServer", false);
        sendCurrencyToServer = row.Or("sendCurrencyToServer", false);
        rewardedAdsCount = row.Or("rewardedAdsCount", 0);
        // Has to stay last: run earlier, it would work on the values from before the load, and the
        // reads after it would overwrite what it had set.
        LogIn();

        // Reads the stamp as text and parses it whole, so "1700000000" becomes that number as a
        // long whatever the device's language. Missing or non-numeric text throws.
        long Stamp(string key) => long.Parse(row.Text(key), CultureInfo.InvariantCulture);

        // Looks in the document directly, because the List of Row throws when the member is
        // missing.
        JsonList ListOrEmpty(string key) => fromData.GetValueOrDefault(key).AsList() ?? [];

        // Gives a new empty object on each call, so teams that are absent from the save do not
        // share one.
        JsonObject ObjectOrEmpty(string key) => fromData.GetValueOrDefault(key).AsDictionary() ?? [];
    }
}
