namespace Corvane.Wyrmhold.UI;

/// <summary>Lists the timed modes: the endless period with its figures, and the four daily dungeons.</summary>
public sealed class UIFragment_Event : BaseFragment
{
    public UIText defeatText;
    public UIText dateText;

    /// <summary>Disabled until the countdown's first tick.</summary>
    public UIText remainderText;

    public UIEventStatus endlessEvent;

    /// <summary>Still pressed while the siege is locked, to say how it opens.</summary>
    public UIButton enterButton;

    /// <summary>In the order of their buttons' values.</summary>
    public List<UIEventStatus> dailyDungeonEvents = [];

    public List<Picture> orbImages = [];

    public override void Setup()
    {
        base.Setup();
        endlessEvent.Setup();
        enterButton.LookLocked(endlessEvent.IsLock);
        dailyDungeonEvents.ForEach(entry => entry.Setup());
        UpdateOrb();
        CaculateAmount();
        EndlessFigures.AskForGoal(() =>
        {
            if (this.Exists())
                CaculateAmount();
        });
    }

    public override void Idle()
    {
        if (Core.userPrefs.tutorialData.tutorialStep == TUTORIAL_STEP.TUTORIAL_3_FREE)
            UITutorialController.GetInstance().SetHandActive(false);
    }

    public override void Back() => fragmentController.PlayTransition(new(FragmentID.MAIN));

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName == "endless" && endlessEvent.IsLock)
            ShowPopup(button, "u707");
        else if (eventName == "endless")
            fragmentController.PlayTransition(new(FragmentID.ENDLESS));
        else if (eventName == "dungeon" && eventValue < dailyDungeonEvents.Count)
            OpenDungeon(button, dailyDungeonEvents[eventValue]);
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName is "home" or "back")
            Back();
    }

    protected override void OnAddListener()
    {
        Core.events.OnCountEndless.AddListener(OnCountEndless);
        Core.events.OnOrcInitFinished.AddListener(UpdateOrb);
        Core.events.OnCountOrb.AddListener(UpdateOrbWithTime);
    }

    protected override void OnRemoveListener()
    {
        Core.events.OnCountEndless.RemoveListener(OnCountEndless);
        Core.events.OnOrcInitFinished.RemoveListener(UpdateOrb);
        Core.events.OnCountOrb.RemoveListener(UpdateOrbWithTime);
    }

    static void ShowPopup(UIButton button, string reasonKey) => LockNotice.Show(reasonKey).PlaceFromMiddle(button.Rect, side: 0);

    static string GetDefeatCountString(string total) => $"<color='#FF2C7DFF'>{total}</color> / {Core.cache.endlessMaxAmount}";

    void OpenDungeon(UIButton button, UIEventStatus entry)
    {
        if (entry.IsLock || !entry.IsDailyDungeonToday)
        {
            ShowPopup(button, entry.IsLock ? "stg001" : "u536");
            return;
        }

        // The dungeon screen has pages for today's colours only.
        var request = new UIFragmentParam(FragmentID.DAILY_DUNGEON);
        request.AddParam("currentPage", Unlocks.TodaysDungeons.IndexOf(entry.dailDungeonMode));
        fragmentController.PlayTransition(request);
    }

    void UpdateOrb()
    {
        foreach (var (index, orb) in orbImages.Index())
            orb.Color = index < Core.userPrefs.playerData.orbCount ? Color.White : Shade.Locked;
    }

    /// <param name="time">Seconds to the next orb; 0 when one has just been gained.</param>
    void UpdateOrbWithTime(float time)
    {
        if (time == 0)
            UpdateOrb();
    }

    void CaculateAmount()
    {
        var estimate = EndlessFigures.Estimate();
        defeatText.text = EndlessFigures.IsGoalKnown
            ? GetDefeatCountString(EndlessFigures.CountText(estimate))
            : EndlessFigures.Unknown;
    }

    void OnCountEndless(float time)
    {
        remainderText.text = EndlessFigures.TimeLeftText(time);

        // Every tick, because a new period can begin while the screen is open.
        dateText.text = Core.cache.endlessDateStr;
        if (remainderText.Enabled)
            return;

        // The first figures change both texts' lengths; each is laid out afresh once, and then left to itself.
        remainderText.Enabled = true;
        remainderText.Object.Add<ForceUpdateRectTransform>();
        dateText.Object.Add<ForceUpdateRectTransform>();
    }
}
