/*
 * Fills the pages of the adventure book for a given book, chapter and stage. Refresh is the way
 * in: it writes the choice to the shared game data, then draws the book, chapters, stages, stage
 * details and tabs in turn. The order matters, because the stage buttons read the chosen book and
 * chapter from that data, and the scavenge button needs the star count they have just read. Stage
 * buttons are kept and reused, while enemy items are built anew each time.
 */
namespace Corvane.Wyrmhold.UI;

// What the pages show: the book, the chapter's map, and the selected stage.
public sealed partial class UIFragment_NewBook
{
    /// <summary>Holds a painted map for each chapter, named by book and chapter: "1-2".</summary>
    public const string MapFolder = "Images/Maps/";

    const float ChapterNumberWidth = 42;
    const float LockedChapterAlpha = 0.4f;
    const int EnemiesInView = 5;

    /// <summary>The stage that the tutorial plays with a team of its own choosing.</summary>
    const int LastLesson = 5;

    static readonly string[] LastLessonTeam = ["c005", "c018", "c011", "c025"];

    public List<BookTab> bookTabs = [];
    public Picture bannerImage;
    public PictureWipe transitionEffect;

    /// <summary>The title of the book.</summary>
    public UIText stageNameText;

    public Picture chapterSelectorImage;
    public LayoutRect chapterNumberParent, baseSelectorRt;
    public UIText chapterTitleText;

    public ScrollView stageScrollRect;
    public LayoutRect stageScrollParent;
    public Picture mapImage;

    /// <summary>Where the stages lie on the map's road.</summary>
    public List<Vector2> stagePlaces = [];

    public UIText stageTitleText, energyText;
    public List<StageMaterial> stageMaterials = [];
    public ScrollView enemyScrollView;
    public LayoutRect enemysRt;
    public GridLayout enemyGridLayoutGroup;

    readonly List<UINewStage> newStages = [];
    readonly List<EnemyItem> enemyItems = [];
    BookSetting? bookSetting;

    /// <summary>Opens a chapter of a book and selects one of its stages. All three count from 1.</summary>
    public void Refresh(int book, int chapter, int stageNum)
    {
        canPlay = true;
        bookSetting = BookSetting.Find(book)!;
        (Choice.selectBookIndex, Choice.selectChapterIndex, Choice.selectMap) = (book, chapter, $"{book}-{chapter}-{stageNum}");
        // Player.isTutorial is false while the lessons still run, so the teams are replaced only
        // for a player who is in them.
        if (stageNum == LastLesson && !Player.isTutorial && TutorialStep == TUTORIAL_STEP.TUTORIAL_4_REWARD_GOT)
            PresetTeams();

        ShowBook(book);
        ShowChapters(book, chapter);
        ShowStages(bookSetting.BookDict[$"{chapter}"].Count, stageNum);
        RefreshStageInfo();
        RefreshBookTabStatus();
        scavengeButton.Setup(newStages[stageNum - 1].starCount);
    }

    public void RefreshStageInfo()
    {
        var stage = MapSetting.Find(Choice.selectMap)!;
        foreach (var (index, tile) in stageMaterials.Index())
        {
            // Tiers are keyed from 1 and tiles from 0, so the first tile shows the first reward of
            // tier 1. The stage needs a tier for each tile.
            var reward = stage.Reward.stageRewards[index + 1].rewards[0];
            tile.Setup(reward.materialID, reward.grade, 0, 0, "", true, false, Choice.playLevel == PLAY_LEVEL.HARD);
        }

        (Choice.stageEnergy, Choice.stageMana) = (stage.Energy, stage.Mana);
        energyText.text = $"{stage.Energy}";
        stageTitleText.text = Translate.T($"stage{Choice.selectMap}");
        ShowEnemies(stage);
    }

    public void RefreshBookTabStatus()
    {
        foreach (var (index, tab) in bookTabs.Index())
        {
            var book = index + 1;
            tab.isUnlock = BookSetting.Find(book) != null && Progress.FindBookIsUnlocked(book);
            tab.lockImage.Object.SetActive(!tab.isUnlock);
            tab.SetActive(tab.isUnlock && book == Player.lastBookIndex);
        }
    }

    void PresetTeams()
    {
        foreach (var team in new[] { Player.playerTeam1, Player.playerTeam2, Player.playerTeam3 })
        {
            team.Clear();
            // The key is the team's size before the card is added, which gives the keys 0 to 3 in
            // order.
            foreach (var id in LastLessonTeam)
                team.Add($"{team.Count}", Player.CreateCardData(id, "C"));
        }

        ShowTeam();
    }

    void ShowBook(int book)
    {
        stageNameText.text = Translate.T($"book{book:000}");
        Sprite[] banners = [Core.assets.newStageBanner1, Core.assets.newStageBanner2, Core.assets.newStageBanner3];
        // A book past the third has no banner here and leaves the old one in place. An unchanged
        // banner skips the wipe, so moving between chapters of one book does not play it.
        if (banners.ElementAtOrDefault(book - 1) is not { } banner || banner == bannerImage.Sprite)
            return;

        bannerImage.Sprite = banner;
        transitionEffect.Play();
    }

    void ShowChapters(int book, int chapter)
    {
        var count = Progress.GetCurrentBookChapterCount(book);
        var numbers = chapterNumberParent.Children();
        foreach (var (index, number) in numbers.Index())
        {
            number.Object.SetActive(index < count);
            // The count is tested first, so progress is not asked about chapters past it. A
            // chapter counts as open once its first stage is unlocked.
            number.Get<FadeGroup>()?.Alpha = index < count && Unlocked(book, index + 1)[0] == 1 ? 1 : LockedChapterAlpha;
        }

        baseSelectorRt.Width = count * ChapterNumberWidth;
        // The new width can move the numbers, so the layout must settle before the selector copies
        // a number's position.
        Layout.Settle();
        chapterSelectorImage.Transform.Position = numbers[chapter - 1].Position;
        chapterTitleText.text = Translate.T($"chapter{book}-{chapter}");
        mapImage.Sprite = Resources.Load<Sprite>($"{MapFolder}{book}-{chapter}");
    }

    void ShowStages(int count, int selected)
    {
        // Only missing buttons are made, each at the next place on the road, so stagePlaces needs
        // an entry for each stage of the longest chapter.
        while (newStages.Count < count)
        {
            var added = InstantiateAt(Core.coreTemplates.newStageObj, stageScrollParent, false);
            added.rectTransform.AnchoredPosition = stagePlaces[newStages.Count];
            newStages.Add(added);
        }

        foreach (var (index, stage) in newStages.Take(count).Index())
        {
            stage.Setup(index + 1);
            stage.SetUnselected();
        }

        newStages[selected - 1].SetSelected();
        // Stages 1 to 4 show the left end and 7 onward the right end. Between them, stage 5 gives
        // 0.4 and stage 6 gives 0.5.
        stageScrollRect.HorizontalPosition = selected switch { <= 4 => 0, >= 7 => 1, _ => (selected - 1) * 0.1f };
    }

    void ShowEnemies(MapSetting stage)
    {
        enemyItems.ForEach(item => item.Object.DestroyNow());
        enemyItems.Clear();
        // Entries are counted across the waves: two of a kind in one wave and three in another
        // make a single item that reads "X 5".
        foreach (var (id, count) in stage.Waves.Map.Values.SelectMany(wave => wave).CountBy(entry => entry.enemy))
        {
            var item = InstantiateAt(Core.coreTemplates.newEnemyItem, enemysRt, false);
            item.Setup(id, count);
            enemyItems.Add(item);
        }

        // Up to five enemies are centred without scrolling; a sixth turns scrolling on and aligns
        // the row left.
        enemyScrollView.Enabled = enemyItems.Count > EnemiesInView;
        enemyGridLayoutGroup.Alignment = enemyScrollView.Enabled ? Align.Left : Align.Center;
        enemyScrollView.HorizontalPosition = 0;
    }
}
