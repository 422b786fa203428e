/*
 * Builds the team screen for the current play mode and routes its button events. Setup shows the
 * enemies, title and price, then Reload makes the card tiles and fills the positions. From then on
 * clicks change the list or toggle a card, touches empty a position, holds open a card's details,
 * and finished button animations lead back, home or into battle. Mode is read from Core.gameData
 * on each use, so it has to stay the same until the screen is left.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Where the player picks the cards for a battle. In the story it edits the stored team; a dungeon or an endless run starts
/// from empty positions and leaves the stored team alone.
/// </summary>
public sealed partial class UIFragment_SelectTeam : BaseFragment
{
    /// <summary>
    /// Further kinds of enemy are only logged, so a battle with ten kinds shows eight icons.
    /// </summary>
    const int MostEnemyIcons = 8;
    const float FreePlayLabelWidth = 168;

    static readonly Vector2 StoryListOffset = new(-20, -12);

    public UIText titleText, toBattleText;

    /// <summary>The price, on the play button and among the details.</summary>
    public UIText playEnergyText, autoEnergyText;

    public Picture playEnergyIconImage, autoEnergyIconImage;
    public LayoutRect enemysRt;
    public SceneObject armyObj, detailPanelObj, playButtonObj;
    public LayoutRect heroScrollRect, towerScrollRect, magicScrollRect, allScrollRect, baseScrollRt;

    static PlayerData Player => Core.userPrefs.playerData;

    static PLAY_MODE Mode => Core.gameData.playMode;

    static TUTORIAL_STEP TutorialStep => Core.userPrefs.tutorialData.tutorialStep;

    static UITutorialController Tutorial => UITutorialController.GetInstance();

    public override void Setup()
    {
        base.Setup();
        var isEdit = GetParam<bool>("isEdit");
        // Comes before the mode is described, because DescribeDungeon may hide the detail panel as
        // well and would be overruled if this ran later.
        detailPanelObj.SetActive(!isEdit);
        playButtonObj.SetActive(!isEdit);
        ShowEnemyIcon();
        if (Mode == PLAY_MODE.DAILY_DUNGEON)
            DescribeDungeon();
        else if (Mode == PLAY_MODE.ENDLESS)
            Describe(GetParam<string>("endlessText"), Core.assets.orbSprite, 1);
        else
            DescribeStage();

        Reload(currentTabIndex);
        armyObj.SetActive(Mode != PLAY_MODE.ENDLESS);
    }

    public override void Idle()
    {
        base.Idle();
        if (TutorialStep == TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT)
            Tutorial.SelectCard();
        else if (TutorialStep == TUTORIAL_STEP.TUTORIAL_3_FREE)
            Tutorial.Select3();
    }

    /// <summary>
    /// Endless and dungeon runs return by a transition to their own page; any other mode switches
    /// to the book and hands it the selected stage.
    /// </summary>
    public override void Back()
    {
        if (Mode == PLAY_MODE.ENDLESS)
        {
            fragmentController.PlayTransition(new(FragmentID.ENDLESS));
        }
        else if (Mode == PLAY_MODE.DAILY_DUNGEON)
        {
            fragmentController.PlayTransition(DungeonPage());
        }
        else
        {
            var book = new UIFragmentParam(FragmentID.BOOK);
            book.AddParam("teamtobook", true);
            book.AddParam("canShowTutorailPopup", GetParam<bool>("canShowTutorailPopup"));
            book.AddParam("currentStage", Core.gameData.selectMap);
            Core.ui.SwitchFragment(book);
        }
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Clicked(button, eventName, eventValue, eventMessage);
        // Tab buttons count from 0 and the lists from 1, so the value 2 opens list 3, magic.
        if (eventName == "tab")
            OpenList(eventValue + 1);
        else if (eventName == "card" && button.Get<SelectTeamCard>() is { } card)
            Toggle(card);
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Touch(button, eventName, eventValue, eventMessage);
        // The value is the position's index, counted from 0; RemoveAt ignores an empty position.
        if (eventName == "slot")
            RemoveAt(eventValue);
    }

    public override void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Hold(button, eventName, eventValue, eventMessage);
        if (eventName == "card" && button.Get<SelectTeamCard>() is { } card)
            ShowDetails(card);
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue, eventMessage);
        switch (eventName)
        {
            case "back":
                Back();
                break;
            case "home":
                GoHome();
                break;
            case "play":
                Play();
                break;
        }
    }

    static void Notify(string key) => Core.ui.popup.ShowMessage(Translate.T(key));

    void GoHome()
    {
        // Relies on the order of TUTORIAL_STEP: at any step below TUTORIAL_COMPLETE, clicks are
        // allowed again and the mask is cancelled before the screen is left.
        if (TutorialStep < TUTORIAL_STEP.TUTORIAL_COMPLETE)
        {
            Tutorial.canClick = true;
            Tutorial.CancelMask();
        }

        fragmentController.PlayTransition(new(FragmentID.MAIN));
    }

    UIFragmentParam DungeonPage()
    {
        var page = new UIFragmentParam(FragmentID.DAILY_DUNGEON);
        // Read as object, so the value is passed back without this screen knowing its type.
        page.AddParam("currentPage", GetParam<object>("currentPage"));
        return page;
    }

    void Describe(string? title, Sprite currency, int price)
    {
        titleText.text = title;
        playEnergyText.text = autoEnergyText.text = $"{price}";
        playEnergyIconImage.Sprite = autoEnergyIconImage.Sprite = currency;
    }

    void DescribeStage()
    {
        // The book names no chapter when it opens the screen for editing.
        var chapter = GetParam<string>("chapterText") ?? Core.gameData.selectMap?.Split('-', 2)[^1];
        // Without a chapterText, the stage "1-1-5" is split at its first dash into "1" and "1-5",
        // and the last part goes into the title. An id without a dash is taken whole.
        Describe($"{Translate.T("u507")} {chapter}", Core.assets.energySprite, Core.gameData.stageEnergy);
        foreach (var list in (LayoutRect[])[heroScrollRect, towerScrollRect, magicScrollRect, allScrollRect])
            list.OffsetMax = StoryListOffset;
        baseScrollRt.OffsetMax = baseScrollRt.OffsetMax with { X = 0 };
    }

    void DescribeDungeon()
    {
        var dungeon = Core.gameData.dailyDungeonMode;
        // A dungeon for which no setting is found is shown with a price of 0.
        Describe(GetParam<string>("dungeonText"), Core.assets.gemSprite, DailyDungeonSetting.Find(dungeon)?.Cost ?? 0);
        // From a count of 2 on, the price stays on show. At 0 or 1 the steps below hide it with
        // the details, and set the label to the width for a button without a price.
        if (Core.userPrefs.dailyDungeonData.FindModeData(dungeon).playCount > 1)
            return;

        detailPanelObj.SetActive(false);
        playEnergyText.Object.SetActive(false);
        playEnergyIconImage.Object.SetActive(false);
        toBattleText.Rect.Width = FreePlayLabelWidth;
    }

    /// <summary>
    /// Only story and dungeon battles are looked up; an endless run, or a battle without a setting,
    /// gets no icons.
    /// </summary>
    void ShowEnemyIcon()
    {
        WaveSetting? battle = Mode switch
        {
            PLAY_MODE.CLASSIC => MapSetting.Find(Core.gameData.selectMap),
            PLAY_MODE.DAILY_DUNGEON => DailyDungeonSetting.Find(Core.gameData.dailyDungeonMode),
            _ => null,
        };
        if (battle is null)
            return;

        // Merges all waves and counts the entries of each enemy: one listed twice in the first
        // wave and once in the third gives a single icon with the count 3.
        foreach (var (index, (id, count)) in battle.Waves.Map.Values.SelectMany(wave => wave).CountBy(it => it.enemy).Index())
        {
            Log.Info($"{id}: {count}");
            if (index < MostEnemyIcons)
                InstantiateAt(Core.coreTemplates.enemyItem, enemysRt, false).Setup(id, count);
        }
    }

    void ShowDetails(SelectTeamCard card)
    {
        var template = Core.coreTemplates.cardCharacterPopupTemplate;
        var tip = Core.ui.popup.ShowPopup<UIPopup_CardCharacter>(template, PopupType.DESTROY);
        tip.Setup(card.Key);
        tip.PlaceNear(card.rectTransform);
    }
}
