/*
 * Keeps one chest's tile: Setup fixes its identity, picture, model and unlock kind from the
 * configuration, and UpdateDetail copies the changing numbers from the save into fields.
 * ReadyCount and the badges are worked out from those copies, so a change to the save shows only
 * after the next UpdateDetail. The countdown event triggers that refresh, and the chest screen
 * asks for it when a draw restarts a timer or fails.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>A chest on the shelf of the chest screen, with a badge for what it takes to open it.</summary>
public sealed class UIChest : UIMono
{
    public const string MODEL_PREFIX = "Templates/Chests";
    public const string MATERIAL_PREFIX = "Material";
    public const string OpenKey = "u327";

    public Picture selectorImage, iconImage;
    public UIButton button;
    public GemItem gemItem;
    public StarItem starItem;
    public TimeItem timeItem;
    public CountItem countItem;

    public string chestId = "";
    public string chestName = "";
    public CHEST_TYPE chestType;
    public ChestUnlockType unlockType = ChestUnlockType.NONE;

    /// <summary>In gems.</summary>
    public int cost;

    /// <summary>Seconds until it unlocks.</summary>
    public int remainderTime = GameData.V2.ChestItem.NO_TIMER;

    /// <summary>By its unlock kind: the stars gathered, the materials owned or the chests owned.</summary>
    public int count;

    /// <summary>The material that opens it, and how much of it one chest takes.</summary>
    public string materialId = "";

    /// <summary>
    /// ReadyCount divides by this and drops the remainder: 25 owned at 10 each make 2 chests.
    /// UpdateDetail therefore fills it before it reads ReadyCount.
    /// </summary>
    public int maxMaterialCount;

    [NotCopied] public SceneObject modelTemplate;

    public Chest Config => ChestSetting.Current.FindChestConfig(chestId);

    public GameData.V2.ChestItem Saved => Core.userPrefs.chestData.FindChest(chestId);

    /// <summary>How many can be opened right now without paying gems.</summary>
    public int ReadyCount => unlockType switch
    {
        ChestUnlockType.GEM => 0,
        ChestUnlockType.TIME => remainderTime <= 0 ? 1 : 0,
        ChestUnlockType.STAR => remainderTime <= 0 && count >= Goal ? 1 : 0,
        ChestUnlockType.MATERIAL => count / maxMaterialCount,
        _ => count,
    };

    int Goal => Config.generator?.count ?? 0;

    public static Sprite? LoadImage(string boxID) => new ChestImageAsset(boxID).LoadSprite();

    public static string GetRemainderString(int remainder)
    {
        // 3725 splits into 1, 2 and 5 and takes the hours form as 01, 02, 05; 75 gives 01 and 15;
        // anything below 60 shows its seconds unpadded.
        var (hours, minutes, seconds) = (remainder / 3600, remainder % 3600 / 60, remainder % 60);
        return remainder switch
        {
            >= 3600 => Translate.T("time.hms", $"{hours:00}", $"{minutes:00}", $"{seconds:00}"),
            >= 60 => Translate.T("time.ms", $"{minutes:00}", $"{seconds:00}"),
            _ => Translate.T("time.s", $"{seconds}"),
        };
    }

    public void Setup(string chestId, string chestName)
    {
        (this.chestId, this.chestName, Name) = (chestId, chestName, chestId);
        iconImage.Sprite = LoadImage(chestId);
        modelTemplate = Resources.Require<SceneObject>($"{MODEL_PREFIX}/{chestId}");
        (chestType, cost) = (Config.type, Config.cost);
        // A price wins: a chest with both a cost and a generator is sold for gems, and its
        // generator has no say in the kind.
        unlockType = cost > 0 ? ChestUnlockType.GEM
            : Config.generator is null ? ChestUnlockType.NONE
            : ChestSetting.Current.GetGeneratorUnlockType(chestId);
        UpdateDetail();
        Core.events.OnCountChest.AddListener(OnCountChest);
    }

    /// <summary>Reads the save again and shows the badges that fit.</summary>
    public void UpdateDetail()
    {
        (count, remainderTime) = (Saved.count, Saved.remainderTime);
        if (unlockType == ChestUnlockType.MATERIAL)
        {
            (materialId, maxMaterialCount) = (Config.generator?.id ?? "", Goal);
            // Replaces the count just read from the save, since a material chest is paid for from
            // the inventory.
            count = Core.userPrefs.inventroyData.GetMaterialCount(materialId);
        }

        // The time test applies to both kinds. A star chest with 90 seconds left shows its timer;
        // at 0 it turns to gathering and shows, say, 12/20.
        var isCounting = unlockType is ChestUnlockType.TIME or ChestUnlockType.STAR && remainderTime > 0;
        var isGathering = unlockType is ChestUnlockType.STAR or ChestUnlockType.MATERIAL && !isCounting;
        gemItem.SetActive(unlockType == ChestUnlockType.GEM);
        gemItem.SetDetails($"{cost}");
        starItem.SetActive(isGathering);
        starItem.SetDetails(materialId == "" ? null : Resources.Load<Sprite>($"{MATERIAL_PREFIX}/{materialId}"),
            $"{count}/{Goal}");
        // Also carries the word for opening once a timed or owned chest is ready; star and
        // material chests show their gathered amount instead.
        timeItem.SetActive(isCounting || (!isGathering && ReadyCount > 0));
        timeItem.SetDetails(isCounting ? GetRemainderString(remainderTime) : Translate.T(OpenKey));
        countItem.SetActive(ReadyCount > 0);
        countItem.SetDetails($"{ReadyCount}");
    }

    public void OnCountChest(int remainder, string chestId)
    {
        if (chestId != this.chestId)
            return;

        // Stars that were won during the cool-down do not count.
        if (remainder <= 0 && unlockType != ChestUnlockType.TIME)
            Saved.count = 0;
        // Must follow the reset, so that the tile copies the zero.
        UpdateDetail();
    }

    public void SeteSelector(bool enabled) =>
        selectorImage.Sprite = enabled ? Core.assets.chestSelectSprite : Core.assets.chestUnSelectSprite;

    protected override void OnRemoveListener() => Core.events.OnCountChest.RemoveListener(OnCountChest);
}
