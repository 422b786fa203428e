using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

// The four lists of owned cards, and the positions that are filled from them.
public sealed partial class UIFragment_SelectTeam
{
    const string LessonStage = "1-1-5";

    /// <summary>The cards that the last lesson of the intro is taught with.</summary>
    static readonly string[] LessonCards = ["c011", "c005", "c018", "c025"];

    /// <summary>The containers of the tiles. Each lies two levels below the panel that shows and hides it.</summary>
    public LayoutRect towerScrollRt, heroScrollRt, magicScrollRt, allScrollRt;

    /// <summary>The list in view: 1 towers, 2 heroes, 3 magic, 4 all cards.</summary>
    public int currentTabIndex = 4;

    public SelectTeamTab[] tabs = [];

    /// <summary>Stands in for an empty list.</summary>
    public SceneObject noCardsObj;

    /// <summary>The team's positions. The filled ones come first.</summary>
    public List<SelectTeamSlot> selectTeamSlots = [];

    readonly Dictionary<CardKey, SelectTeamCard> towerCards = [], heroCards = [], magicCards = [], allCards = [];

    static bool IsLastLesson => Mode == PLAY_MODE.CLASSIC && TutorialStep == TUTORIAL_STEP.TUTORIAL_4_REWARD_GOT;

    static bool IsOnLessonStage => IsLastLesson && Core.gameData.selectMap == LessonStage;

    IEnumerable<SelectTeamSlot> Team => selectTeamSlots.Where(slot => !slot.IsEmpty);

    /// <summary>In the order of the tabs.</summary>
    (LayoutRect Container, Dictionary<CardKey, SelectTeamCard> Tiles)[] Lists =>
        [(towerScrollRt, towerCards), (heroScrollRt, heroCards), (magicScrollRt, magicCards), (allScrollRt, allCards)];

    void Reload(int currentTabIndex)
    {
        var owned = Core.userPrefs.cardData.FindAllCards();
        var graded = owned.FindAll(key => CardGrades.IndexOf(key.grade) >= 0);
        foreach (var key in (graded is [] ? owned : graded).OrderByDescending(key => CardGrades.IndexOf(key.grade)))
        {
            var type = CardTypeSetting.Current.GetCardType(key.id);
            var ownList = Lists[type switch { CARD_TYPE.TOWER => 0, CARD_TYPE.CHARACTER => 1, _ => 2 }];
            foreach (var (container, tiles) in new[] { ownList, Lists[^1] })
                SetCardInfo(tiles[key] = InstantiateAt(Core.coreTemplates.selectTeamCard, container, false), key, type);
        }

        selectTeamSlots.ForEach(slot => slot.Clear());
        if (Mode == PLAY_MODE.CLASSIC)
            CardPresetWithoutSort(Player.GetTeam());
        OpenList(currentTabIndex);
    }

    static void SetCardInfo(SelectTeamCard card, CardKey key, CARD_TYPE type)
    {
        (card.Name, card.cardName, card.type) = ($"card-{key}", Translate.T(key.id), type);
        card.Setup(key.id, key.grade, Core.userPrefs.cardData.Cards[key].lv);
        card.Get<UIButton>()?.eventMessage = key.id;
    }

    /// <summary>Fills the positions with those cards of a stored team that are still owned.</summary>
    void CardPresetWithoutSort(JsonObject team)
    {
        foreach (var entry in team.Values.OfType<JsonObject>())
        {
            if (allCards.TryGetValue(new(entry["id"].AsString(), entry["grade"].AsString()), out var card))
                SelectCard(card, canSetTeam: false);
        }
    }

    void OpenList(int tabIndex)
    {
        currentTabIndex = tabIndex;
        SetOnTab(tabIndex - 1);
        RefreshCurrentScroll();
    }

    void SetOnTab(int value)
    {
        ResetAllTab();
        tabs[value].on.SetActive(true);
    }

    void ResetAllTab()
    {
        foreach (var tab in tabs)
        {
            tab.off.SetActive(true);
            tab.on.SetActive(false);
        }
    }

    /// <summary>Shows the list in view alone, or the hint if it is empty.</summary>
    void RefreshCurrentScroll()
    {
        DisableAllScroll();
        var (container, tiles) = Lists[currentTabIndex - 1];
        PanelOf(container)?.SetActive(tiles.Count > 0);
        noCardsObj.SetActive(tiles.Count == 0);
        MarkTeam();
    }

    void DisableAllScroll()
    {
        foreach (var (container, _) in Lists)
            PanelOf(container)?.SetActive(false);
    }

    static SceneObject? PanelOf(LayoutRect container) => container.Parent?.Parent?.Object;

    /// <summary>Marks the tiles in view whose cards are in the team.</summary>
    void MarkTeam()
    {
        foreach (var (key, card) in Lists[currentTabIndex - 1].Tiles)
        {
            card.IsUse = Team.Any(slot => slot.Key == key);
            card.SetSelected(card.IsUse);
        }
    }

    void Toggle(SelectTeamCard card)
    {
        if (IsOnLessonStage && card.grade == "S")
        {
            Notify("tut029");
            return;
        }

        if (!card.IsUse)
            SelectCard(card, canSetTeam: true);
        else if (!IsLastLesson || !LessonCards.Contains(card.id))
            SetUnselectCard(card.Key);
        else if (IsOnLessonStage)
            Notify("tut030");

        if (!Player.isTutorial && Mode == PLAY_MODE.CLASSIC && Core.gameData.selectMap == "1-1-2")
            Tutorial.SelectTeamBack2();
    }

    void SelectCard(SelectTeamCard card, bool canSetTeam)
    {
        if (selectTeamSlots.Find(slot => slot.IsEmpty) is not { } free)
            return;

        free.Setup(card.id, card.grade, card.lv, false);
        MarkTeam();
        if (canSetTeam)
            RemovePlayTeam();
    }

    void RemoveAt(int position)
    {
        var slot = selectTeamSlots[position];
        if (slot.IsEmpty)
            return;

        if (IsOnLessonStage && LessonCards.Contains(slot.id))
        {
            Notify("tut030");
            return;
        }

        Core.audio.Play(AudioId.SoundFX.CLICK);
        SetUnselectCard(slot.Key);
    }

    /// <summary>Takes a card out of the team, and moves those behind it forward.</summary>
    void SetUnselectCard(CardKey key)
    {
        var staying = Team.Where(slot => slot.Key != key).Select(slot => allCards[slot.Key]).ToList();
        selectTeamSlots.ForEach(slot => slot.Clear());
        staying.ForEach(card => SelectCard(card, canSetTeam: false));
        MarkTeam();
        RemovePlayTeam();
    }

    /// <summary>
    /// Stores the team as the filled positions have it. Written whole each time, also after an addition, because the stored
    /// keys need not match the positions once a card was skipped.
    /// </summary>
    void RemovePlayTeam()
    {
        if (Mode != PLAY_MODE.CLASSIC)
            return;

        var team = new JsonObject();
        foreach (var slot in Team)
            team.Add($"{team.Count}", Player.CreateCardData(slot.id, slot.grade));
        Player.SetTeam(team);
    }
}
