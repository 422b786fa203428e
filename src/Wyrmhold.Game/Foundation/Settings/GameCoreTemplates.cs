/*
 * Turns the name of a property into a resource path, so that menus, popups and battle code can ask
 * for a template by a typed member. Reading a widget or popup property calls Load, which receives
 * that property's name, has PathOf make the path and requires the resource there. Registration
 * must therefore use the same names. Screens and levels take other routes: fragmentSettings holds
 * descriptions whose templates have paths of their own, and levelTemplates looks levels up by key
 * in one folder. No template is kept in a field here, so every read goes to Resources again.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Wyrmhold;

/// <summary>
/// The templates of screens, popups, list items and levels. Each is a resource of its own, registered by the area that owns
/// it and built when it is first asked for.
/// </summary>
public sealed class GameCoreTemplates : Settings
{
    /// <summary>
    /// Registration of a level and the lookup in levelTemplates must agree on this folder; changed
    /// on one side only, the keys lead nowhere.
    /// </summary>
    public const string LevelFolder = "Settings/Levels";

    /// <summary>
    /// Holding an entry does not build its screen: UIFragmentSetting loads its template from its
    /// fragmentID under Templates/Screens, not through Load, whenever fragmentTemplate is read.
    /// </summary>
    public List<UIFragmentSetting> fragmentSettings = [];

    /// <summary>By key: a stage id, "DD-" and a dungeon, or "EL-1".</summary>
    public IReadOnlyDictionary<string, LevelTemplates> levelTemplates { get; } = new ResourceFolder<LevelTemplates>(LevelFolder);

    // Widgets and effects.
    public AudioSystem audioSystemTemplate => Load<AudioSystem>();
    public Loading loading => Load<Loading>();
    /// <summary>
    /// The spelling is part of the path: this asks for Templates/Menu/cradTemplate, so a rename
    /// must reach the registration too.
    /// </summary>
    public UICard cradTemplate => Load<UICard>();
    public UIFragment_CardPreview cardPreviewTemplate => Load<UIFragment_CardPreview>();
    public UIFragment_CardPreview magicCardPreviewTemplate => Load<UIFragment_CardPreview>();
    /// <summary>
    /// Templates typed as SceneObject differ only by name, so the compiler cannot notice when one
    /// is registered or read in place of another.
    /// </summary>
    public SceneObject headerTemplate => Load<SceneObject>();
    public UIFragment_Equipment equipTemplate => Load<UIFragment_Equipment>();
    public AvatarEquipment avatarEquipment => Load<AvatarEquipment>();
    public SceneObject avatarEquipmentGhost => Load<SceneObject>();
    public SelectTeamCard selectTeamCard => Load<SelectTeamCard>();
    public UIChestCard chestDrawCard => Load<UIChestCard>();
    public UIChestCard chestDrawMagicCard => Load<UIChestCard>();
    public UIChestOpen chestOpen => Load<UIChestOpen>();
    public UIChestGoldMaterial chestGoldMaterial => Load<UIChestGoldMaterial>();
    public UIChestEquipment chestEquipment => Load<UIChestEquipment>();
    public InventoryItem inventoryItem => Load<InventoryItem>();
    public SceneObject stageObj => Load<SceneObject>();
    public UINewStage newStageObj => Load<UINewStage>();
    public AchievementItem achievementItem => Load<AchievementItem>();
    public UIChest chest => Load<UIChest>();
    public SceneObject goldMaterialParticle => Load<SceneObject>();
    public SceneObject tapEffect => Load<SceneObject>();
    public GoldMaterialItem goldItem => Load<GoldMaterialItem>();
    public GoldMaterialItem materialItem => Load<GoldMaterialItem>();
    public UIShopItem shopItem => Load<UIShopItem>();
    public EnemyItem enemyItem => Load<EnemyItem>();
    public EnemyItem newEnemyItem => Load<EnemyItem>();
    public UIAgeItem ageItem => Load<UIAgeItem>();
    public AchievementChestMaterial achChestMaterial => Load<AchievementChestMaterial>();
    public AchGoldItem achGoldItem => Load<AchGoldItem>();
    public SceneObject levelupEffectObj => Load<SceneObject>();
    public SceneObject equipmentUpgradeEffectObj => Load<SceneObject>();
    public UIAttributeItem attributeItem => Load<UIAttributeItem>();
    /// <summary>
    /// Shares its type with attributeItem but has its own path. SetupEnemy builds an enemy's rows
    /// from it, then moves visible rows beyond the fourth to a second line.
    /// </summary>
    public UIAttributeItem attributeEnemyItem => Load<UIAttributeItem>();
    public CardPreviewAttributeItem cardPreviewAttributeItem => Load<CardPreviewAttributeItem>();
    public CardPreviewSkillItem cardPreviewSkillItem => Load<CardPreviewSkillItem>();
    /// <summary>
    /// CardPreviewAttributeGenerator makes the main hero's rows from this one and a card's rows
    /// from cardPreviewAttributeItem; as both have the same type, the two looks can change
    /// separately without touching that code.
    /// </summary>
    public CardPreviewAttributeItem avatarPreviewAttributeItem => Load<CardPreviewAttributeItem>();
    public UIDungeonItem dungeonItem => Load<UIDungeonItem>();
    public UIBanner banner => Load<UIBanner>();
    public UIFirstDraw_CardPreview firstDrawCardPreview => Load<UIFirstDraw_CardPreview>();
    public UIEndlessPersonalItem endlessPersonalItem => Load<UIEndlessPersonalItem>();
    public UIOpenDraw uiOpenDraw => Load<UIOpenDraw>();
    public SceneObject bookAnimationObj => Load<SceneObject>();
    public NetworkLoading networkLoading => Load<NetworkLoading>();

    // Popups and their items.
    public SceneObject rewardPopupTemplate1 => Load<SceneObject>();
    public SceneObject rewardPopupTemplate5 => Load<SceneObject>();
    public SceneObject rewardPopupTemplate9 => Load<SceneObject>();
    public SceneObject yesNoPopupTemplate => Load<SceneObject>();
    public SceneObject infoPopupTemplate => Load<SceneObject>();
    public SceneObject settingPopupTemplate => Load<SceneObject>();
    public SceneObject cardCharacterPopupTemplate => Load<SceneObject>();
    public SceneObject skillPopup => Load<SceneObject>();
    public SceneObject attributePopup => Load<SceneObject>();
    public SceneObject duplicatePopup1 => Load<SceneObject>();
    public SceneObject duplicatePopup5 => Load<SceneObject>();
    public SceneObject duplicatePopup9 => Load<SceneObject>();
    public SceneObject equipmentPopup => Load<SceneObject>();
    public SceneObject equipmentPopup2 => Load<SceneObject>();
    /// <summary>
    /// As with every property here, the member's exact name is the key, giving
    /// Templates/Menu/dulicateItem.
    /// </summary>
    public UIDuplicateItem dulicateItem => Load<UIDuplicateItem>();
    public UIRewardMaterial rewardMaterialItemWithCard => Load<UIRewardMaterial>();
    public UIRewardMaterial rewardMaterialItem => Load<UIRewardMaterial>();
    public UIPopup_LoginBonus loginBonusPopup => Load<UIPopup_LoginBonus>();
    public UIPopup_Loading loadingPopup => Load<UIPopup_Loading>();
    public UIPopup_NoEnergy noEnergyPopup => Load<UIPopup_NoEnergy>();
    public UIPopup_NoEnergyGame noEnergyPopupGame => Load<UIPopup_NoEnergyGame>();
    public SceneObject gameplayVictory => Load<SceneObject>();
    public SceneObject levelupPopup => Load<SceneObject>();
    public SceneObject languagePopup => Load<SceneObject>();
    public SceneObject qualityPopup => Load<SceneObject>();
    public SceneObject notificationPopup => Load<SceneObject>();
    public SceneObject evolvePopup => Load<SceneObject>();
    public SceneObject dailyDungeonRewardPopup => Load<SceneObject>();
    public SceneObject lockPopup => Load<SceneObject>();
    public SceneObject lockPopup2 => Load<SceneObject>();
    public UIPopup_DailyDungeonItem popupDailyDungeonItem => Load<UIPopup_DailyDungeonItem>();
    public SceneObject reward5PopupWithMessage => Load<SceneObject>();
    public UIPopup_EnemyAttribute popupEnemyAttribute => Load<UIPopup_EnemyAttribute>();
    public UIPopup_Energy popupEnergy => Load<UIPopup_Energy>();

    /// <summary>Where the template behind one of these properties is registered.</summary>
    public static string PathOf(string property) => $"Templates/Menu/{property}";

    /// <summary>
    /// The compiler fills in the name of the calling member, so this must be called without an
    /// argument and straight from the property's own body: inside chest it receives "chest" and
    /// requires Templates/Menu/chest. Called from a shared helper, it would receive the helper's
    /// name instead and look in the wrong place.
    /// </summary>
    static T Load<T>([CallerMemberName] string property = "") where T : class => Resources.Require<T>(PathOf(property));
}
