/*
 * Runs the endless screen, from the shared goal and the personal ladder to the start of a run and
 * the reveal of a won card. Setup builds the markers and the ladder once, then Refresh fills in
 * the figures, which it can do again after a run. The shared count comes from EndlessFigures,
 * which estimates it from cached values, and is drawn again when the server tells a missing goal.
 * While a card is revealed, the main container is hidden, and DisableOpenDraw brings it back.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>The endless mode: the goal that all players share, the player's own rewards, and the way into a run.</summary>
public sealed partial class UIFragment_Endless : EventModeScreen
{
    public UIText dateText, remainderText, todayCountText, totalCountText, defeatText;
    public PictureWipe transitionEffect;
    public EndlessButton endlessButton;
    public LayoutRect remainderTimeRt, defeatRt;
    public List<UIEndlessProgressItem> progressItems = [];

    /// <summary>Its horizontal scale is the share of the way to the last shared reward.</summary>
    public Picture progressSlider;

    /// <summary>Everything but the two reveals, which take its place while a card is revealed.</summary>
    public SceneObject mainContainerObj;

    public UIOpenDraw uiOpenDraw;
    public UIOpenDrawEquipment uiOpenDrawEquipment;

    static EndlessData Progress => Core.userPrefs.endlessData;

    public override void Setup()
    {
        base.Setup();
        // Offline, only the endless button is set up; the early return leaves the ladder empty and
        // the goal unasked for.
        if (!IsOnline)
        {
            endlessButton.Setup();
            defeatRt.Object.SetActive(false);
            remainderTimeRt.Object.SetActive(false);
            return;
        }

        Progress.AddData();
        dateText.text = Core.cache.endlessDateStr;
        // The corners give the bar's width, from which each marker works out its own place.
        // Markers beyond the shared ladder hide themselves.
        foreach (var (index, marker) in progressItems.Index())
            marker.Setup(index, progressSlider.Rect.LocalCorners());

        CreatePersonalItem();
        Refresh();
        EndlessFigures.AskForGoal(() =>
        {
            // The answer may come after the player has left, when the texts and the bar are gone.
            if (this.Exists())
                CaculateAmount();
        });
    }

    public override void Idle()
    {
        base.Idle();
        if (!IsOnline)
            return;

        transitionEffect.Play();
        endlessButton.PlayIdleAnimation();
    }

    public override void Back()
    {
        // Only the end of a reveal brings the header bar back.
        if (mainContainerObj.ActiveSelf)
            base.Back();
    }

    /// <summary>Takes in what the last run has brought.</summary>
    public void Refresh()
    {
        // The estimate also moves the fresh kills into the cached count and sets them to zero, so
        // a second call does not add them twice.
        CaculateAmount();
        todayCountText.text = $"{Progress.todayDefeat}";
        totalCountText.text = $"{Progress.totalDefeat}";
        OnEndlessCount(Core.cache.diffToEndlessDateTime);
        // Safe to repeat for the listener's sake: the button registers for the orb countdown only
        // the first time.
        endlessButton.Setup();
        personalItems.ForEach(item => item.Refresh());
    }

    public void CaculateAmount()
    {
        var estimate = EndlessFigures.Estimate();
        defeatText.text = EndlessFigures.ProgressText(estimate);
        SetProgress(estimate);
    }

    public void SetProgress(float result)
    {
        // The last rung stands for the full bar, and it need not be 100 percent. Last throws on an
        // empty ladder, so the period must have at least one shared reward.
        var lastPercent = EndlessFinalRewardSetting.Current.GetProgressRewards(Core.cache.currentEndlessID).Keys.Last();
        // An unknown goal leaves the bar empty rather than full.
        var goal = Core.cache.endlessMaxAmount;
        // With a goal of 1000, a count of 500 and a last rung at 200 percent, this is 0.5 / 2, a
        // quarter of the bar.
        var ratio = goal <= 0 ? 0 : result / goal / (lastPercent / 100f);
        var bar = progressSlider.Transform;
        // Rounded to whole hundredths and capped at 1, so a count past the last rung does not
        // stretch the bar beyond its frame.
        bar.LocalScale = bar.LocalScale.WithX((float)Math.Min(1, Math.Round((double)ratio, 2)));
    }

    public void OnEndlessCount(float time) => remainderText.text = EndlessFigures.TimeLeftText(time);

    /// <summary>
    /// Ends both reveals, whichever of them was open, and only then shows the main content, which
    /// also lets Back work again.
    /// </summary>
    public void DisableOpenDraw()
    {
        uiOpenDraw.RemoveCard();
        uiOpenDraw.SetActive(false);
        uiOpenDrawEquipment.UpdateHeader();
        uiOpenDrawEquipment.SetActive(false);
        mainContainerObj.SetActive(true);
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Clicked(button, eventName, eventValue, eventMessage);
        // Claims are checked here at the moment of the tap, so a locked or already claimed rung
        // does nothing.
        if (eventName == "endless")
            StartRun();
        else if (eventName == "personalItem" && button.GetInParent<UIEndlessPersonalItem>() is { } item && item.CanGetReward())
            item.GetReward();
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue, eventMessage);
        // The arrows and the reveal's closing button wait for their press animation to end, unlike
        // the start and the claims above.
        if (eventName is "next" or "previous")
            Scroll(eventName == "next" ? "right" : "left");
        else if (eventName == "finish")
            DisableOpenDraw();
    }

    public override void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Hold(button, eventName, eventValue, eventMessage);
        if (button.GetInParent<EndlessRewardItem>() is not { } item)
            return;

        // The "or" joins the two names before && applies, so the card test holds for both:
        // "material" on a card shows nothing, and neither does "card" on a plain reward.
        if (eventName is "material" or "personalItem" && !item.isCard)
            item.ShowMaterialPopup(button);
        else if (eventName is "card" or "personalItem" && item.isCard)
            item.ShowCardInfoPopup(button);
    }

    protected override void OnAddListener()
    {
        Core.events.OnCountEndless.AddListener(OnEndlessCount);
        scrollRect.Scrolled.AddListener(_ => ShowArrows());
    }

    protected override void OnRemoveListener() => Core.events.OnCountEndless.RemoveListener(OnEndlessCount);

    /// <summary>The orb is taken when the team sets out.</summary>
    void StartRun()
    {
        // Only checks that an orb is there and takes none, so a player who turns back from the
        // team screen loses nothing here.
        if (Core.userPrefs.playerData.orbCount <= 0)
        {
            Core.ui.popup.ShowMessage(Translate.T("u706"));
            return;
        }

        // Set before the transition, so the mode is already in place when the team screen opens.
        Core.gameData.playMode = PLAY_MODE.ENDLESS;
        var request = new UIFragmentParam(FragmentID.SELECT_TEAM);
        request.AddParam("endlessText", Translate.T("u701"));
        fragmentController.PlayTransition(request);
    }
}
