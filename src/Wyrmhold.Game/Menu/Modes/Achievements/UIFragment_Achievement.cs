using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>Shows how far the player has come with each kind of achievement, and opens a chest for a step that is done.</summary>
public sealed class UIFragment_Achievement : BaseFragment
{
    /// <summary>The share of the opening's effects after which the rewards take the chest's place.</summary>
    const float RevealShare = 0.9f;

    static readonly Color Finished = new(80 / 255f, 80 / 255f, 80 / 255f);

    public LayoutRect contentRt;
    public SceneObject titleObj, listObj;
    public SceneObject chestProject, chestOpenParticleObj, chestBoxOpenParticleObj;
    public ClipPlayer chestAnimation;

    /// <summary>Their durations time the opening.</summary>
    public List<ParticleSystem> chestOpenParticles = [];

    public List<AchievementItem> items = [];
    public AchievementChestMaterial? achChestMaterial;
    public string? backScene;

    /// <summary>The steps of each kind that has any, in the order of the kinds; a kind's steps by their targets.</summary>
    [NotCopied] public List<List<KeyValuePair<string, AchievementEach>>> findTypes = [];

    /// <summary>The step that each kind has reached, from 1, in the order of the kinds.</summary>
    [NotCopied] public List<int> lvs = [];

    bool isClaiming;

    static AchievementSetting setting => AchievementSetting.Current;

    static AchievementData achievementData => Core.userPrefs.achievementData;

    public override void Setup()
    {
        base.Setup();
        backScene = GetParam<string>("back");
        findTypes = [.. achievementData.types.Select(StepsOf).Where(steps => steps.Count > 0)];
        UpdateLvList();
        foreach (var steps in findTypes)
        {
            items.Add(InstantiateAt(Core.coreTemplates.achievementItem, contentRt, false));
            ShowStep(items[^1], steps);
        }

        Sort();
    }

    /// <summary>Puts the rows that are nearest to their target first, and the finished ones last.</summary>
    public void Sort()
    {
        items.Sort(SortByDiff);
        items = [.. items.Where(row => !row.claim), .. items.Where(row => row.claim)];
        items.ForEach(row => row.Transform.SetAsLastSibling());
    }

    public static int SortByDiff(AchievementItem item1, AchievementItem item2) => item1.diff.CompareTo(item2.diff);

    /// <summary>Reads again the step that each kind has reached.</summary>
    public void UpdateLvList() =>
        lvs = [.. achievementData.types.Where(achievementData.TypesData.ContainsKey)
            .Select(kind => achievementData.TypesData[kind]["lv"].AsInt())];

    public void OnAchievementChanged(string id, int count)
    {
        if (RowOf(id) is not { } row)
            return;

        row.UpdateAchievement(count);
        row.Reload();
    }

    public void OnAchievementsChanged(List<string> ids, List<int> counts)
    {
        foreach (var (id, count) in ids.Zip(counts))
            OnAchievementChanged(id, count);
    }

    public override void Back() => Leave(backScene == "book" ? FragmentID.BOOK : FragmentID.MAIN);

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        switch (eventName)
        {
            case "home":
                Leave(FragmentID.MAIN);
                break;
            case "back":
                Back();
                break;
            case "claim" when !isClaiming && RowOf(eventMessage) is { } row:
                StartRoutine(EnableChestObj(row));
                break;
            case "finish" when achChestMaterial is not null:
                achChestMaterial = null;
                StartRoutine(Reopen());
                break;
        }
    }

    public override void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName == "material")
            NameTip.Show(button);
    }

    /// <summary>Opens the chest for a row's step, shows the rewards and records the claim.</summary>
    public IEnumerator EnableChestObj(AchievementItem item)
    {
        isClaiming = true;
        titleObj.SetActive(false);
        listObj.SetActive(false);
        header?.SlideAway();
        header?.SetBackEnabled(false);
        ShowChest(true);
        chestBoxOpenParticleObj.SetActive(true);
        chestAnimation.Play(ChestStage.OPEN_CLIP);
        yield return Wait.Seconds(RevealShare * chestOpenParticles.Sum(effect => effect.Duration));

        ShowChest(false);
        achChestMaterial = Instantiate(Core.coreTemplates.achChestMaterial);
        achChestMaterial.Setup(setting.AchDict[item.id]);
        UpdateUI(item);
    }

    /// <summary>Records the claim of the step that a row shows.</summary>
    public void UpdateUI(AchievementItem item)
    {
        item.claim = true;
        achievementData.AchDict[item.id].claim = true;
        AfterCliamed(item);
    }

    /// <summary>Moves the row's kind on to its next step. The server pays when an upload first shows the claim.</summary>
    public void AfterCliamed(AchievementItem item)
    {
        var kind = achievementData.AchDict[item.id].type;
        achievementData.UpdateTypeData(kind, "lv", 1);
        UpdateLvList();
        ShowStep(item, findTypes.Find(steps => steps[0].Value.type == kind)!);
        Sort();
        Core.userPrefs.Save(onUploaded: static () =>
        {
            new GetCurrency(null, null, 0, 0).Request();
            new GetInventory(null, null).Request();
        });
    }

    protected override void OnAddListener()
    {
        Core.events.OnAchievementChanged.AddListener(OnAchievementChanged);
        Core.events.OnAchievementsChanged.AddListener(OnAchievementsChanged);
    }

    protected override void OnRemoveListener()
    {
        Core.events.OnAchievementChanged.RemoveListener(OnAchievementChanged);
        Core.events.OnAchievementsChanged.RemoveListener(OnAchievementsChanged);
    }

    /// <summary>Fills a row with its kind's current step, or with the last in grey when all are done.</summary>
    void ShowStep(AchievementItem row, List<KeyValuePair<string, AchievementEach>> steps)
    {
        var kind = steps[0].Value.type;
        var level = lvs[achievementData.types.IndexOf(kind)];
        var (id, step) = steps[Math.Clamp(level, 1, steps.Count) - 1];
        var record = achievementData.AchDict[id];
        (row.id, row.type) = (id, Enum.Parse<ACHIEVEMENT_TYPE>(kind, ignoreCase: true));
        (row.count, row.target, row.claim) = (record.count, step.target, record.claim);
        row.Reload();
        if (level > steps.Count)
            FinishAll(row);
    }

    static void FinishAll(AchievementItem row)
    {
        foreach (var graphic in row.GetAllInChildren<Graphic>())
            graphic.Color = Finished;
    }

    static List<KeyValuePair<string, AchievementEach>> StepsOf(string kind) =>
        [.. setting.AchDict.Where(step => step.Value.type == kind).OrderBy(step => step.Value.target)];

    AchievementItem? RowOf(string id) => items.Find(row => row.id == id);

    void ShowChest(bool shown)
    {
        chestProject.SetActive(shown);
        chestOpenParticleObj.SetActive(shown);
    }

    void Leave(FragmentID screen)
    {
        // Only the end of a claim brings the header bar back.
        if (!isClaiming)
            fragmentController.PlayTransition(new UIFragmentParam(screen));
    }

    IEnumerator Reopen()
    {
        var request = new UIFragmentParam(FragmentID.ACHIEVEMENT);
        request.AddParam("back", backScene);
        Core.ui.SwitchFragment(request);
        yield return Wait.FixedStep;

        header?.ComeBack();
        header?.SetBackEnabled(true);
    }
}
