/*
 * Makes one tile per owned card of a listed kind at setup and keeps them in allCards, while cards
 * indexes the open tab's tiles by id and grade. A tab change rebuilds that index; touching a tile
 * creates a preview from a template for its kind and hands it the index. The grid stays hidden
 * until ClosePreview destroys the preview and redraws the tiles. Button events arrive by name in
 * OnButton_Clicked, and the saved tutorial step changes what Idle, an upgrade and going home do.
 */
using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>The collection: every owned card on four pages, and over them the preview of the card that was touched.</summary>
public class UIFragment_Card : BaseFragment
{
    /// <summary>
    /// A kind's place here is its tab number and its index in scrollRts and tabImages, so all three
    /// must keep the same order.
    /// </summary>
    static readonly CARD_TYPE[] PageTypes = [CARD_TYPE.TOWER, CARD_TYPE.CHARACTER, CARD_TYPE.MAGIC, CARD_TYPE.EQUIPMENT];
    static readonly CardKey TutorialCard = new("c005", "C");

    /// <summary>The containers of the tiles in tab order, each two levels below its page.</summary>
    public List<LayoutRect> scrollRts = [];

    public List<Picture> tabImages = [];
    public SceneObject mainContainerObj;

    /// <summary>Stands in for the tiles on a page without any.</summary>
    public SceneObject emptyHintObj;

    /// <summary>
    /// Tiles of all pages, in falling order of grade. SetActiveTab filters cards out of this list,
    /// so each tab inherits that order.
    /// </summary>
    readonly List<UICard> allCards = [];
    OrderedDictionary<CardKey, UICard> cards = [];
    CardPanel? preview;

    public int currentTabIndex { get; private set; }

    static TUTORIAL_STEP Step => Core.userPrefs.tutorialData.tutorialStep;

    static UITutorialController Tutorial => UITutorialController.GetInstance();

    public override void Setup()
    {
        base.Setup();
        // Equipment has no grade, so its index falls below 0 and it sorts last.
        foreach (var (key, card) in Core.userPrefs.cardData.Cards.OrderByDescending(card => CardGrades.IndexOf(card.Key.grade)))
            CreateTile(key, card.star);

        // Has to follow the loop: the tab is filled from allCards, and would count as empty before
        // the tiles exist.
        SetActiveTab(0);
    }

    public override void Idle()
    {
        base.Idle();
        // The lookup sees the open tab alone. If the card is not owned or sits on another page,
        // the mask is switched off instead.
        if (Step == TUTORIAL_STEP.TUTORIAL_2_COMPLETE && cards.TryGetValue(TutorialCard, out var tile))
            Tutorial.Tutorial2UpgradeCard(tile.rectTransform);
        else if (Step == TUTORIAL_STEP.TUTORIAL_2_COMPLETE)
            Tutorial.SetMaskActive(false);
        else if (Step == TUTORIAL_STEP.TUTORIAL_3_FREE)
            Tutorial.SetHandActive(false);

        if (!Core.userPrefs.playerData.isTutorial)
            Tutorial.SetTutorialButton();
    }

    public override void Back()
    {
        // With a preview open, the first Back returns to the grid, and the next one leaves for the
        // main screen.
        if (preview is not null)
        {
            ClosePreview();
            return;
        }

        base.Back();
        Core.ui.SwitchFragment(FragmentID.MAIN);
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        switch (eventName)
        {
            case "tab":
                SetActiveTab(eventValue);
                break;
            // Ignored while a preview is open, because OpenPreview would overwrite the field and
            // leave the earlier preview undestroyed.
            case "card" when preview is null && button.GetInParent<UICard>() is { } tile:
                OpenPreview(tile);
                break;
            case "next":
                StepTo(preview?.GetNext());
                break;
            case "previous":
                StepTo(preview?.GetPrevious());
                break;
            case "upgrade":
                RaiseCard();
                break;
            case "skill1" or "skill2" or "skill3":
                (preview as UIFragment_CardPreview)?.uiSkill?.ShowSkillPopup(eventName);
                break;
            case "gem" or "energy":
                OfferMore(eventName);
                break;
            case "home":
                GoHome();
                break;
            case "back":
                Back();
                break;
        }
    }

    public override void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName == "material")
            NameTip.Show(button);
    }

    void CreateTile(CardKey key, int stars)
    {
        // A kind missing from PageTypes gives -1, and the card gets no tile.
        var page = Array.IndexOf(PageTypes, CardTypeSetting.Current.GetCardType(key.id));
        if (page < 0)
            return;

        var tile = InstantiateAt(Core.coreTemplates.cradTemplate, scrollRts[page], false);
        tile.Name = $"{key}";
        tile.button.eventMessage = key.id;
        // Setup goes first: SetData finds the saved record and draws the tile by the cid set here.
        tile.Setup(key.id);
        tile.SetData(stars, key.grade);
        tile.SetNew();
        allCards.Add(tile);
    }

    void SetActiveTab(int index)
    {
        currentTabIndex = index;
        for (var page = 0; page < scrollRts.Count; page++)
        {
            tabImages[page].Sprite = Core.assets.cardTabSprites[page == index ? 1 : 0];
            scrollRts[page].Parent!.Parent!.Object.SetActive(page == index);
        }

        // The constructor throws on a repeated key, so no two tiles of a page may share both id
        // and grade.
        cards = new(allCards.Where(tile => tile.type == PageTypes[index]).Select(tile => KeyValuePair.Create(tile.Key, tile)));
        emptyHintObj.SetActive(cards.Count == 0);
    }

    void OpenPreview(UICard tile)
    {
        var templates = Core.coreTemplates;
        CardPanel template = tile.type switch
        {
            CARD_TYPE.EQUIPMENT => templates.equipTemplate,
            CARD_TYPE.MAGIC => templates.magicCardPreviewTemplate,
            _ => templates.cardPreviewTemplate,
        };
        tile.SetNew();
        preview = InstantiateAt(template, rectTransform, shouldFixRectOffset: true);
        // StepTo reuses this instance for other cards. The template still fits them because cards
        // holds a single kind.
        preview.Setup(tile.Key, cards);
        mainContainerObj.SetActive(false);
    }

    /// <summary>
    /// GoHome calls this with or without a preview, hence the null checks; the grid is shown and
    /// redrawn either way.
    /// </summary>
    void ClosePreview()
    {
        preview?.DestroyAllEffects();
        preview?.Object.DestroyNow();
        preview = null;
        mainContainerObj.SetActive(true);

        // The detail shows fewer of the marked controls during the intro; the collection's own come back with it.
        if (!Core.userPrefs.playerData.isTutorial)
            Tutorial.SetTutorialButton();

        // What was spent on one card may be missing for any other.
        allCards.ForEach(tile => tile.Refresh());
    }

    void StepTo(UICard? tile)
    {
        if (preview is null || tile is null)
            return;

        tile.SetNew();
        preview.DestroyAllEffects();
        preview.Show(tile);
    }

    void RaiseCard()
    {
        if (Step == TUTORIAL_STEP.TUTORIAL_2_COMPLETE)
            Tutorial.Tutorial2FinishUpgrade();
        if (preview is null || !preview.IsReach())
            return;

        // isUpgrade separates a level from a star, and one press performs just one of the two.
        if (preview.isUpgrade)
            preview.Upgrade();
        else
            preview.Evolve();
    }

    void GoHome()
    {
        ClosePreview();
        fragmentController.PlayTransition(new UIFragmentParam(FragmentID.MAIN));
        if (Step == TUTORIAL_STEP.TUTORIAL_3_START)
            Tutorial.Start3();
        else if (Step == TUTORIAL_STEP.TUTORIAL_3_FREE)
            Tutorial.Tutorial3Free(true);

        // Tested after the branches above, so the step set here does not start Start3 within the
        // same press.
        if (Step == TUTORIAL_STEP.TUTORIAL_2_REWARD_GOT)
            Core.userPrefs.tutorialData.SetStep(TUTORIAL_STEP.TUTORIAL_3_START, true);
    }
}
