/*
 * Shows the stages of the chosen book and passes the picked one on to the team screen. Setup first
 * opens the chapters that have been earned, then builds the nodes and fills the screen through
 * ShowProgress. Picking a node sets selectStage and the energy price; Play checks that price and
 * hands the choice over through Core.gameData. Chapters and stages count from 1 in map names and
 * button values, so a stage's entry in a list is at its number less 1.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The stage map of a book, opened from the adventure book: a chapter's stages along a path, leading to the team screen. It
/// waits behind the battles that start there.
/// </summary>
public sealed partial class UIFragment_Stage : BaseFragment
{
    public const int MAX_STAR = 3, MAX_STAGE = 10;

    public PictureWipe transitionEffect;
    public Picture bannerImage;
    public UIText stageNameTitleText;

    /// <summary>Marks the open chapter on the selector. Its value counts from 0.</summary>
    public Slider chapterSlider;

    /// <summary>The selector's background and its row of numbers, both as wide as ten chapters until they are set up.</summary>
    public LayoutRect baseSelector, baseSelectorNumber;

    public SceneObject detailPanel;
    public UIText stageNameText, detailPanelEnergyText;
    public List<StageMaterial> stageMaterials = [];

    /// <summary>
    /// The open chapter, from 1. As text it is the key into BookDict.
    /// </summary>
    int selectChapterIndex;
    /// <summary>
    /// The selected stage as its map name, which is book, chapter and stage, such as "2-1-4".
    /// </summary>
    string selectStage = "";
    /// <summary>
    /// Set by the first play that goes through, so a further press does not ask for the team screen
    /// again.
    /// </summary>
    bool isClickPlay;

    static int Book => Core.gameData.selectBookIndex;

    static BookData bookData => Core.userPrefs.bookData;

    static PlayerData Player => Core.userPrefs.playerData;

    static TUTORIAL_STEP TutorialStep => Core.userPrefs.tutorialData.tutorialStep;

    /// <summary>
    /// BookDict has an entry per chapter, so its Count bounds the chapter numbers, while the Count
    /// of an entry is its number of stages.
    /// </summary>
    static BookSetting bookSetting => BookSetting.Find(Book)!;

    public override void Setup()
    {
        base.Setup();
        Core.audio.Play(AudioId.BGM.UI_STAGE);
        // Must run before the lookup below, so that a chapter that has just been earned is already
        // open in the save when the newest one is sought.
        UnlockFinishedChapters();
        selectChapterIndex = bookData.FindBookUnlockedChapter(Book);
        // The nodes must exist before ShowProgress, which selects one of them.
        CreateNodes(bookSetting.BookDict[$"{selectChapterIndex}"].Count);
        bannerImage.Sprite = Core.assets.GetSprite(Core.assets.stageBannerSprite, Book - 1);
        stageNameTitleText.text = Translate.T($"book{Book:000}");
        FitChapterSelector(bookData.GetCurrentBookChapterCount(Book));
        if (GetParam<bool>("isBattle"))
            Core.SetActive(true, this);

        ShowProgress();
    }

    public override void Idle()
    {
        base.Idle();
        if (TutorialStep == TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT)
            UITutorialController.GetInstance().Tutorial2StagePlay();
        else if (TutorialStep == TUTORIAL_STEP.TUTORIAL_3_FREE)
            UITutorialController.GetInstance().Tutorial3StagePlay();
    }

    public override void Back()
    {
        base.Back();
        Core.ui.SwitchFragment(FragmentID.BOOK);
    }

    /// <summary>Opens the newest chapter at its newest stage.</summary>
    public void ShowProgress() => RefreshCurrentChapter(bookData.FindBookUnlockedChapter(Book));

    /// <summary>Whether every stage has a star; without a list, in the open chapter.</summary>
    public bool IsFinishAllStage(List<int>? list = null) => !(list ?? stars).Contains(0);

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Clicked(button, eventName, eventValue, eventMessage);
        if (eventName != "ch" || eventValue > bookSetting.BookDict.Count || eventValue == selectChapterIndex)
            return;

        // Going back is free. Going forward takes a star on every stage of the chapter before the
        // target: from chapter 1, a press on 3 looks at the stars of chapter 2.
        if (eventValue < selectChapterIndex || IsFinishAllStage(ListOf(eventValue - 1, "star")))
            RefreshCurrentChapter(eventValue);
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Touch(button, eventName, eventValue, eventMessage);
        if (eventName is "gem" or "energy")
            OfferMore(eventName);
    }

    public override void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Hold(button, eventName, eventValue, eventMessage);
        if (eventName == "material")
            NameTip.Show(button);
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue, eventMessage);
        switch (eventName)
        {
            case "back":
                Back();
                Core.audio.Play(AudioId.BGM.UI);
                break;
            case "home":
                fragmentController.PlayTransition(new UIFragmentParam(FragmentID.MAIN));
                Core.audio.Play(AudioId.BGM.UI);
                break;
            // A locked stage does not respond. For an open one the clip shrinks the marker's
            // holder, and OnFrame grows it back at the new place.
            case "stage" when eventValue <= MAX_STAGE && unlockStages[eventValue - 1] == 1:
                particleAnimation.Play();
                Select(chapters[eventValue - 1]);
                break;
            case "play" when eventValue <= MAX_STAGE:
                Play();
                break;
        }
    }

    protected override void OnStart() => transitionEffect.Play();

    static List<int> ListOf(int chapter, string name) => bookData.GetDataByValue(Book, chapter, name, true, "");

    void UnlockFinishedChapters()
    {
        for (var chapter = 2; chapter <= bookSetting.BookDict.Count; chapter++)
        {
            // Only a list that begins with 0 is changed, and its other entries are kept: with
            // stars [3, 1, 2] in chapter 1, chapter 2 goes from [0, 0, 0] to [1, 0, 0]. A single 0
            // among those stars keeps it shut.
            var unlocked = ListOf(chapter, "unlocked");
            if (unlocked is [0, .. var rest] && IsFinishAllStage(ListOf(chapter - 1, "star")))
                bookData.SetData(Book, chapter, "unlocked", [1, .. rest], "");
        }
    }

    void FitChapterSelector(int count)
    {
        var numbers = baseSelectorNumber.Children();
        // The widths are scaled from their present values, so a second call would shrink them
        // again. With 4 chapters and 10 numbers both become 40% as wide; the cast keeps 4 / 10
        // from being cut to 0.
        baseSelector.Width *= (float)count / numbers.Count;
        baseSelectorNumber.Width *= (float)count / numbers.Count;
        chapterSlider.Max = count;
        foreach (var (index, number) in numbers.Index())
            number.Object.SetActive(index < count);
    }

    void UpdateDetailPanel(UIFragment_Stage_Chapter node)
    {
        detailPanel.SetActive(true);
        // Play checks this price, so a stage has to be selected before Play can run.
        Core.gameData.stageEnergy = node.StageEnergy;
        stageNameText.text = $"{Translate.T("u507")} {node.StageName}";
        detailPanelEnergyText.text = $"{node.StageEnergy}";
        // Energy is shown here, and checked in Play, while isTutorial is true; when it is false, a
        // stage starts without the check.
        detailPanelEnergyText.Transform.Parent!.Object.SetActive(Player.isTutorial);
        UpdateReward(selectStage);
    }

    /// <summary>Shows the first reward of each number of stars; a tile whose tier has none keeps what it had.</summary>
    void UpdateReward(string stage)
    {
        var tiers = MapSetting.Find(stage)!.Reward.stageRewards;
        // Tiers are keyed by stars from 1, so the tile at index 0 shows tier 1.
        foreach (var (index, tile) in stageMaterials.Index())
        {
            if (tiers.GetValueOrDefault(index + 1)?.rewards is [var reward, ..])
                tile.Setup(reward.materialID, reward.grade, 0, 0, "", true, false, false);
        }
    }

    void Play()
    {
        // Comes before isClickPlay is set, so a player who is turned away for lack of energy can
        // press again.
        if (Player.isTutorial && !Player.HaveEnergy(Core.gameData.stageEnergy))
        {
            UIPopup_NoEnergy.OfferItemOrRegret();
            return;
        }

        if (isClickPlay)
            return;

        if (TutorialStep == TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT)
        {
            UITutorialController.GetInstance().canClick = true;
            UITutorialController.GetInstance().CancelMask();
        }

        isClickPlay = true;
        // Written before the switch, so that the choice is in place when the team screen opens.
        var choice = Core.gameData;
        (choice.playMode, choice.selectChapterIndex, choice.selectMap) = (PLAY_MODE.CLASSIC, selectChapterIndex, selectStage);
        choice.stageMana = MapSetting.Find(selectStage)!.Mana;
        var request = new UIFragmentParam(FragmentID.SELECT_TEAM);
        // Drops the book from the map name: "2-1-4" gives "1-4".
        request.AddParam("chapterText", selectStage.Split('-', 2)[1]);
        Core.ui.SwitchFragment(request);
    }
}
