/*
 * Builds the shelf from the configuration and the save, keeps one chest selected, and routes the
 * screen's button events. Setup reads the request's parameters, UpdateItem makes the tiles, and
 * Select ties the index, highlight, model and buttons together. A press on a draw button goes to
 * DrawButtonAction, which sets isClickDraw until the draw fails or the screen is replaced; the
 * handlers here check that flag before they change the selection or leave. After a draw the screen
 * is requested again with the selected index and scroll position, which UpdateItem restores.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Lists the player's chests and opens them. A draw ends with the screen opening itself anew, so that it always starts from the
/// save. This part is the shelf and the selected chest.
/// </summary>
public sealed partial class UIFragment_Chest : BaseFragment
{
    const string WelcomeChestId = "box013";

    public LayoutRect scrollViewRt;
    public Transform chestHolderRt;
    public UIText chestNameText, chestDescText;

    /// <summary>For 1, 5 and 10 chests.</summary>
    public List<UIChestButton> chestButtons = [];

    /// <summary>Stands in for the buttons while the chest cannot be opened.</summary>
    public SceneObject lockedObj;

    /// <summary>
    /// In shelf order. A tile's place here is also its button's eventValue and what
    /// currentSelectChestIndex refers to, so reordering or removing tiles would break both.
    /// </summary>
    public List<UIChest> chestLists = [];
    public int currentSelectChestIndex;

    /// <summary>How far the shelf was scrolled when the screen was asked for; 0 leaves it where the layout puts it.</summary>
    public float scrollStartX;

    public SceneObject? chestModel;
    public ClipPlayer? chestAnimation;
    public bool isWelcomeChest;
    /// <summary>
    /// Only handed on when the screen reopens itself after a draw; Back goes to the main screen
    /// whatever this holds.
    /// </summary>
    public string? backScene;

    static UITutorialController Tutorial => UITutorialController.GetInstance();

    /// <summary>
    /// Reads and writes the step in the player's save, so a draw that fails has to put the old step
    /// back.
    /// </summary>
    static TUTORIAL_STEP TutorialStep
    {
        get => Core.userPrefs.tutorialData.tutorialStep;
        set => Core.userPrefs.tutorialData.tutorialStep = value;
    }

    UIChest Selected => chestLists[currentSelectChestIndex];

    public override void Setup()
    {
        base.Setup();
        backScene = GetParam<string>("back");
        // Has to be known before UpdateItem, which adds a tile for the welcome chest on the
        // strength of it.
        isWelcomeChest = !string.IsNullOrEmpty(GetParam<string>("welocomChest"));
        UpdateItem();
    }

    public void UpdateItem()
    {
        foreach (var (id, row) in ChestSetting.Current.Chests.OrderBy(chest => chest.Value.order))
        {
            // DrawButtonAction finds a chest by its id among the tiles, so the welcome chest needs
            // one even when it is not listed. It stays hidden because Idle opens it without a
            // press.
            if (id == WelcomeChestId && isWelcomeChest)
                AddTile(id).SetActive(false);
            if (IsListed(id, row))
                AddTile(id);
        }

        scrollStartX = GetParam<float>("x");
        if (scrollStartX != 0)
            scrollViewRt.AnchoredPosition = scrollViewRt.AnchoredPosition.WithX(scrollStartX);

        var wanted = GetParam<int>("select");
        // The shelf may have shrunk since the index was noted. If the last of 8 tiles was a chest
        // whose only copy has been opened, 7 is no longer below the count of 7, and the first tile
        // is taken.
        Select(wanted < chestLists.Count ? wanted : 0);
        // The tiles have added their own listeners by now. UpdateChestInfo reads the numbers a
        // tile copied, so the tile has to handle a finished countdown before the screen does.
        Core.events.OnCountChest.AddListener(OnCountChest);
    }

    public void UpdateChestInfo(UIChest chest)
    {
        chestNameText.text = chest.chestName;
        // The description's key is the id with a d after its third letter: box002 gives boxd002.
        chestDescText.text = Translate.T(chest.chestId.Insert(3, "d"));

        var isBought = chest.unlockType == ChestUnlockType.GEM;
        var isDrawnSingly = chest.unlockType is ChestUnlockType.TIME or ChestUnlockType.STAR or ChestUnlockType.VIDEO;
        foreach (var (index, button) in chestButtons.Index())
        {
            // A bought chest offers its buttons whatever the player's gems, which GemChest checks
            // on the press. Others need enough ready chests: with 6 owned, the buttons for 1 and 5
            // show and the one for 10 does not. Kinds drawn singly keep only the first.
            SetActiveButton(index, (index == 0 || !isDrawnSingly) && (isBought || button.drawCount <= chest.ReadyCount));
            ShowPrice(button, chest);
            button.countText.Object.SetActive(index > 0 || isBought || chest.unlockType == ChestUnlockType.NONE);
        }

        // Equipment comes one piece at a time, however many chests could be paid for.
        if (chest.Config is { items: [{ rewardType: CHEST_REWARD_TYPE.EQUIPMENT }, ..] } row && chestButtons.Count > 0)
        {
            if (isBought && row.generator is null)
            {
                // Used here to hide the other buttons. It also blanks the label and hides the gem,
                // so ShowPrice has to come after it to restore both.
                UpdateButton("");
                ShowPrice(chestButtons[0], chest);
                chestButtons[0].countText.Object.SetActive(true);
            }
            else if (chest.unlockType == ChestUnlockType.MATERIAL && chest.ReadyCount > 0)
            {
                UpdateButton(Translate.T(UIChest.OpenKey));
            }
        }

        // A draw restarts the timer at once, which drops ReadyCount to 0. Without the last test
        // the locked sign would appear while the chest is being opened.
        lockedObj.SetActive(!isBought && chest.ReadyCount == 0 && !isClickDraw);
    }

    /// <summary>
    /// An index beyond the buttons that exist is ignored.
    /// </summary>
    public void SetActiveButton(int i, bool active) => chestButtons.ElementAtOrDefault(i)?.baseButton.Object.SetActive(active);

    /// <summary>Offers the first button alone, with a label and without a price.</summary>
    public void UpdateButton(string text)
    {
        // Needs at least one button, which UpdateChestInfo checks before calling.
        foreach (var index in Enumerable.Range(0, chestButtons.Count))
            SetActiveButton(index, index == 0);
        chestButtons[0].gemCostText.text = text;
        chestButtons[0].gemImage.Object.SetActive(false);
    }

    public void CreateChestModel(UIChest chest)
    {
        chestModel?.DestroyNow();
        chestModel = Template.Copy(chest.modelTemplate, chestHolderRt);
        // Taken from the new copy each time, because the opening clip is played on this and the
        // previous model has just been destroyed.
        chestAnimation = chestModel.Get<ClipPlayer>();
    }

    public void DisabledAllSelector() => chestLists.ForEach(tile => tile.SeteSelector(false));

    public void OnCountChest(int remainder, string chestId)
    {
        // Ticks before the end change only the tile, which handles them itself; the buttons and
        // the locked sign change when the time is up.
        if (remainder <= 0 && chestId == Selected.chestId)
            UpdateChestInfo(Selected);
    }

    public override void Idle()
    {
        // Comes first, so that the guidance follows the step as it stands before the welcome draw,
        // which may move it on.
        GuideTutorial();
        if (isWelcomeChest)
            OpenWelcomeChest();
    }

    public override void Back()
    {
        // Only the end of a draw brings the header bar back.
        if (isClickDraw)
            return;

        base.Back();
        SwitchTo(FragmentID.MAIN);
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        switch (eventName)
        {
            // The value is the tile's index. A press on the chest already selected is dropped,
            // which spares rebuilding its model.
            case "chest" when !isClickDraw && eventValue != currentSelectChestIndex:
                Select(eventValue);
                break;
            case "skip":
                SkipCards(button);
                break;
            case "cancel":
                chestOpen?.DestroyPopup();
                break;
        }
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        switch (eventName)
        {
            case "draw":
                DrawButtonAction(eventValue, "");
                break;
            case "home" when !isClickDraw:
                GoHome();
                break;
            // Needs no guard of its own, since Back refuses during a draw.
            case "back":
                Back();
                break;
            // Only the card reveal uses the value, to choose between the next card and the end.
            // With no card reveal the event falls to the case below, which does nothing if no
            // other reveal exists either.
            case "finish" when chestOpen is not null:
                ChestOpenFinishAction(eventValue);
                break;
            case "finish":
                FinishItemReveal();
                break;
        }
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        switch (eventName)
        {
            case "gem" when !isClickDraw:
                SwitchTo(FragmentID.SHOP);
                break;
            case "energy" when !isClickDraw:
                UIPopup_Energy.Open();
                break;
            // Allowed during a draw, unlike the cases above; SkipOpening ignores it until the
            // rewards have arrived.
            case "skipParticle":
                SkipOpening();
                break;
            // Without a card reveal this event does nothing here; equipment, coins and materials
            // are finished from OnButton_FinishAnimation or by finish1.
            case "finish" when chestOpen is not null:
                ChestOpenFinishAction(eventValue);
                break;
            case "finish1":
                FinishAtOnce(eventValue);
                break;
            case "cancelMask":
                Tutorial.CancelMask();
                break;
        }
    }

    public override void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName == "card-project")
            chestOpen?.HoldAction();
        else if (eventName == "material")
            NameTip.Show(button);
    }

    protected override void OnRemoveListener() => Core.events.OnCountChest.RemoveListener(OnCountChest);

    /// <summary>Chests that are bought, timed or filled with stars always are; the others while the player has one.</summary>
    static bool IsListed(string id, Chest row) =>
        row.enabled && (Core.userPrefs.chestData.FindChest(id).count != 0
            || (row.generator is { } generator
                ? generator.type is ChestGenerator.COOL_DOWN or ChestGenerator.STAR : row.cost > 0));

    /// <summary>
    /// Runs from Idle and again after a failed draw has put the step back, so the same step may be
    /// guided more than once.
    /// </summary>
    void GuideTutorial()
    {
        switch (TutorialStep)
        {
            case TUTORIAL_STEP.TUTORIAL_1_COMPLETE:
                Tutorial.Tutorial1Chest();
                break;
            case TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT:
                StartRoutine(Tutorial.Tutorial1RewardGot());
                break;
            case TUTORIAL_STEP.TUTORIAL_3_FREE:
                Tutorial.SetHandActive(false);
                break;
            case TUTORIAL_STEP.TUTORIAL_3_COMPLETE:
                Tutorial.Chest3();
                break;
            case TUTORIAL_STEP.TUTORIAL_3_REWARD_GOT:
                Tutorial.AfterChest3Draw();
                break;
        }
    }

    UIChest AddTile(string id)
    {
        var tile = InstantiateAt(Core.coreTemplates.chest, scrollViewRt, false);
        tile.Setup(id, Translate.T(id));
        // Set before the tile is added, so the count is the index it is about to get: 0 for the
        // first.
        tile.button.eventValue = chestLists.Count;
        chestLists.Add(tile);
        return tile;
    }

    void Select(int index)
    {
        // Has to come first, because Selected reads it in the lines below. The range is not
        // checked here; UpdateItem and the tiles' own values keep it valid.
        currentSelectChestIndex = index;
        DisabledAllSelector();
        Selected.SeteSelector(true);
        CreateChestModel(Selected);
        UpdateChestInfo(Selected);
    }

    /// <summary>
    /// Carries no parameters, so the selection and scroll position are not passed on as
    /// RequestKeepingPlace does.
    /// </summary>
    void SwitchTo(FragmentID screen) => fragmentController.PlayTransition(new UIFragmentParam(screen));

    void GoHome()
    {
        SwitchTo(FragmentID.MAIN);
        if (TutorialStep == TUTORIAL_STEP.TUTORIAL_3_START)
            Tutorial.Start3();
        else if (TutorialStep == TUTORIAL_STEP.TUTORIAL_3_FREE)
            Tutorial.Tutorial3Free(false);
    }

    /// <summary>A bought chest shows what its button costs; any other says that it opens.</summary>
    static void ShowPrice(UIChestButton button, UIChest chest)
    {
        var isBought = chest.unlockType == ChestUnlockType.GEM;
        // At 30 gems a chest, the button for 5 shows 150.
        button.gemCostText.text = isBought ? $"{chest.cost * button.drawCount}" : Translate.T(UIChest.OpenKey);
        button.gemImage.Object.SetActive(isBought);
        button.countText.text = $"x{button.drawCount}";
    }

    /// <summary>A request for a screen that remembers the selected chest and how far the shelf is scrolled.</summary>
    UIFragmentParam RequestKeepingPlace(FragmentID screen, string? back)
    {
        var request = new UIFragmentParam(screen);
        // These names must match the ones Setup and UpdateItem read. The index marks a place on
        // the shelf, not a particular chest.
        request.AddParam("select", currentSelectChestIndex);
        request.AddParam("back", back);
        request.AddParam("x", scrollViewRt.AnchoredPosition.X);
        return request;
    }
}
