namespace Corvane.Wyrmhold.UI;

/// <summary>Today's dungeons: a page for each colour that is open, with a tile for each of its three levels.</summary>
public sealed class UIFragment_DailyDungeon : EventModeScreen
{
    const float FirstTileX = 171, TileSpacing = 294, TileY = 23;

    /// <summary>A panel for every page that a day may have.</summary>
    public List<LayoutRect> contentRts = [];

    public Picture bannerImage, outlineImage, maskImage;

    /// <summary>The colour of the banner's mask, for each kind of dungeon.</summary>
    public string[] colorString = [];

    public PageScroll scrollSnap;
    public SceneObject btnLeftObj, btnRightObj;
    public UIText remainderTimeText, dailyDungeonNameText;
    public LayoutRect remainderTimeRt;

    /// <summary>One for each kind of dungeon.</summary>
    public List<SceneObject> dungeonParticleEffectObjs = [];

    readonly List<UIDungeonItem> dungeonItems = [];

    /// <summary>Today's kinds, in the order of the pages.</summary>
    List<DAILY_DUNGEON> configDatas = [];

    DAILY_DUNGEON currentMode = DAILY_DUNGEON.NONE;

    /// <summary>Midnight has passed, and the pages are those of the day before.</summary>
    bool isStale;

    public static Sprite? LoadImage(string name) => new LoadDailyDungeonAsset(name.ToLowerInvariant()).LoadSprite();

    public override void Setup()
    {
        base.Setup();
        if (IsOnline)
            configDatas = DailyDungeonConfigSetting.Current.DailyDungeonConfigDict.GetValueOrDefault(Core.cache.dayOfWeek) ?? [];

        foreach (var (page, panel) in contentRts.Index())
        {
            panel.Object.SetActive(page < configDatas.Count);
            if (page < configDatas.Count)
                CreateTiles(configDatas[page], panel);
        }

        remainderTimeRt.Object.SetActive(IsOnline);
        ShowTimeLeft(Core.cache.diffToNextDateTime);
        scrollSnap.Draggable = configDatas.Count > 1;
        scrollSnap.CurrentPage = GetParam<int>("currentPage");
        OnPageChangeEnd(scrollSnap.CurrentPage);
    }

    public override void Idle()
    {
        base.Idle();
        if (Core.userPrefs.tutorialData.tutorialStep == TUTORIAL_STEP.TUTORIAL_3_FREE)
            UITutorialController.GetInstance().SetHandActive(false);
    }

    /// <summary>Refreshes the three tiles of one kind.</summary>
    public void RefreshAllDungeon(DAILY_DUNGEON mode) =>
        dungeonItems.FindAll(tile => tile.dailyDungeonType == mode).ForEach(tile => tile.Refresh());

    public void OnCountDailyDungeon(float remainder)
    {
        ShowTimeLeft(remainder);
        if (remainder != 0)
            return;

        Core.userPrefs.dailyDungeonData.ResetAllModeData();
        configDatas.ForEach(RefreshAllDungeon);
        isStale = true;
    }

    /// <summary>Dresses the screen for a page.</summary>
    public void OnPageChangeEnd(int newPage)
    {
        btnLeftObj.SetActive(newPage > 0);
        btnRightObj.SetActive(newPage < configDatas.Count - 1);
        if (newPage >= configDatas.Count || configDatas[newPage] == currentMode)
            return;

        currentMode = configDatas[newPage];
        dailyDungeonNameText.text = UIDungeonItem.NameOf(currentMode);
        SetBanner();
        DisableAllEffect((int)currentMode);
    }

    /// <summary>Dresses the banner in the colours of the kind of dungeon that is shown.</summary>
    public void SetBanner()
    {
        bannerImage.Sprite = LoadImage($"stage-banner-{currentMode}");
        outlineImage.Sprite = Core.assets.dailydungeonOutlineImage[(int)currentMode];
        maskImage.Color = Color.TryParse(colorString[(int)currentMode], out var tint) ? tint : Color.White;
    }

    /// <summary>Switches off every glow but the one of the page's kind. The glows fill the screen, so one is on at a time.</summary>
    /// <param name="notDisablePage">The kind of dungeon on the page, since the glows are in the order of the kinds.</param>
    public void DisableAllEffect(int notDisablePage)
    {
        foreach (var (kind, effect) in dungeonParticleEffectObjs.Index())
            effect.SetActive(kind == notDisablePage);
    }

    /// <summary>The banner changes as soon as the next page fills more than half of the view.</summary>
    public void OnNormalizedPositionChange(Vector2 position)
    {
        var at = Maths.Clamp01(position.X) * Math.Max(0, configDatas.Count - 1);
        OnPageChangeEnd((int)(scrollSnap.Velocity.X < 0 ? MathF.Ceiling(at - 0.5f) : MathF.Floor(at + 0.5f)));
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Clicked(button, eventName, eventValue, eventMessage);
        if (eventName == "next")
            scrollSnap.NextPage();
        else if (eventName == "previous")
            scrollSnap.PreviousPage();
        else if (eventName == "dungeon" && RestingTile(button) is { isUnlock: false } locked)
            locked.GoToSelectTeamOrShowLockInfo(scrollSnap.CurrentPage);
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue, eventMessage);
        if (eventName == "info")
            RestingTile(button)?.Info();
        else if (eventName == "dungeon" && RestingTile(button) is { isUnlock: true } open)
            open.GoToSelectTeamOrShowLockInfo(scrollSnap.CurrentPage);
    }

    public override void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Hold(button, eventName, eventValue, eventMessage);
        if (eventName == "material")
            NameTip.Show(button);
    }

    protected override void OnAddListener()
    {
        Core.events.OnCountDailyDungeon.AddListener(OnCountDailyDungeon);
        scrollSnap.ChangeEnded.AddListener(OnPageChangeEnd);
        scrollSnap.Scrolled.AddListener(OnNormalizedPositionChange);
    }

    protected override void OnRemoveListener() => Core.events.OnCountDailyDungeon.RemoveListener(OnCountDailyDungeon);

    protected override void OnFrame()
    {
        base.OnFrame();

        // Not before the server has named the new day, and not behind a battle that expects to find this screen.
        if (isStale && Core.cache.diffToNextDateTime > 0 && fragmentController.loadingLayer.ChildCount == 0)
        {
            isStale = false;
            GoTo(FragmentID.DAILY_DUNGEON);
        }
    }

    /// <summary>A press that has become a swipe is not meant for the tile under it.</summary>
    UIDungeonItem? RestingTile(UIButton button) => scrollSnap.Velocity.X == 0 ? button.GetInParent<UIDungeonItem>() : null;

    void CreateTiles(DAILY_DUNGEON kind, LayoutRect panel)
    {
        for (var level = 0; level < Constants.DailyDungeonConfig.LEVEL_COUNT; level++)
        {
            var tile = InstantiateAt(Core.coreTemplates.dungeonItem, panel, false);
            tile.Setup(kind, level);
            tile.rectTransform.AnchoredPosition = new(FirstTileX + TileSpacing * level, TileY);
            dungeonItems.Add(tile);
        }
    }

    void ShowTimeLeft(float seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, (int)seconds));
        var hours = (int)left.TotalHours;
        var (minutes, secondsLeft) = ($"{left.Minutes:00}", $"{left.Seconds:00}");
        remainderTimeText.text = hours > 0
            ? Translate.T("time.hms", $"{hours:00}", minutes, secondsLeft)
            : Translate.T("time.ms", minutes, secondsLeft);
    }
}
