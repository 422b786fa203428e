/*
 * Runs the start-up as a chain of callbacks. OnEnable calls Setup and Idle, the configuration
 * result leads to Check, and Check chooses between sign-in, a cloud download and neither. With a
 * network those branches meet in Geo, whose end calls GoToDLC to start the content set-up or show
 * the network popup. OnFinishSetup then leads to the age screen, or to the ad choice and the next
 * scene. The steps share Core.userPrefs and Core.cache, so order matters: the country is stored
 * before the age check reads it.
 */
using System.Text;
using Corvane.Wyrmhold.API;
using Server;

namespace Corvane.Wyrmhold.Online;

/// <summary>
/// The start-up screen. Once switched on it walks the road to the menus: configuration, account or cloud save, country,
/// content, and then the age gate, the first battle or the lobby.
/// </summary>
public sealed partial class UIFragment_DLC : BaseFragment
{
    /// <summary>Seconds that a device without a network is given to find one.</summary>
    const float OfflineDelay = 2;

    /// <summary>Years assumed for a player whose country is unknown.</summary>
    const int AssumedAge = 17;

    const string UpdateNeededText = "u033";
    const string ConfirmText = "u017";

    public ClipPlayer bookAnimation;

    /// <summary>
    /// Made anew by each Idle. The packaged copy reports through this same object, so both sources
    /// end in the same callbacks.
    /// </summary>
    ConfigGet api;
    bool isNoNetwork;
    /// <summary>
    /// True only while UsePackagedCopy waits for its result, which arrives within the call. OnFail
    /// reads it to tell that copy's failure from the server's.
    /// </summary>
    bool isOnPackagedCopy;

    static PlayerData Player => Core.userPrefs.playerData;

    static long Now => Clock.Now.ToUnixTimestamp();

    public override void Setup()
    {
        if (!fragmentController.Exists())
            fragmentController = Core.ui.fragmentController;
        Core.cache.UnloadAssetBundle();
        // The event below is sent once per save, because the flag is stored right after it.
        if (Player.goToLoadingFirstTime)
            return;
        AnalyticsController.GetInstance().NewDesignEvent("GoToLoadingFirstTime");
        Player.goToLoadingFirstTime = true;
        Core.userPrefs.Save();
    }

    public override void Idle()
    {
        api = new ConfigGet(OnAfterGetConfig, OnFail, OnAppUpdate);
        Funnel("ConfigGet:Connected");
        if (Device.IsOnline)
            api.Request();
        else
            UsePackagedCopy();
        Loading.TurnPages(bookAnimation);
    }

    /// <summary>Completes the packaged configuration with its content table and reports it, all within the call.</summary>
    public static void GetConfigResultFlow(Base api, JsonObject callBackParams, string dlcConfigStr)
    {
        // A cached table is tried first. The text is encoded and handed over only if TakeCached
        // returns false, and a mismatch is reported only when both have failed.
        if (ContentTableSource.In(callBackParams, Device.IsDebugBuild) is not { } source)
            HandleUnknownError(api, ContentTableSource.FaultCode, ContentTableSource.MissingMessage);
        else if (source.TakeCached() || source.Take(Encoding.ASCII.GetBytes(dlcConfigStr)))
            api.OnResponseSuccess(callBackParams);
        else
            HandleUnknownError(api, ContentTableSource.FaultCode, ContentTableSource.MismatchMessage);
    }

    public static void HandleUnknownError(Base api, int code, string? message)
    {
        Log.Info($"HandleUnknownError: {code} {message}");
        api.OnResponseError(new Error(code, Request.OrNetworkProblem(message)));
    }

    protected override void OnEnable()
    {
        // Setup has to go first: without a network, Idle runs the configuration callbacks before
        // it returns.
        Setup();
        Idle();
        AttributionController.GetInstance().SendEvent("LoadingScreen");
    }

    static void Funnel(string step) => AnalyticsController.GetInstance().Funnel(step);

    static string PackagedText(string name) => Resources.Load<TextAsset>($"{DLCData.Folder}/{name}")?.Text ?? "";

    void UsePackagedCopy()
    {
        // Resources are loaded by name without an extension. A missing file, or JSON that is not
        // an object, becomes an empty object, so the flow below still runs and reports a result.
        Json.TryParse(PackagedText(System.IO.Path.GetFileNameWithoutExtension(Core.config.dlcConfigPath)), out var configuration);
        isOnPackagedCopy = true;
        GetConfigResultFlow(api, configuration as JsonObject ?? [], PackagedText(ContentTableSource.TableKey));
        isOnPackagedCopy = false;
    }

    void OnAfterGetConfig()
    {
        Funnel("ConfigGet:Completed");
        Check();
    }

    // The packaged copy reports its own failure here too, and must not be tried again.
    void OnFail()
    {
        isNoNetwork = !Device.IsOnline;
        // A start that falls back logs this step twice, once for the server's failure and once for
        // the packaged copy's result.
        Funnel("ConfigGet:Completed");
        if (isNoNetwork || isOnPackagedCopy)
            ShowConnectNetworkPopup();
        else
            UsePackagedCopy();
    }

    static void OnAppUpdate(string url)
    {
        var setting = new UIPopupSetting(Translate.T(UpdateNeededText));
        setting.SetButton(Translate.T(ConfirmText), url == "" ? null : () => Device.OpenAddress(url), PopupActionType.TERMINATE);
        Request.ShowInfo(setting);
    }

    void ShowConnectNetworkPopup() =>
        Request.ShowInfo(new UIPopupSetting(Translate.T(Request.NetworkProblemText)))?.SetNetworkError(api);

    void Check()
    {
        if (!Device.IsOnline)
        {
            Core.cache.behavioralAds = Core.cache.contextualAds = false;
            Funnel("Check:GoToDLC");
            // GoToDLC asks for the network again, so a device that finds one within the 2 seconds
            // goes on and any other gets the popup. This path skips Geo and keeps the country last
            // saved.
            After(OfflineDelay, GoToDLC);
            Core.cache.dayOfWeek = Player.GetDayOfWeek(Now);
            return;
        }
        // Without an id the method returns early, so the two requests at its end are sent only for
        // a player who has one.
        if (string.IsNullOrEmpty(Core.userPrefs.userData.ID))
        {
            Funnel("Check:Auth");
            new Auth(OnAfterAuthorized, OnAuthorizeFail).Request();
            return;
        }

        // A save that stands in for an unreadable one asks for the cloud's at every start until it has it.
        if (!Core.userPrefs.IsCloudSaveUnseen && Now < Player.DownloadDataTime + Constants.ServerConfig.FORCE_DOWNLOAD_TIME)
        {
            // The last download is still recent. If it was at 1000 and the limit were 600, a start
            // at 1599 comes here and one at 1600 downloads again.
            Funnel("Check:GetInappData");
            Geo();
        }
        else
        {
            Funnel("Check:DownloadData");
            DownloadData();
        }
        // These have no callbacks, so the walk to the menus does not wait for them.
        new GetGameData(null, null).Request();
        new EndlessAmount(null, null).Request();
    }

    void OnAfterAuthorized(string id)
    {
        Log.Info("userid set");
        Funnel("OnAfterAuthorized:Completed");
        Core.userPrefs.userData.ID = id;
        Geo();
        Core.userPrefs.Save();
    }

    /// <summary>
    /// A failed sign-in does not stop the start. The id stays empty, so the next Check asks again.
    /// </summary>
    void OnAuthorizeFail(string provider, string token)
    {
        Log.Info("OnAuthorizeFail");
        Funnel("OnAfterAuthorized:Completed");
        Geo();
    }

    void DownloadData()
    {
        // Stamped before the request, so a failed attempt also counts towards the interval that
        // Check measures.
        Player.DownloadDataTime = Now;
        new Download(
            data =>
            {
                Geo();
                // Read before CloudSaveSeen, so that the choice below rests on the state before
                // the cloud's answer was noted.
                var isBlankStandingIn = Core.userPrefs.IsBlankStandingIn;
                Core.userPrefs.CloudSaveSeen();
                TakeCloudSaveIfNewer(data, isBlankStandingIn);
                Log.Info("download data get");
            },
            () =>
            {
                Geo();
                Log.Info("get data failed");
            }).Request();
    }

    static void TakeCloudSaveIfNewer(string text, bool isBlankStandingIn)
    {
        if (!Json.TryParse(text, out var parsed) || parsed is not JsonObject save
            || save.GetValueOrDefault(PlayerData.KEY) is not JsonObject player)
            return;
        // The cloud's copy carries an older stamp. Putting the device's in its place keeps the
        // time of this download in what is loaded.
        player["downloadDataTime"] = Player.DownloadDataTime;
        if (isBlankStandingIn || player.TryGetValue("modifyTime", out var modified) && Player.modifyTime < modified.AsLong())
            Core.userPrefs.Load(save);
    }

    void Geo()
    {
        if (!Device.IsOnline)
        {
            GoToDLC();
            return;
        }
        StartRoutine(GeoAgeController.GetInstance().RequestGeo(
            reply =>
            {
                // The invariant culture keeps "id" from gaining a dotted capital on a Turkish
                // device. If the request fails, the country saved earlier stays.
                Player.geoCountry = reply[GeoAgeController.CountryKey].AsString().ToUpperInvariant();
                GoOn();
            },
            GoOn));

        void GoOn()
        {
            Funnel("Geo:Completed");
            GoToDLC();
        }
    }

    void GoToDLC()
    {
        isNoNetwork = !Device.IsOnline;
        Funnel(isNoNetwork ? "GoToDLC:showNoNetworkPopup" : "GoToDLC:withConnectedNetwork");
        if (isNoNetwork)
            ShowConnectNetworkPopup();
        else
            StartRoutine(SetupAssetBundle());
    }

    void OnFinishSetup()
    {
        Funnel("OnFinishSetup:Completed");
        CheckGoToAge();
    }

    void CheckGoToAge()
    {
        var ages = GeoAgeController.GetInstance();
        var country = Player.geoCountry ?? "";
        // A birth year of 0 means that none is stored yet. The age screen takes over from here, so
        // neither the ad choice nor Go runs on this path.
        if (ages.AgeLimitOf(country) is not null && Player.birthYear == 0)
        {
            fragmentController.PlayTransition(new UIFragmentParam(FragmentID.AGE));
            Object.Destroy();
            return;
        }

        // Must precede ChooseAds, which reads the birth year. In 2030 this stores 2013, replacing
        // any year already held.
        if (country == "")
            Player.birthYear = Player.GetYear(Now) - AssumedAge;
        ChooseAds();
        Go();
    }

    /// <summary>Allows personalised ads unless the player is under the age limit of their country.</summary>
    public static void ChooseAds()
    {
        // With a network exactly one of the two flags ends up true. Without one both keep their
        // values, and the controller is still told.
        if (Device.IsOnline)
        {
            Core.cache.contextualAds = GeoAgeController.GetInstance().isMatchAge(Player.geoCountry, Player.birthYear);
            Core.cache.behavioralAds = !Core.cache.contextualAds;
        }
        RewardedAdsController.GetInstance().SetNonPersonlizedAds(Core.cache.contextualAds);
    }

    /// <summary>Leaves the start-up scene: for the first battle if the player is new, else for the menus.</summary>
    public static void Go()
    {
        QualityController.GetInstance();
        if (!Player.isTutorial && Core.userPrefs.tutorialData.tutorialStep == TUTORIAL_STEP.TUTORIAL_START)
            UITutorialController.GetInstance().Tutorial1Battle();
        else
            Scenes.Load(SceneNames.Menu);
    }
}
