namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The root of a menu scene, reached as <c>Core.ui</c>. It owns the screen and popup controllers and the header bar, and
/// every button event passes through it.
/// </summary>
public sealed partial class UISystem : UIMono
{
    /// <summary>Degrees that the lobby's camera looks down.</summary>
    const float LobbyCameraPitch = 9;

    public UIFragmentController fragmentController;
    public UIPopupController popupController;
    public SceneObject? uiLight;
    public SceneObject chestBgParticleObj;

    /// <summary>The lobby camera's Euler angles, as the lobby first found them.</summary>
    public Vector3 uiSceneCameraRot;

    /// <summary>The last switch that was asked for, even if it was ignored.</summary>
    public UIFragmentParam? fragmentParam;

    NetworkLoading? networkLoading;

    public UIPopupShow popup { get; } = new();

    public UIFragment_Header? Header
    {
        get => header.OrNull();
        set => header = value;
    }

    static bool InLoadingScene => Scenes.Active.Name.Contains(SceneNames.Loading);

    static bool InMenuScene => Scenes.Active.Name.Contains(SceneNames.Menu);

    public void SwitchFragment(FragmentID fragmentID) => SwitchFragment(new UIFragmentParam(fragmentID));

    public void SwitchFragment(UIFragmentParam fragmentParam)
    {
        this.fragmentParam = fragmentParam;
        fragmentController.AddPendingFragment(fragmentParam);
    }

    public void SetupHeader()
    {
        Header?.DestoryMe();
        Header = InstantiateAt<UIFragment_Header>(Core.coreTemplates.headerTemplate, fragmentController.contentLayer, false);
    }

    public bool IsNetworkConnected() => Device.IsOnline;

    /// <summary>Covers the menu while a server call runs. In a battle it covers the given rectangle, or nothing.</summary>
    public void ShowNetworkLoading(LayoutRect? gamePlayRt = null)
    {
        var holder = InMenuScene ? fragmentController.loadingLayer : gamePlayRt;
        if (networkLoading.Exists() || holder == null)
            return;

        networkLoading = InstantiateAt<NetworkLoading>(Core.coreTemplates.networkLoading.Object, holder, false);
        networkLoading.UpdateLoading();
    }

    /// <summary>Whether the player is kept waiting for a server call.</summary>
    public bool IsNetworkLoading => networkLoading.Exists();

    public void HideNetworkLoading()
    {
        networkLoading.OrNull()?.Object.Destroy();
        networkLoading = null;
    }

    /// <summary>Puts the 3D lobby behind the main screen, and the flat background behind every other.</summary>
    public void ShowBg(FragmentID fragmentID)
    {
        var isMain = fragmentID == FragmentID.MAIN;
        Header?.profileObj.SetActive(isMain);
        var lobby = fragmentController.uiSceneObj?.GetInChildren<MainSceneSetting>();
        lobby?.atmosphere.Fog = isMain;
        if (isMain)
        {
            DisableBg();
            After(Time.Delta, () => Relight(lobby));
            return;
        }

        EnableBg();
        chestBgParticleObj.SetActive(fragmentID is FragmentID.FIRST_DRAW or FragmentID.CHEST);
    }

    public void EnableBg()
    {
        fragmentController.bgCanvas.Object.SetActive(true);
        fragmentController.uiSceneObj?.SetActive(false);
    }

    public void DisableBg()
    {
        fragmentController.bgCanvas.Object.SetActive(false);
        if (fragmentController.uiSceneObj is not { } lobby || !InMenuScene || fragmentParam?.GetParam<bool>("tutorial") == true)
            return;

        lobby.SetActive(true);
        Camera.Main?.Transform.EulerAngles = uiSceneCameraRot.WithX(LobbyCameraPitch);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Core.ui = this;
        AttributionController.GetInstance();

        // The menu stays hidden under the first tutorial battle.
        if (Scenes.Active.Name is not (SceneNames.Loading or SceneNames.FirstDraw)
            && Core.userPrefs.tutorialData.tutorialStep == TUTORIAL_STEP.TUTORIAL_START)
            Object.SetActive(false);
    }

    protected override void OnStart()
    {
        if (InLoadingScene)
            StartUsageAnalytics();
        else
            OpenMenu();
    }

    protected override void OnFixedStep()
    {
        if (InLoadingScene)
            return;

        ForgetLostHolds();
        SaveFailureNotice.TellIfDue(this);
        if (Controls.Touches is [{ Phase: TouchPhase.Began } touch])
            CreateParticle(touch.Position);
    }

    static void StartUsageAnalytics()
    {
        Phone.UsageAnalytics.Start(Core.SDKSetting.androidAnalyticsKey, reportCrashes: true, verboseLog: true);
        if (Core.userPrefs.userData.ID is { Length: > 0 } id)
            Phone.UsageAnalytics.SetUserId(id);

        Phone.UsageAnalytics.LogEvent("initialization");
    }

    /// <summary>The lobby picks its time of day and its music when it is enabled.</summary>
    static void Relight(MainSceneSetting? lobby)
    {
        if (!lobby.Exists())
            return;

        lobby.Enabled = false;
        lobby.Enabled = true;
    }

    void OpenMenu()
    {
        var save = Core.userPrefs;
        var request = new UIFragmentParam(
            Scenes.Active.Name == SceneNames.FirstDraw ? FragmentID.FIRST_DRAW
            : string.IsNullOrEmpty(save.playerData.playerName) ? FragmentID.NAME
            : FragmentID.MAIN);
        request.AddParam("first", "true");
        SwitchFragment(request);

        // The menu audio is hidden for every battle, and takes the light with it.
        uiLight?.Transform.SetParent(Core.audio.Transform, keepWorldPose: false);
        Phone.CrashReports.Start(debugMode: true);
        if (!InMenuScene)
            return;

        SetupHeader();
        if (!string.IsNullOrEmpty(save.userData.ID))
            save.tutorialData.ChkIsFinishTutorial();
    }
}
