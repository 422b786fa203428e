namespace Corvane.Wyrmhold.UI;

/// <summary>The main screen's banner for a dungeon that is open today.</summary>
public sealed class UIBanner : UIMono
{
    public Picture bannerImage;
    public Picture lockImage;

    /// <summary>The dungeon's name, which is not part of the picture so that it can be translated.</summary>
    public UIText titleText;

    public static string ImageName(DAILY_DUNGEON mode) => $"main-banner-{mode.ToString().ToLowerInvariant()}";

    public static Sprite? LoadImage(string name) => new LoadDailyDungeonAsset(name).LoadSprite();

    public void Setup(DAILY_DUNGEON mode)
    {
        bannerImage.Sprite = LoadImage(ImageName(mode));
        titleText.text = UIDungeonItem.NameOf(mode);
        lockImage.Object.SetActive(false);
    }

    public void SetLock()
    {
        lockImage.Object.SetActive(true);
        bannerImage.Color = Shade.Locked;
    }
}
