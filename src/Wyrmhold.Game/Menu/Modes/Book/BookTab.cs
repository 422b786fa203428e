/*
 * Draws one bookmark from two things: whether its book is open, which the caller passes in, and
 * the current difficulty, which is read from the shared game data on each call.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>The bookmark that opens one book of the story.</summary>
public sealed class BookTab
{
    public const float DEFAULT_HEIGHT = 80;

    /// <summary>The size of a tab that is not the open one.</summary>
    public const float MULTIPIER = 0.8f;

    const float SmallLock = 0.7f;

    public Picture baseImage, mainImage, lockImage;
    public LayoutRect parentRt;
    public bool isUnlock = true;
    public ClipPlayer selectedEasyAnimation, selectedHardAnimation;

    public void SetActive(bool active)
    {
        var (assets, isHard) = (Core.assets, Core.gameData.playLevel == PLAY_LEVEL.HARD);
        baseImage.Sprite = active
            ? isHard ? assets.newTabBaseHardOn : assets.newTabBaseOn
            : isHard ? assets.newTabBaseHardOff : assets.newTabBaseOff;

        var scale = active ? 1 : MULTIPIER;
        Resize(baseImage, scale);
        Resize(mainImage, scale);
        Resize(lockImage, active ? 1 : SmallLock);
        parentRt.Height = DEFAULT_HEIGHT * scale;
        selectedEasyAnimation.Object.SetActive(active && !isHard);
        selectedHardAnimation.Object.SetActive(active && isHard);
    }

    static void Resize(Picture picture, float scale)
    {
        // Going back to the sprite's own size first keeps repeated calls from compounding, so a
        // closed tab stays at 0.8 and does not shrink to 0.64.
        picture.SetNativeSize();
        picture.Rect.Size *= scale;
    }
}
