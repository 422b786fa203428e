/*
 * Runs the adventure book screen: it opens on a stage, turns button events into page changes, and
 * leads on to the battle, the team editor or the stage map. Setup restores the saved team and
 * difficulty before it opens a page, while Idle starts the music and carries on the tutorial. The
 * handlers for tabs, team slots and difficulty change the player's save first and then redraw from
 * it. The chosen stage lives in the shared game data instead, where the battle finds it.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The adventure book, where the player picks a stage of the story and sets out. It waits behind the battle, whose end
/// refreshes it.
/// </summary>
public sealed partial class UIFragment_NewBook : BaseFragment
{
    public UINewTeam newTeam;
    public List<TeamSlot> teamSlots = [];
    public Slider levelSlider;

    /// <summary>Holds the difficulty switch, which the tutorial hides.</summary>
    public SceneObject baseLevelObj;

    /// <summary>Opens the stage map of the book on show. The tutorial hides it, as it leads away from the lesson's road.</summary>
    public SceneObject mapObj;

    public UIScavengeButton scavengeButton;

    /// <summary>
    /// Idle takes it from the screen's parameters, and EditTeam passes it on to the team editor.
    /// </summary>
    bool canShowTutorailPopup = true;

    static PlayerData Player => Core.userPrefs.playerData;

    static BookData Progress => Core.userPrefs.bookData;

    static ToGame Choice => Core.gameData;

    static TUTORIAL_STEP TutorialStep => Core.userPrefs.tutorialData.tutorialStep;

    static UITutorialController Tutorial => UITutorialController.GetInstance();

    public override void Setup()
    {
        base.Setup();
        Choice.playMode = PLAY_MODE.CLASSIC;
        header?.Transform.SetAsLastSibling();
        ShowTeam();
        // Comes before the page is chosen, because it may move Player.lastBookIndex back to a book
        // that this difficulty has unlocked.
        SetLevel(Player.lastLevel);
        // The text must have exactly three parts: "1-2-3" opens stage 3 of chapter 2 in book 1. No
        // value, or another number of parts, falls through to the player's progress.
        if (GetParam<string>("currentStage")?.Split('-') is [var book, var chapter, var stage])
        {
            Refresh(book.AsInt(), chapter.AsInt(), stage.AsInt());
            return;
        }

        var newest = Progress.FindBookUnlockedChapter(Player.lastBookIndex);
        // The position of the last 1 marks the newest open stage: 1, 1, 1, 0, 0 gives index 2 and
        // so stage 3.
        Refresh(Player.lastBookIndex, newest, Unlocked(Player.lastBookIndex, newest).LastIndexOf(1) + 1);
    }

    public override void Idle()
    {
        base.Idle();
        Core.audio.Play(AudioId.BGM.ADVENTURE);
        if (!GetParam<bool>("teamtobook"))
            transitionEffect.Play();

        canShowTutorailPopup = GetParam<bool>("canShowTutorailPopup");
        fragmentController.bookAnimation.OrNull()?.Object.Destroy();
        fragmentController.bookAnimation = null;
        ContinueTutorial();
    }

    public override void Back()
    {
        base.Back();
        Core.ui.SwitchFragment(FragmentID.MAIN);
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Clicked(button, eventName, eventValue, eventMessage);
        // Stage and chapter events count from 1, but team places count from 0, hence the added 1.
        // A locked stage or chapter matches no case, so it makes no click.
        switch (eventName)
        {
            case "stage" when newStages[eventValue - 1].isUnlock:
                Click();
                Refresh(Choice.selectBookIndex, Choice.selectChapterIndex, eventValue);
                break;
            case "ch" when CanOpenChapter(eventValue):
                Click();
                Refresh(Choice.selectBookIndex, eventValue, Progress.FindLastStage(Choice.selectBookIndex, eventValue));
                break;
            case "team" when newTeam.isEmpty(eventValue + 1):
                Click();
                EditTeam();
                break;
        }
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Touch(button, eventName, eventValue, eventMessage);
        switch (eventName)
        {
            // Tabs count from 0, so event value 1 asks for book 2. The tab of the open book does
            // nothing.
            case "tab" when eventValue + 1 != Player.lastBookIndex && bookTabs[eventValue].isUnlock:
                Click();
                Player.lastBookIndex = eventValue + 1;
                OpenAtProgress();
                break;
            case "slot":
                Player.lastTeam = eventValue;
                ShowTeam();
                break;
            case "level":
                SetLevel(eventValue);
                OpenAtProgress();
                break;
            case "cancelMask" when Player.GetTeam().Count <= UITutorialController.FirstTeamSize:
                Tutorial.CancelMask();
                break;
            case "gem" or "energy":
                OfferMore(eventName);
                break;
        }
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue, eventMessage);
        switch (eventName)
        {
            case "back" or "home":
                Back();
                break;
            case "scavenge" when button.Interactable:
                Scavenge(eventValue);
                break;
            case "play":
                Play();
                break;
            case "edit":
                EditTeam();
                break;
            case "map":
                Core.ui.SwitchFragment(FragmentID.STAGE);
                break;
        }
    }

    public override void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Hold(button, eventName, eventValue, eventMessage);
        if (eventName == "material")
            NameTip.Show(button);
        else if (eventName == "enemy")
            DescribeEnemy(eventMessage);
    }

    static void Click() => Core.audio.Play(AudioId.SoundFX.CLICK);

    /// <summary>
    /// Gives one entry per stage, 1 for an open one, so entry 0 tells whether the chapter itself is
    /// open.
    /// </summary>
    static List<int> Unlocked(int book, int chapter) => Progress.GetDataByValue(book, chapter, "unlocked", true, "");

    static void DescribeEnemy(string id) =>
        Core.ui.popup.ShowPopup<UIPopup_EnemyAttribute>(Core.coreTemplates.popupEnemyAttribute, PopupType.DESTROY).Setup(id);

    /// <summary>
    /// With chapter 2 on show, chapter 1 opens without a look at progress, chapter 3 only if its
    /// first stage is unlocked, and chapter 2 itself is refused. A Refresh must have run before, as
    /// it sets bookSetting.
    /// </summary>
    bool CanOpenChapter(int chapter) =>
        chapter <= bookSetting!.BookDict.Count
        && (chapter < Choice.selectChapterIndex
            || (chapter > Choice.selectChapterIndex && Unlocked(Choice.selectBookIndex, chapter)[0] == 1));

    /// <summary>
    /// Saves the difficulty and makes it current, then steps back to the nearest unlocked book.
    /// With book 3 saved and only book 1 unlocked it goes 3, 2, 1, and book 1 is accepted without a
    /// test.
    /// </summary>
    void SetLevel(int level)
    {
        levelSlider.Value = Player.lastLevel = level;
        Choice.playLevel = (PLAY_LEVEL)level;

        // Each difficulty has its own progress, which may not have come as far as the open book.
        while (Player.lastBookIndex > 1 && !Progress.FindBookIsUnlocked(Player.lastBookIndex))
            Player.lastBookIndex--;
    }

    /// <summary>
    /// Reads the book from the save, so callers must set the book or the level first.
    /// </summary>
    void OpenAtProgress()
    {
        var book = Player.lastBookIndex;
        var chapter = Progress.FindBookUnlockedChapter(book);
        Refresh(book, chapter, Progress.FindLastStage(book, chapter));
    }

    void ShowTeam()
    {
        newTeam.Setup(Player.lastTeam);
        foreach (var (index, tab) in teamSlots.Index())
            tab.SetActive(Player.lastTeam == index + 1);
    }

    void EditTeam()
    {
        var request = new UIFragmentParam(FragmentID.SELECT_TEAM);
        request.AddParam("isEdit", true);
        request.AddParam("canShowTutorailPopup", canShowTutorailPopup);
        fragmentController.PlayTransition(request);
    }

    void Scavenge(int count)
    {
        // The button's own Scavenge checks only whether it is enabled, so energy and tickets must
        // be tested here before the request goes out.
        if (scavengeButton.CanScavenge())
            scavengeButton.Scavenge(count);
        else
            Core.ui.popup.ShowMessage(Translate.T("u550"));
    }

    void ContinueTutorial()
    {
        var hasGrownTeam = Player.GetTeam().Count > UITutorialController.FirstTeamSize;
        // The "or" joins two patterns, so a grown team is needed for both steps.
        if (hasGrownTeam && TutorialStep is TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT or TUTORIAL_STEP.TUTORIAL_3_FREE)
        {
            Tutorial.Play2();
        }
        else if (!hasGrownTeam && TutorialStep == TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT && canShowTutorailPopup)
        {
            Tutorial.Tutorial2SelectTeam();
            // Cleared so that the hint is not repeated; EditTeam then hands the cleared value to
            // the team editor.
            canShowTutorailPopup = false;
        }

        // Player.isTutorial is false while the lessons run, so the tutorial button is set up then,
        // and the lines below hide the difficulty switch and the map.
        if (!Player.isTutorial)
            Tutorial.SetTutorialButton();

        baseLevelObj.SetActive(Player.isTutorial);
        mapObj.SetActive(Player.isTutorial);
    }
}
