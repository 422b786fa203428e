namespace Corvane.Wyrmhold;

/// <summary>The pictures, colours, fonts and materials that the menus swap in at run time.</summary>
public sealed class GameCoreAssets : Settings
{
    public Sprite[] backgroundSprites = []; // 0 base, 1 chest.
    public Sprite[] cardSprites = [];
    public Sprite[] starSprites = [];
    public Sprite[] newStarSprites = []; // Off, on.
    public Sprite[] cardTabSprites = []; // Closed, open.
    public Color[] tabImageColors = [];
    public Color[] tabTextColors = [];
    public Material selectorMateral;
    public Sprite attackSprite, quetsionMarkSprite, selectorOnSprite, baseImage1, baseImage2;
    public Sprite[] rewardA = [];
    public Sprite[] rewardB = [];
    public Sprite[] rewardC = [];
    public Sprite settingSprite, homeSprite, avatarNullSprite;
    public Color avatarDimColor, avatarNormalColor;
    public string[] chestGemColor = []; // Colour texts.
    public Sprite[] stageBannerSprite = []; // One for each book.
    public Sprite[] cardTypeSprites = []; // Hero, tower, magic.
    public Sprite[] cardTypeBaseSprites = [];
    public Sprite[] cardFrameSprites = []; // Like all arrays by grade: C, B, A, S.
    public string[] gradeTagColors = [];
    public Sprite[] gradeTagSprites = [];
    public string[] gradeTagEffectColors = [];
    public Sprite enableUpgradeBtnImage, disableUpgradeBtnImage, enableCoinImage, disableCoinImage;
    public Font englishFont, numberFont, chineseFont, descFont;
    public Sprite heroTypeSprite, magicTypeSprite, towerTypeSprite;
    public Material bookIdleMaterail;
    public Sprite gemSprite, orbSprite, energySprite;
    public List<Texture> dailyDungeonEffectRTs = [];
    public Sprite newStarOn, newStarOff, newStageBanner1, newStageBanner2, newStageBanner3;
    public Sprite[] newCardFrame = []; // C, B, A, S, empty slot.
    public Sprite equipmentCardFrame;
    public Sprite[] newCardType = []; // Hero, magic, tower.
    public Sprite teamSlotOn, teamSlotOff, newTabBaseOn, newTabBaseOff, newTabBaseHardOn;
    public Sprite newTabBaseHardOff, iconGemLarge;
    public Sprite[] dots = []; // Current page, other pages.
    public Sprite chestUnSelectSprite, chestSelectSprite, greenSprite, redSprite, languageSelectedSprite;
    public Sprite languageSelectedUnSprite;
    public Sprite[] newCardFramesWithIcon = [];
    public Sprite[] dailydungeonOutlineImage = [];

    /// <summary>An index outside the array gives its nearer end; an empty array gives the default.</summary>
    public T? GetFromArray<T>(T[] array, int index) => array is [] ? default : array[Math.Clamp(index, 0, array.Length - 1)];

    public Sprite? GetSprite(Sprite[] array, int index) => GetFromArray(array, index);

    public Color GetColor(Color[] array, int index) => GetFromArray(array, index);

    public Sprite? GetBackgroundSprite(FragmentBgID backgroundID) => GetSprite(backgroundSprites, (int)backgroundID);
}
