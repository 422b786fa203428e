/*
 * Draws one dungeon tile from its kind and level, and keeps the lock state that decides what a
 * press on it does. Setup fixes what never changes for the tile and ends in Refresh, which reads
 * the saved play data again and redraws the rewards, lock, price and effect. Refresh can be called
 * alone later, for example after the day's counts are reset, but only once Setup has chosen the
 * mode. The lock flag is copied from the saved data, so the tile shows a change there only after
 * the next Refresh.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>One level of a daily dungeon, with a glimpse of its rewards, its price and its lock.</summary>
public sealed partial class UIDungeonItem : UIMono
{
    static readonly Color FreeColor = Color.FromBytes(29, 255, 79), LockedColor = Color.FromBytes(117, 26, 26);

    /// <summary>
    /// Indexed by the level index given to Setup, so the order is that of the levels, from easy to
    /// hard.
    /// </summary>
    static readonly (string Key, Color Base, Color Outline)[] LevelLooks =
    [
        ("dd005", Color.FromBytes(66, 162, 255, 200), Color.FromBytes(126, 242, 255, 9)),
        ("dd006", Color.FromBytes(121, 64, 221, 200), Color.FromBytes(255, 126, 250, 9)),
        ("dd007", Color.FromBytes(255, 143, 32, 200), Color.FromBytes(255, 177, 71, 9)),
    ];

    /// <summary>
    /// Indexed by the numeric value of the kind. NameOf answers NONE before it gets here, so the
    /// order must follow the enum's values.
    /// </summary>
    static readonly string[] NameKeys = ["dd015", "dd002", "dd003", "dd004"];

    public Picture mainImage, gemIconImage, pathImage, levelBaseImage;
    public UIText dungeonNameText, priceText, levelText;
    public Outline levelTextCircleOutline;
    public List<StageMaterial> stageMaterials = [];
    public SceneObject lockObj;
    public motionImageOffset imageOffset;

    /// <summary>The swirl in the dungeon's mouth.</summary>
    public UIDungeonEffectSetting dungeonEffectSetting;

    public UIButton button;
    public DAILY_DUNGEON dailyDungeonType;
    public DAILY_DUNGEON_LEVEL dailyDungeonLevel;
    public DAILY_DUNGEON_MODE dailyDungeonMode;
    public bool isUnlock;

    readonly LockTint tint = new();

    /// <summary>
    /// Looked up anew at each use, so a changed play count is seen at once, unlike the lock flag,
    /// which waits for Refresh.
    /// </summary>
    public DungeonItem DailyDungeonData => Core.userPrefs.dailyDungeonData.FindModeData(dailyDungeonMode);

    DailyDungeonSetting dailyDungeonSetting => DailyDungeonSetting.Find(dailyDungeonMode)!;

    /// <summary>
    /// Counts finished free plays: with a play count equal to the free count, the next play costs
    /// gems.
    /// </summary>
    bool IsFree => DailyDungeonData.playCount < Constants.DailyDungeonConfig.FREE_COUNT;

    public static string NameOf(DAILY_DUNGEON kind) => kind == DAILY_DUNGEON.NONE ? "" : Translate.T(NameKeys[(int)kind]);

    /// <summary>
    /// Works on the whole string, not on each word: "DARK BLUE" becomes "Dark blue". The empty case
    /// is answered first because word[0] would throw.
    /// </summary>
    public static string MakeUpperAndLower(string word) =>
        word.Length == 0 ? "" : char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant();

    /// <summary>
    /// The level index must lie within LevelLooks, and the mode must be a real kind, since both are
    /// used as indexes below.
    /// </summary>
    public void Setup(DAILY_DUNGEON mode, int levelIndex)
    {
        (dailyDungeonType, dailyDungeonLevel) = (mode, DAILY_DUNGEON_LEVEL.EASY + levelIndex);
        // The mode is found by its name: BLUE and EASY give "BLUE_EASY". Parse throws when no such
        // member exists, so a new kind or level needs a matching mode.
        dailyDungeonMode = Enum.Parse<DAILY_DUNGEON_MODE>($"{mode}_{dailyDungeonLevel}");
        button.eventValue = levelIndex;
        dungeonNameText.text = Translate.T($"dungeon.{mode.ToString().ToLowerInvariant()}");

        var look = LevelLooks[levelIndex];
        (levelText.text, levelBaseImage.Color, levelTextCircleOutline.Color) = (Translate.T(look.Key), look.Base, look.Outline);
        // The hard tile is the last in its row, so no path leads on from it.
        pathImage.Object.SetActive(dailyDungeonLevel != DAILY_DUNGEON_LEVEL.HARD);
        dungeonEffectSetting.Get<RawPicture>()!.Texture = Core.assets.dailyDungeonEffectRTs[(int)mode];
        Refresh();
    }

    public void Refresh()
    {
        // Zip stops at the shorter list: with three slots and two rewards, the third slot keeps
        // what it showed before.
        foreach (var (tile, preview) in stageMaterials.Zip(dailyDungeonSetting.Reward.dungeonReward!.uiRewards))
            tile.Setup(preview.materialID, "", 0, preview.amount, "", false, false, false);

        mainImage.Sprite = UIFragment_DailyDungeon.LoadImage($"ui-dungeon-{dailyDungeonType}");
        // Must come before the price and the effect, which read this field. One assignment also
        // keeps a locked button from animating or sounding.
        button.canPlayAnimation = button.canPlaySoundFx = isUnlock = DailyDungeonData.isUnlock;
        SetLockColor(isUnlock);
        SetPriceInfo();
        SetupEffect();
    }

    /// <summary>
    /// The parameter hides the field of the same name, so the colours follow the argument alone.
    /// </summary>
    public void SetLockColor(bool isUnlock)
    {
        lockObj.SetActive(!isUnlock);
        if (!isUnlock)
        {
            tint.Darken(this);
            return;
        }

        pathImage.Material = Core.assets.selectorMateral;
        imageOffset.Enabled = true;
        tint.Restore();
    }

    /// <summary>
    /// Has three cases, with the lock first: locked text, then the gem price, then the free label.
    /// The label gains "x2" only while no play has been made.
    /// </summary>
    public void SetPriceInfo()
    {
        gemIconImage.Object.SetActive(!IsFree);
        (priceText.text, priceText.Color) =
            !isUnlock ? (Translate.T("dd009"), LockedColor)
            : !IsFree ? ($"{dailyDungeonSetting.Cost}", Color.White)
            : (DailyDungeonData.playCount == 0 ? $"{Translate.T("dd008")} x2" : Translate.T("dd008"), FreeColor);

        // Dark red needs no outline, and is lost in one.
        foreach (var effect in priceText.GetAll<EdgeEffect>())
            effect.Enabled = isUnlock;
    }

    public void SetupEffect()
    {
        (dungeonEffectSetting.pos, dungeonEffectSetting.size) = dailyDungeonType == DAILY_DUNGEON.BLUE
            ? (new Vector2(-2, -19.4f), new Vector2(168))
            : (new Vector2(-0.7f, -21.3f), new Vector2(230));
        dungeonEffectSetting.Setup();
        // Comes last, so that a locked tile ends with its effect off whatever the setup before it
        // does.
        dungeonEffectSetting.SetActive(isUnlock);
    }

    public string GetDungeonNameAndLevel() => $"{NameOf(dailyDungeonType)} {levelText.text}";
}
