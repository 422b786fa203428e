/*
 * Prepares the lobby in Setup, brings it to life in Idle and unhooks it in OnRemoveListener. Setup
 * fills in what the other methods read later, such as the lock flags, the banners and whether a
 * login bonus is on show, which BeginNewDay checks from Idle. The "first" parameter decides
 * whether the session's controllers are created and whether the camera flight plays. Listeners are
 * added in Setup, Idle and SetVideoAdsActive, and each has its counterpart in OnRemoveListener,
 * which must grow with them.
 */
using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The lobby's screen, which leads to all the others. Opening it also does the day's housekeeping, and its first opening starts
/// the controllers that run for the rest of the session.
/// </summary>
public sealed partial class UIFragment_Main : BaseFragment
{
    const int StageThatOpensDungeons = 3;

    /// <summary>
    /// The chapters that CreateNewBookData checks for a missing list of gems.
    /// </summary>
    static readonly (int Book, int Chapter)[] GemChapters = [(1, 1), (1, 2), (1, 3), (2, 1)];

    public MainQuestSystem mainQuest;
    public List<NotificationIcon> notificationIcons = [];
    public LayoutRect bannerParent;
    public UI_InfiniteScroll_Main infiniteScroll;
    public EndlessButton endlessButton;
    public UIEvent uiEvent;

    readonly List<UIBanner> banners = [];
    bool isDungeonLock;
    bool isEndlessLock;

    static PlayerData Player => Core.userPrefs.playerData;
    static TutorialData Tutorial => Core.userPrefs.tutorialData;

    /// <summary>
    /// Any text that is not empty counts, even "false".
    /// </summary>
    bool IsFirstOpening => !string.IsNullOrEmpty(GetParam<string>("first"));

    public override void Setup()
    {
        base.Setup();
        if (Player.isNewUser2)
            AnalyticsController.GetInstance().NewDesignEvent("FTUE2:GoToMainAfterGameplayTutorial");

        Core.events.OnCountAds.AddListener(OnCountAds);
        CastWalkers();
        RollLoginDay();
        EnsureHeader();
        StartControllers();
        // Shows the right time at once instead of waiting for the next count.
        OnCountAds(Player.AdsRemainderTime);
        CountBadges();
        CreateBanners();

        // SetUpEndlessButton reads this flag, so it is set before the direct call and before the
        // listener can fire.
        isEndlessLock = !Unlocks.Endless;
        Core.events.OnOrcInitFinished.AddListener(SetUpEndlessButton);
        SetUpEndlessButton();
    }

    public override void Idle()
    {
        PlayEntrance();
        ShowOffers();
        Core.userPrefs.endlessData.AddData();
        if (Player.AdsRemainderTime <= 0)
            KeepAdButtonMoving();
        if (Core.cache.isNewDay)
            BeginNewDay();
        new EndlessTime(null, null).Request();

        // The director picks its step up again each time that the player comes back here.
        if (Tutorial.tutorialStep < TUTORIAL_STEP.TUTORIAL_COMPLETE)
            Tutorial.OnTutorialStepChange?.Invoke(Tutorial.tutorialStep);
        // Added after the replay above, so that replay does not reach this handler, only later
        // changes of step do.
        if (!Player.isTutorial)
            Tutorial.OnTutorialStepChange += OnTutorialStepChange;

        // SetStageObj reads the stars from the book data, so the missing parts are filled in
        // first.
        CreateNewBookData();
        SetStageObj();
    }

    /// <summary>
    /// ShowOffers can call this several times in one visit, from Idle and again when the camera
    /// flight ends, so it has to bear repetition.
    /// </summary>
    public void SetMainQuestActive()
    {
        mainQuest.SetActive(!Player.welcomeGiftFinish);
        mainQuest.Setup();
        if (mainQuest.IsFinish())
            mainQuest.PlayChestReadyAnimation();
        if (Tutorial.tutorialStep == TUTORIAL_STEP.TUTORIAL_5_COMPLETE)
            SetStageObj();
    }

    /// <summary>Puts up as many trophies in the camp as the first two chapters have earned.</summary>
    public void SetStageObj()
    {
        fragmentController.UnlockStageObj(Reached(1) + Reached(2));

        // Takes the last stage with a star, not the number of such stages: stars of 3, 0, 2 give
        // index 2 and so 3 trophies. With no stars FindLastIndex returns -1, which makes 0.
        static int Reached(int chapter) =>
            Core.userPrefs.bookData.GetDataByValue(1, chapter, "star", true, "").FindLastIndex(stars => stars >= 1) + 1;
    }

    protected override void OnRemoveListener()
    {
        Core.events.OnCountAds.RemoveListener(OnCountAds);
        Core.events.OnOrcInitFinished.RemoveListener(SetUpEndlessButton);
        Tutorial.OnTutorialStepChange -= OnTutorialStepChange;
        // GetInstance would create a controller that is not there, which is unwanted while the
        // screen is being taken down.
        if (RewardedAdsController.HasInstance())
            RewardedAdsController.GetInstance().SetListener(AdsListenerKey, null);
    }

    /// <summary>Completes a save from before a chapter or its list of gems existed.</summary>
    static void CreateNewBookData()
    {
        var progress = Core.userPrefs.bookData;
        progress.LoadInitBookData("");
        foreach (var (book, chapter) in GemChapters)
        {
            var (bookKey, chapterKey) = (BookData.BOOK_PREFIX + book, BookData.CHAPTER_PREFIX + chapter);
            // Only a chapter that is already in the save is completed. The result of the call
            // below is dropped, since it is made for the list that it adds.
            if (progress.ChapterKeyIsExist(bookKey, chapterKey) && !progress.FindPrefixIsExist(bookKey, chapterKey, "gem"))
                progress.GetDataByValue(book, chapter, "gem", true, "");
        }

        progress.LoadInitBookData("hard");
    }

    static void EnsureHeader()
    {
        // The header belongs to Core.ui and outlasts this screen, so later visits find it in
        // place.
        if (Core.ui.Header is not null)
            return;

        Core.ui.SetupHeader();
        Core.ui.Header!.Setup(FragmentID.MAIN);
    }

    void StartControllers()
    {
        if (!IsFirstOpening)
        {
            EnergyController.GetInstance().Start();
            return;
        }

        // The results are dropped because the calls are made to bring the controllers into being.
        ChestRemainderController.GetInstance();
        EnergyController.GetInstance();
        AdsRemainderController.GetInstance();
        AttributionController.GetInstance();
        QualityController.GetInstance();
        SupportController.GetInstance();
        PushController.GetInstance();
        OrbRemainderController.GetInstance();
        UITutorialController.GetInstance();
        RewardedAdsController.GetInstance();
        MainThreadDispatcher.GetInstance();
    }

    void CountBadges() => notificationIcons.ForEach(badge => badge.Setup());

    /// <summary>
    /// Runs from Setup because the scroll measures the first banner when it starts. The list is
    /// only added to, so a second run would double the banners.
    /// </summary>
    void CreateBanners()
    {
        // Kept in a field because the click on a banner checks it as well.
        isDungeonLock = !Unlocks.IsCleared(StageThatOpensDungeons);
        foreach (var colour in Unlocks.TodaysDungeons)
        {
            var banner = InstantiateAt(Core.coreTemplates.banner, bannerParent, false);
            banner.Setup(colour);
            banners.Add(banner);
            if (isDungeonLock)
                banner.SetLock();
        }
    }

    void SetUpEndlessButton()
    {
        endlessButton.Setup();
        // Gets true when the mode is open.
        endlessButton.SetLockColor(!isEndlessLock);
    }
}
