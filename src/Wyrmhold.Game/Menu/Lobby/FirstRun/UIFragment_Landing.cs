using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The title screen. While it shows, a returning player's currencies, cards, inventory and chests are brought in line with the
/// server; then it hands over to the start-up screen. The scene runs it, not the screen controller.
/// </summary>
public sealed class UIFragment_Landing : BaseFragment
{
    const float LingerSeconds = 2.5f;
    const int DataSets = 4;

    /// <summary>The start-up screen, which waits switched off.</summary>
    public SceneObject dlcFragmentObj;

    public AnimationEvent animationEvent;

    /// <summary>How each data set has fared.</summary>
    readonly List<bool> responses = [];

    bool isSkipLanding;
    UIPopup_Info? infoPopup;

    static PlayerData Player => Core.userPrefs.playerData;

    public void OnFinish()
    {
        AnalyticsController.GetInstance().NewDesignEvent("TapToStart");
        AnalyticsController.GetInstance().NewDesignEvent("TapToStart-Funnel");
        StartGame();
    }

    protected override void OnWake()
    {
        (isSkipLanding, Core.gameData.isSkipLanding) = (Core.gameData.isSkipLanding, false);
        if (isSkipLanding)
            Transform.Child(0).Object.SetActive(false);
        animationEvent.OnFinishAnimation += OnFinish;
    }

    protected override void OnStart()
    {
        if (isSkipLanding)
            StartGame();
        else if (string.IsNullOrEmpty(Core.userPrefs.userData.ID))
            After(LingerSeconds, OnFinish);
        else
            GetDataFromServer();
    }

    void StartGame()
    {
        StopAllRoutines();
        dlcFragmentObj.SetActive(true);
        DestoryMe();
    }

    // Each data set is uploaded once from a device, and from then on fetched once a run.
    void GetDataFromServer()
    {
        responses.Clear();
        if (Player.sendCurrencyToServer)
        {
            Fetch(Core.cache.currencyGot, () => new GetCurrency(ResponseSuccess, ResponseFail, Player.GenEnergyByQuitApp(), 0));
            SyncCollections();
            return;
        }

        // This upload comes first and alone; without it the others are not tried.
        var uploaded = Confirmed(
            () =>
            {
                Player.sendCurrencyToServer = true;
                SyncCollections();
            },
            ShowFailure);
        new UpdateCurrencyFromClient(Player.GetCurrencyValueToServer(), uploaded, ShowFailure).Request();
    }

    void SyncCollections()
    {
        var (save, cache) = (Core.userPrefs, Core.cache);
        if (Player.sendCardToServer)
        {
            Fetch(cache.cardGot, () => new GetCard(ResponseSuccess, ResponseFail));
        }
        else
        {
            var uploaded = Confirmed(() => Player.sendCardToServer = true);
            new UpdateCardFromClient(save.cardData.Save(), uploaded, ResponseFail).Request();
        }

        if (Player.sendInventoryToServer)
        {
            Fetch(cache.inventoryGot, () => new GetInventory(ResponseSuccess, ResponseFail));
        }
        else
        {
            var uploaded = Confirmed(() => Player.sendInventoryToServer = true);
            new UpdateInventoryFromClient(save.inventroyData.Save(), uploaded, ResponseFail).Request();
        }

        if (Player.sendChestToServer)
        {
            Fetch(cache.chestGot, () => new GetChest(ResponseSuccess, ResponseFail));
        }
        else
        {
            var uploaded = Confirmed(() => Player.sendChestToServer = true);
            new UpdateChestFromClient(save.chestData.Save(), uploaded, ResponseFail).Request();
        }
    }

    void Fetch(bool alreadyFetched, Func<Base> action)
    {
        if (alreadyFetched)
        {
            ResponseSuccess();
            return;
        }

        Core.ui.ShowNetworkLoading();
        action().Request();
    }

    /// <summary>The handler of an upload's state, which only counts as done when it is "success".</summary>
    Action<string> Confirmed(Action markSent, Action? refused = null) => state =>
    {
        if (state != "success")
        {
            (refused ?? ResponseFail)();
            return;
        }

        ResponseSuccess();
        markSent();
    };

    void ResponseSuccess() => Tally(true);

    void ResponseFail() => Tally(false);

    void Tally(bool succeeded)
    {
        responses.Add(succeeded);
        if (responses.Count != DataSets || !this.Exists())
            return;

        if (responses.Contains(false))
            ShowFailure();
        else
            After(LingerSeconds, OnFinish);
    }

    // The button loads the scene anew, and the new title screen repeats the exchange.
    void ShowFailure()
    {
        if (infoPopup.Exists() || !this.Exists())
            return;

        var setting = new UIPopupSetting(Translate.T("u326"));
        setting.SetButton(Translate.T("u027"), null, PopupActionType.TERMINATE);
        infoPopup = Core.ui.popup.ShowPopup<UIPopup_Info>(Core.coreTemplates.infoPopupTemplate, setting, PopupType.DESTROY);
        infoPopup.SetDownloadError();
    }
}
