/*
 * Draws one stage node as locked or open. Setup must come first, as it finds the stage's number,
 * map name and table, from which the text and the energy price are taken. Reset and SetUnlockStage
 * both go through Dress, the second with looks that the SetCurrent methods stored earlier.
 * ShowUnlockEffect locks the node and starts a routine that opens it again during a burst.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>One stage of the stage map. Its parent is named "stage-" and its number.</summary>
public sealed class UIFragment_Stage_Chapter : UIMono
{
    public const string NamePrefix = "stage-";

    const float SecondsBeforeUnlock = 0.5f;

    public Color dimColor = Color.FromBytes(116, 116, 116);
    public Color unDimColor = Color.White;

    /// <summary>The stage's number.</summary>
    public int id;

    public Picture baseImage, stageIcon;
    public List<StageStar> stars = [];

    /// <summary>The path to the next stage, and what makes it flow.</summary>
    public Picture? pathImage;

    public motionImageOffset? motion;
    public UIText stageText;
    public UIButton button;
    public SceneObject unlcokedEffectObj;
    public ParticleSystem unlockEffect;
    public int chapterIndex;
    public string mapName = "";

    Sprite? currentIconSprite, currentSelectorSprite;
    Material? currentMaterial;

    /// <summary>The table of the stage, as of the last <see cref="Setup"/>.</summary>
    public MapSetting? setting { get; private set; }

    /// <summary>
    /// Needs a Setup that found the map; until then setting is null and this throws.
    /// </summary>
    public int StageEnergy => setting!.Energy;

    public string StageName => stageText.text;

    public void Setup(int chapter)
    {
        // Under a parent named "stage-7", in chapter 3 of book 2, the id is 7 and the map name
        // "2-3-7". This is worked out again on each refresh, because the node stays while the
        // chapter changes.
        id = Transform.Parent!.Name[NamePrefix.Length..].AsInt();
        chapterIndex = chapter;
        mapName = $"{Core.gameData.selectBookIndex}-{chapter}-{id}";
        setting = MapSetting.Find(mapName);
        unlcokedEffectObj.SetActive(false);
    }

    public void SetCurrentSelectorSprite(Sprite sprite) => currentSelectorSprite = sprite;

    public void SetCurrentSprite(Sprite sprite) => currentIconSprite = sprite;

    public void SetCurrentMaterial(Material material) => currentMaterial = material;

    /// <summary>Shows it locked.</summary>
    public void Reset()
    {
        SetStar(0);
        // Dress hides this text while the stage is locked; opening just shows it again, and
        // StageName can be read in both states.
        stageText.text = $"{chapterIndex} - {id}";
        Dress(isOpen: false, Core.assets.quetsionMarkSprite, Core.assets.selectorOnSprite, null);
    }

    public void SetUnlockStage() => Dress(isOpen: true, currentIconSprite, currentSelectorSprite, currentMaterial);

    public void SetStar(int count)
    {
        // A count of 2 lights the stars at 0 and 1, and 0 puts them all out.
        foreach (var (index, star) in stars.Index())
            star.starIcon.Enabled = index < count;
    }

    /// <summary>Opens the first stage of a chapter with a burst, which the save then remembers as seen.</summary>
    public void ShowUnlockEffect()
    {
        Reset();
        StartRoutine(Unlock());
    }

    IEnumerator Unlock()
    {
        yield return Wait.Seconds(SecondsBeforeUnlock);
        unlcokedEffectObj.SetActive(true);
        unlockEffect.Play();
        var (progress, book) = (Core.userPrefs.bookData, Core.gameData.selectBookIndex);
        // Saved before the second wait, so that leaving during the burst still counts as having
        // seen it. The list must have a first entry, which the screen checks before it starts the
        // effect.
        var effects = progress.GetDataByValue(book, chapterIndex, "effect", true, "");
        effects[0] = 1;
        progress.SetData(book, chapterIndex, "effect", effects, "");

        // The marker returns and the stage opens halfway through the burst, not after it.
        yield return Wait.Seconds(unlockEffect.Duration / 2);
        GetInParent<UIFragment_Stage>()?.particleParent.SetActive(true);
        SetUnlockStage();
    }

    void Dress(bool isOpen, Sprite? icon, Sprite? path, Material? pathMaterial)
    {
        var tint = baseImage.Color = stageIcon.Color = isOpen ? unDimColor : dimColor;
        stars.ForEach(star => star.baseStarImage.Color = tint);
        stageIcon.Sprite = icon;
        // Comes after the sprite is set, as the size is taken from it.
        stageIcon.SetNativeSize();
        stageText.Object.SetActive(isOpen);
        motion?.Enabled = isOpen;
        if (pathImage != null)
            (pathImage.Sprite, pathImage.Color, pathImage.Material) = (path, tint, pathMaterial);
    }
}
