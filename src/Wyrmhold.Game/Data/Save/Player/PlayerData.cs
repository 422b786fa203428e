using System.Globalization;

namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>
/// The player record: currencies, level, countdown stamps, one-time flags and the battle teams. Stamps are seconds since
/// 1970 on the local wall clock, except <see cref="modifyTime"/>.
/// </summary>
public sealed partial class PlayerData : ISerializable<JsonObject>
{
    public const string KEY = "PLAYER_DATA";
    public const string DEFAULT_JSON_PATH = DefaultDocument.PATH;

    static readonly string[] FirstTeam = ["c005", "c018", "s001"];

    // Who the player is.
    public string? playerName;
    public int avatarIconIndex;
    public string? geoCountry;
    public int birthYear;
    public string? firstDateStr;
    public int qualityLv;

    // Orbs, and what is counted per day.
    public int orbCount;
    public float orbRemainderTime;
    public long lastLoginTime;
    public int secondaryAdsCount;
    public int tertiaryAdsCount;
    public int freeEnergyToday;

    // Lifetime counts.
    public int rewardedAdsCount;
    public int playCount;
    public int premiumChestOpened;

    // The login calendar.
    public int currentLoginYear;
    public int currentLoginMonth;
    public int currentLoginDay;
    public bool isGetTodayLoginBonus;
    public int currentLoginBonusIndex;

    // The first run.
    public bool isNewUser = true;
    public bool isNewUser2 = true;
    public bool isDwnloadAsset;
    public bool goToLoadingFirstTime;
    public bool welcomeGiftFinish;
    public bool welcomeGiftGet;
    public bool tutorialMagicTriggered;
    public bool stage1Start, stage2Start, stage3Start, stage4Start, stage5Start;
    public bool stage1Clear, stage2Clear, stage3Clear, stage4Clear, stage5Clear;
    public List<bool> stage1WavesCompleted = [], stage2WavesCompleted = [], stage3WavesCompleted = [];

    /// <summary>True once the introduction is over.</summary>
    public bool isTutorial;

    // Where the player left off.
    public JsonObject playerTeam1, playerTeam2, playerTeam3;
    public int lastTeam = 1;
    public int lastBookIndex = 1;
    public int lastLevel;
    public JsonObject eventRewards = [];

    // What has been reported once.
    public List<string>? debugFunnelEvents;
    public bool isLaunched;
    public bool afLanuch;
    public bool sendInventoryToServer, sendCardToServer, sendChestToServer, sendCurrencyToServer;

    /// <summary>The universal time of the last save, by which the cloud save and the local one are compared.</summary>
    public long modifyTime;

    public PlayerData()
    {
        var start = DefaultDocument.Read("player");
        Coin = start.Int("coin");
        Gem = start.Int("gem");
        Exp = start.Int("exp");
        Level = start.Int("lv");
        Energy = start.Int("energy");
        LastEnergyRecoverTS = lastLoginTime = DownloadDataTime = Now;
        firstDateStr = GetDateString();
        playerTeam1 = CreateFirstTeam();
        playerTeam2 = CreateFirstTeam();
        playerTeam3 = CreateFirstTeam();
    }

    public int Coin { get; set; }

    public int Gem { get; set; }

    /// <summary>All the experience ever earned.</summary>
    public float Exp { get; set; }

    public int Level { get; set; }

    public int Energy { get; set; }

    public long LastEnergyRecoverTS { get; set; }

    /// <summary>Seconds to the next point of energy.</summary>
    public int RemainderEnergyTS { get; set; }

    /// <summary>When the game last lost focus.</summary>
    public long QuitTS { get; set; }

    /// <summary>Seconds until the next video is offered.</summary>
    public int AdsRemainderTime { get; set; }

    public long LoginBonusTime { get; set; }

    /// <summary>When the cloud save was last downloaded.</summary>
    public long DownloadDataTime { get; set; }

    static long Now => Clock.Now.ToUnixTimestamp();

    /// <summary>Takes over the currencies that a reply of the server names; they replace, and are not added.</summary>
    public void LoadFromServer(JsonObject dict, bool isFirstLoad)
    {
        var (hadFullEnergy, hadFullOrbs) = (IsFullEnergy(), IsFullOrb());
        var reply = new Row(dict);
        Exp = reply.Has("exp") ? reply.Float("exp") : Exp;
        Level = reply.Int("level", Level);
        Energy = reply.Int("energy", Energy);
        Coin = reply.Int("coin", Coin);
        Gem = reply.Int("gem", Gem);
        orbCount = reply.Int("orb", orbCount);

        // The countdowns run on while their store is full, so the first spending has to start them afresh.
        if (hadFullEnergy && !IsFullEnergy())
            RemainderEnergyTS = Constants.EnergyConfig.ENERGY_RECOVERY;
        if (hadFullOrbs && !IsFullOrb())
            RestartOrbCountdown();

        Core.events.OnPlayerUpdated.Invoke(this, isFirstLoad);
    }

    public JsonObject GetCurrencyValueToServer() => new()
    {
        ["gem"] = Gem,
        ["coin"] = Coin,
        ["exp"] = Exp,
        ["level"] = Level,
        ["energy"] = Energy,
        ["version"] = Device.Version,
        ["orb"] = orbCount,
    };

    /// <summary>The record of one slot of a team. A team holds these under their slot numbers, from "0".</summary>
    public JsonObject CreateCardData(string id, string grade) => new() { ["id"] = id, ["grade"] = grade };

    public JsonObject GetTeam() => lastTeam switch
    {
        1 => playerTeam1,
        2 => playerTeam2,
        _ => playerTeam3,
    };

    public void SetTeam(JsonObject team)
    {
        switch (lastTeam)
        {
            case 1:
                playerTeam1 = team;
                break;
            case 2:
                playerTeam2 = team;
                break;
            case 3:
                playerTeam3 = team;
                break;
        }
    }

    public string GetDateString() => Clock.Now.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    /// <summary>Makes the next start download the cloud save.</summary>
    public void ResetDownloadTime() => DownloadDataTime = 0;

    JsonObject CreateFirstTeam()
    {
        var team = new JsonObject();
        foreach (var id in FirstTeam)
            team.Add($"{team.Count}", CreateCardData(id, "C"));

        return team;
    }
}
