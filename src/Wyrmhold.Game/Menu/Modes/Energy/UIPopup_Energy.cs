using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>Sells energy for gems, and gives some for a video a few times a day. It serves the menus and the battle.</summary>
public sealed partial class UIPopup_Energy : UIPopup, IAdsInterface
{
    const string ListenerKey = "2";

    public UIText gemEnergyAmountText, gemEnergyText, freeEnergyAmountText, freeEnergyTodayText;
    public SceneObject freeEnergyObj;

    /// <summary>The energy that gems buy, and its price.</summary>
    public int gemEnergyAmount, gemEnergy;

    /// <summary>The energy that a video gives, and how many videos a day do.</summary>
    public int freeEnergyAmount, freeEnergyToday;

    static PlayerData Player => Core.userPrefs.playerData;

    readonly DoubleTapGuard tapGuard = new();

    bool HasFreeEnergy => Player.freeEnergyToday < freeEnergyToday;

    /// <summary>Opens it in the menus.</summary>
    public static void Open() =>
        Core.ui.popup.ShowPopup<UIPopup_Energy>(Core.coreTemplates.popupEnergy, PopupType.DESTROY).Setup(null, null);

    /// <summary>The two actions are for a battle screen that embeds the popup.</summary>
    public void Setup(Action? OnDestroyPopup, Action? OnNotEnoughtGemPopup)
    {
        (this.OnDestroyPopup, this.OnNotEnoughtGemPopup) = (OnDestroyPopup, OnNotEnoughtGemPopup);
        var balance = GameBalanceSetting.Current;
        gemEnergyAmount = balance.FindValueByKey("gemEnergyAmount", 10);
        freeEnergyAmount = balance.FindValueByKey("freeEnergyAmount", 3);
        gemEnergy = balance.FindValueByKey("gemEnergy", 50);
        freeEnergyToday = balance.FindValueByKey("freeEnergyToday", 4);

        gemEnergyAmountText.text = $"x{gemEnergyAmount}";
        gemEnergyText.text = $"x{gemEnergy}";
        freeEnergyAmountText.text = $"x{freeEnergyAmount}";
        freeEnergyTodayText.text = $"{Translate.T("u531")} {freeEnergyToday - Player.freeEnergyToday}";
        freeEnergyObj.SetActive(HasFreeEnergy);
        RewardedAdsController.GetInstance().SetListener(ListenerKey, this);
        ChooseControls();
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue);
        if (eventName is "buy" or "free" && !tapGuard.TryPass())
            return;

        if (eventName == "buy")
            BuyWithGems(() => Dismiss(PopupActionType.TERMINATE), () => UIFragment_Shop.OfferVisit(PopupType.OVERLAP));
        else if (eventName == "free")
            ShowVideo();
    }

    public void OnCompleted(VIDEO_TYPE videoType)
    {
        if (videoType != VIDEO_TYPE.BUY_ENERGY)
            return;

        Core.ui.ShowNetworkLoading(rectTransform);
        new BuyEnergy("video", OnVideoPaid, null).Request();
    }

    public void OnFailed(string msg)
    {
        if (!isInBattle)
            Core.ui.popup.ShowMessage(msg);

        AnalyticsController.GetInstance().NewDesignEvent("ads Fail");
        GiveUpVideo();
    }

    public void OnSkiped() => GiveUpVideo();

    protected override void OnRemoveListener()
    {
        if (RewardedAdsController.HasInstance())
            RewardedAdsController.GetInstance().RemoveListener(ListenerKey, this);
    }

    /// <summary>The server answers a purchase that it refuses like any other, so the gems before it tell which it was.</summary>
    void BuyWithGems(Action? onBought, Action? onTooFewGems)
    {
        Core.ui.ShowNetworkLoading(rectTransform);
        new BuyEnergy("gem", Player.Gem >= gemEnergy ? onBought : onTooFewGems, null).Request();
    }

    /// <summary>Tells whether a video has started.</summary>
    bool ShowVideo()
    {
        if (!HasFreeEnergy)
            return false;

        var ads = RewardedAdsController.GetInstance();
        var isReady = ads.IsLoaded(VIDEO_TYPE.BUY_ENERGY);
        ads.ShowAds(VIDEO_TYPE.BUY_ENERGY);
        return isReady;
    }

    void OnVideoPaid()
    {
        Player.freeEnergyToday++;
        if (isInBattle)
            CloseInBattle();
        else
            Dismiss(PopupActionType.TERMINATE);
    }
}
