/*
 * Draws one stage button from the saved progress of the book and chapter in the shared game data,
 * which must therefore be set before Setup runs. Setup also leaves starCount and isUnlock for the
 * screen, which uses them to set up the scavenge button and to refuse locked stages. The selection
 * mark is separate: the screen clears it on the stages it shows and then sets it on one.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>A stage on the map of the adventure book.</summary>
public sealed class UINewStage : UIMono
{
    public UIButton button;
    public UIText stageNameText;
    public List<NewStageStar> stars = [];
    public Picture mainImage, baseImage;
    public Color dimColor = Color.FromBytes(116, 116, 116);
    public Color unDimColor = Color.White;
    public int starCount;
    public bool isUnlock;

    /// <summary>What marks the selected stage on each difficulty.</summary>
    public ClipPlayer easyAnimation, hardAnimation;

    /// <summary>Shows a stage, counted from 1, of the chapter that is open.</summary>
    public void Setup(int stageNum)
    {
        var (book, chapter) = (Core.gameData.selectBookIndex, Core.gameData.selectChapterIndex);
        var progress = Core.userPrefs.bookData;
        // Both lists count from 0, so stage 3 reads entry 2.
        starCount = progress.GetDataByValue(book, chapter, "star", true, "")[stageNum - 1];
        isUnlock = progress.GetDataByValue(book, chapter, "unlocked", true, "")[stageNum - 1] == 1;
        stageNameText.text = $"{chapter} - {stageNum}";
        // Comes back with the click as the number of the stage to open.
        button.eventValue = stageNum;
        SetStar(starCount);
        SetUnlocked(isUnlock);
    }

    public void SetStar(int count)
    {
        // A count of 2 lights stars 0 and 1 and turns the rest off.
        foreach (var (index, star) in stars.Index())
            star.starImage.Enabled = index < count;
    }

    public void SetUnlocked(bool unlocked)
    {
        baseImage.Sprite = unlocked ? Core.assets.baseImage1 : Core.assets.baseImage2;
        mainImage.Sprite = unlocked ? Core.assets.attackSprite : Core.assets.quetsionMarkSprite;
        // The picture would otherwise keep the size of the sprite it showed before.
        mainImage.SetNativeSize();
        stageNameText.Object.SetActive(unlocked);
        button.Get<ClipPlayer>()?.Enabled = unlocked;

        var tint = baseImage.Color = mainImage.Color = unlocked ? unDimColor : dimColor;
        stars.ForEach(star => star.baseStarImage.Color = star.starImage.Color = tint);
    }

    public void SetSelected()
    {
        var isHard = Core.gameData.playLevel == PLAY_LEVEL.HARD;
        easyAnimation.Object.SetActive(!isHard);
        hardAnimation.Object.SetActive(isHard);
    }

    public void SetUnselected()
    {
        easyAnimation.Object.SetActive(false);
        hardAnimation.Object.SetActive(false);
    }
}
