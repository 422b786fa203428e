namespace Corvane.Wyrmhold;

/// <summary>What this run has learnt from the server and the remote configuration. None of it is saved.</summary>
public sealed partial class GameCache
{
    public string sessionId = "";

    /// <summary>Personalised ads are allowed.</summary>
    public bool behavioralAds = true;

    /// <summary>Only ads fit for a child are allowed.</summary>
    public bool contextualAds;

    // Switches of the remote configuration.
    public bool isShowFaq;
    public bool isSandBox;
    public bool isGoogleSandBox;
    public bool isShowContact;
    public bool redeem;
    public bool rewardedAdsTest;

    /// <summary>The server's latest time in unix seconds; 0 until a reply has given one.</summary>
    public long networkTime;

    /// <summary>Seconds until the daily reset.</summary>
    public float diffToNextDateTime;

    /// <summary>0 is Sunday.</summary>
    public int dayOfWeek;

    /// <summary>Set by server replies and cleared by the main screen.</summary>
    public bool isNewDay;

    public bool isSetNetworkLoginTime;

    /// <summary>The login time that uploads report, in unix seconds; the server tells a new day by it.</summary>
    public long lastLoginTS;

    public long lastApiCallId;

    /// <summary>Seconds until the endless period ends.</summary>
    public float diffToEndlessDateTime;

    public string? endlessDateStr;
    public long endlessStartTime;
    public long endlessEndTime;

    /// <summary>Enemies that all players have defeated in this period.</summary>
    public int endlessCurrentAmount;

    public int endlessMaxAmount;

    /// <summary>Used to extrapolate <see cref="endlessCurrentAmount"/> between replies.</summary>
    public int endlessSum;

    /// <summary>Real time of the last extrapolation.</summary>
    public float endlessRefreshTime;

    /// <summary>Counted from 1.</summary>
    public int currentEndlessID;

    /// <summary>Kills that the endless screens have not yet added to the count.</summary>
    public int gameplayKilledCount;

    /// <summary>The first-draw card has been claimed.</summary>
    public bool playedTutorial;

    // Each data set is fetched from the server once a run.
    public bool inventoryGot;
    public bool chestGot;
    public bool cardGot;
    public bool currencyGot;

    static GameCache() => World.OnReset(() => assetBundlePacks = []);

    /// <summary>A new run starts without content: every registered bundle is unloaded.</summary>
    public GameCache() => UnloadAssetBundle();

    /// <summary>The loaded content bundles by payload name.</summary>
    public static OrderedDictionary<string, Bundle> assetBundlePacks { get; private set; } = [];

    public void SetNetworkTime(long time)
    {
        networkTime = time;
        Core.userPrefs.playerData.lastLoginTime = time > 0 ? time : Clock.Now.ToUnixTimestamp();
    }

    public void SetDayOfWeek(int day) => dayOfWeek = day;

    public void SetDiffToNextDateTime(long seconds)
    {
        diffToNextDateTime = seconds;
        Core.events.OnForceUpdateDailyDungeonCoolDown.Invoke();
    }

    public void AddAssetBundle(string payload, Bundle bundle) => assetBundlePacks[payload] = bundle;

    /// <summary>Unloads and forgets every bundle.</summary>
    public void UnloadAssetBundle()
    {
        foreach (var bundle in assetBundlePacks.Values)
            bundle.Unload();
        assetBundlePacks.Clear();
    }
}
