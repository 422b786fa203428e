/*
 * Builds the strip of stage nodes once and redresses it whenever a chapter is shown. CreateNodes
 * must come first; RefreshCurrentChapter then leads to Refresh, which loads the saved lists, opens
 * the nodes they allow, and selects and scrolls to the last open one. The node at index i stands
 * for stage i + 1 and shares that index with the saved lists. OnFrame grows the marker back and,
 * in a chapter whose opening has not been seen, starts the unlock effect after a short delay.
 */
namespace Corvane.Wyrmhold.UI;

// The strip of stages, its marker and the chapter's stars.
public sealed partial class UIFragment_Stage
{
    /// <summary>
    /// With 10 stages the last node stands at 127 + 9 * 152 = 1495, on a strip 10 * 159 = 1590
    /// wide.
    /// </summary>
    public const int STAGE_START_POS_X = 127, STAGE_DIFF = 152, STAGE_EACH_WIDTH = 159;

    // The nodes zigzag, and each path slopes towards the next.
    const float UpperY = 44, LowerY = 2.5f, PathDegrees = 30;

    /// <summary>
    /// The growth is a factor per frame, not per second: a marker at half size is whole again after
    /// 8 frames.
    /// </summary>
    const float MarkerDrop = 21, MarkerGrowth = 1.1f;
    const float SecondsBeforeUnlockEffect = 0.2f;

    /// <summary>Holds the nodes. Its parent is what scrolls.</summary>
    public LayoutRect stageParentRt;

    /// <summary>The marker of the selected stage.</summary>
    public SceneObject particleParent;

    public ParticleSystem currentStageParticle;

    /// <summary>Shrinks the marker's holder, which then grows back by itself.</summary>
    public ClipPlayer particleAnimation;

    /// <summary>The chapter's stars, as a count and in per cent.</summary>
    public UIText chestText, rewardText;

    public Slider chestSlider, rewardSlider;

    readonly List<UIFragment_Stage_Chapter> chapters = [];
    /// <summary>
    /// Saved lists of the open chapter, with an entry per stage: 1 for unlocked, the stars won, and
    /// 1 for an effect already seen. Of the effects, the first entry alone decides.
    /// </summary>
    List<int> unlockStages = [], stars = [], effects = [];
    UIFragment_Stage_Chapter? previousChapter;
    float updateUnlockEffectTime;
    /// <summary>
    /// Set when the effect starts and not cleared, so one screen plays it once at most, and Refresh
    /// then no longer hides the first stage.
    /// </summary>
    bool showEffect;

    bool IsUnlockEffectDue => selectChapterIndex > 1 && effects is [0, ..];

    public void RefreshCurrentChapter(int chapter)
    {
        selectChapterIndex = chapter;
        chapterSlider.Value = chapter - 1;
        Refresh();
    }

    public void Refresh()
    {
        ReadProgress();
        var (current, starTotal) = (0, 0);
        foreach (var (index, node) in chapters.Index())
        {
            // Setup comes first because Reset writes out the chapter and number that it stores.
            node.Setup(selectChapterIndex);
            node.Reset();
            var isOpen = index < MAX_STAGE && unlockStages[index] == 1;
            node.button.canPlayAnimation = node.button.canPlaySoundFx = isOpen || index == 0;
            if (!isOpen)
                continue;

            EnableStage(node);
            node.SetStar(stars[index]);
            (current, starTotal) = (index, starTotal + stars[index]);
        }

        ShowStars(starTotal, chapters.Count * MAX_STAR);
        Select(chapters[current]);
        ScrollToItem(current);

        // A chapter that is entered for the first time looks locked until its effect has opened it.
        var awaitsEffect = IsUnlockEffectDue && !showEffect;
        particleParent.SetActive(!awaitsEffect);
        if (awaitsEffect)
            chapters[0].Reset();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var holder = currentStageParticle.Transform.Parent!;
        holder.LocalScale = Vector3.Min(holder.LocalScale * MarkerGrowth, Vector3.One);

        updateUnlockEffectTime += Time.Delta;
        if (updateUnlockEffectTime < SecondsBeforeUnlockEffect || showEffect || !IsUnlockEffectDue)
            return;

        showEffect = true;
        particleParent.SetActive(false);
        chapters[0].ShowUnlockEffect();
    }

    static void EnableStage(UIFragment_Stage_Chapter node)
    {
        // These three calls just store the looks; SetUnlockStage puts them on, so it comes last.
        // The stored looks outlast a Reset, which lets the unlock effect reopen the first stage.
        node.SetCurrentSelectorSprite(Core.assets.selectorOnSprite);
        node.SetCurrentSprite(Core.assets.attackSprite);
        node.SetCurrentMaterial(Core.assets.selectorMateral);
        node.SetUnlockStage();
    }

    void CreateNodes(int count)
    {
        for (var number = 1; number <= count; number++)
        {
            var isUpper = number % 2 == 1;
            var holder = Template.Copy(Core.coreTemplates.stageObj, stageParentRt);
            // The node reads its number back from this name in its own Setup.
            holder.Name = $"{UIFragment_Stage_Chapter.NamePrefix}{number}";
            holder.Require<LayoutRect>().AnchoredPosition =
                new((number - 1) * STAGE_DIFF + STAGE_START_POS_X, isUpper ? UpperY : LowerY);

            var node = holder.GetInChildren<UIFragment_Stage_Chapter>()!;
            node.button.eventValue = number;
            // The path lies halfway to the next node: from stage 1 at height 44 to stage 2 at 2.5,
            // it is offset by (76, -20.75) and turned by -30 degrees.
            node.pathImage?.Transform.LocalEulerAngles = new(0, 0, isUpper ? -PathDegrees : PathDegrees);
            node.pathImage?.Rect.AnchoredPosition = new Vector2(STAGE_DIFF, isUpper ? LowerY - UpperY : UpperY - LowerY) / 2;
            node.pathImage?.Object.SetActive(number < count);
            chapters.Add(node);
        }

        stageParentRt.Width = count * STAGE_EACH_WIDTH;
    }

    /// <summary>A save from before the chapter grew is made up to the number of its stages.</summary>
    void ReadProgress()
    {
        // The stars are read unpadded first, since IsFinishAllStage looks at them and a padded 0
        // would make it false. With stars [3, 2, 1] and five nodes, unlocked [1, 1, 1] becomes [1,
        // 1, 1, 1, 0], so the first added stage is open.
        stars = ListOf(selectChapterIndex, "star");
        unlockStages = Padded("unlocked", first: IsFinishAllStage() ? 1 : 0);
        (stars, effects) = (Padded("star", 0), Padded("effect", 0));

        List<int> Padded(string name, int first)
        {
            var list = ListOf(selectChapterIndex, name);
            for (var next = first; list.Count < chapters.Count; next = 0)
                list.Add(next);

            bookData.SetData(Book, selectChapterIndex, name, list, "");
            return list;
        }
    }

    void ShowStars(int total, int most)
    {
        chestSlider.Max = rewardSlider.Max = most;
        chestSlider.Value = rewardSlider.Value = total;
        chestText.text = $"{total}/{most}";
        rewardText.text = $"{MathF.Round(100f * total / most)}%";
    }

    void Select(UIFragment_Stage_Chapter node)
    {
        // UpdateDetailPanel reads selectStage, so it is set first. The old node's image is
        // restored before the new one is marked, so that choosing the same node twice leaves it
        // marked.
        selectStage = node.mapName;
        SetSelectParticlePosition(node.parentRT!.AnchoredPosition);
        previousChapter?.baseImage.Sprite = Core.assets.baseImage1;
        node.baseImage.Sprite = Core.assets.baseImage2;
        previousChapter = node;
        UpdateDetailPanel(node);
    }

    /// <summary>Puts the marker under the place of a node.</summary>
    void SetSelectParticlePosition(Vector2 place) =>
        particleParent.Require<LayoutRect>().AnchoredPosition = place - Vector2.UnitY * MarkerDrop;

    void ScrollToItem(int index)
    {
        var count = unlockStages.Count;
        var holder = stageParentRt.Parent!;
        // Scrolling stops at half the strip: of 10 stages, index 3 scrolls by 477, and index 5 or
        // later by 795.
        var scrolled = index < count / 2 ? index * STAGE_EACH_WIDTH : count * STAGE_EACH_WIDTH / 2;
        holder.LocalPosition = holder.LocalPosition.WithX(-scrolled);
    }
}
