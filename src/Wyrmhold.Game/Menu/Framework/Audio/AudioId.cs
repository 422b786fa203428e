/*
 * Ties the ids that callers pass to the asset names that AudioSystem and GameplayUISoundHandler
 * load. Both look an id up with TryGetValue, so a missing entry ends the call without a sound
 * instead of throwing.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>The menu's sounds and music, and the names of their assets.</summary>
public static class AudioId
{
    /// <summary>
    /// GameplayButtonSound casts a plain int to this enum, so the order matters: 15 is CLICK, and
    /// an insertion above it would shift that.
    /// </summary>
    public enum SoundFX
    {
        NONE,
        GENERAL_BUTTON,
        IMPORTANT_BUTTON,
        EQUIPMENT,
        IAP_SUCCESS,
        EQUIP_CHANGE,
        EQUIP_UPGRADE,
        CARD_UPGRADE,
        CHEST_OPEN_1,
        CHEST_OPEN_2,
        CHEST_OPEN_3,
        CHEST_OPEN_4,
        CHEST_OPEN_5,
        CHEST_DUPLICATE_ITEM,
        /// <summary>
        /// Has no entry in audioMap, so playing it does nothing.
        /// </summary>
        ADVENTURE_BUTTON,
        CLICK,
        FLIP_BOOK,
        EQUIPMENT_UPGRADE,
        STAR1,
        STAR2,
        STAR3,
    }

    public enum BGM
    {
        /// <summary>
        /// As the default of AudioSystem's current id, it is ignored when asked for first. Later it
        /// is only recorded, and the running track plays on.
        /// </summary>
        NONE,
        UI,
        UI_STAGE,
        MAIN_DAY,
        MAIN_EVENING,
        MAIN_NIGHT,
        ADVENTURE,
    }

    /// <summary>An id without an entry is silent.</summary>
    public static class AudioMap
    {
        public static readonly IReadOnlyDictionary<SoundFX, string> audioMap = new Dictionary<SoundFX, string>
        {
            [SoundFX.GENERAL_BUTTON] = "Select",
            [SoundFX.IMPORTANT_BUTTON] = "Select",
            [SoundFX.EQUIPMENT] = "Equipment",
            [SoundFX.IAP_SUCCESS] = "iapdone",
            [SoundFX.EQUIP_CHANGE] = "equip",
            [SoundFX.EQUIP_UPGRADE] = "equipupgrade",
            [SoundFX.CARD_UPGRADE] = "cardup",
            [SoundFX.CHEST_OPEN_1] = "chestbox1",
            [SoundFX.CHEST_OPEN_2] = "chestbox2",
            [SoundFX.CHEST_OPEN_3] = "chestbox3",
            [SoundFX.CHEST_OPEN_4] = "chestbox4",
            [SoundFX.CHEST_OPEN_5] = "chestbox5",
            [SoundFX.CHEST_DUPLICATE_ITEM] = "chestboxduplicate",
            [SoundFX.CLICK] = "newclick",
            [SoundFX.FLIP_BOOK] = "flipbook",
            [SoundFX.EQUIPMENT_UPGRADE] = "cardupclick",
            [SoundFX.STAR1] = "1star",
            [SoundFX.STAR2] = "2star",
            [SoundFX.STAR3] = "3star",
        };

        /// <summary>
        /// AudioSystem compares these names to drop a late load, so two ids sharing one could not
        /// be told apart.
        /// </summary>
        public static readonly IReadOnlyDictionary<BGM, string> bgmMap = new Dictionary<BGM, string>
        {
            [BGM.UI] = "MainMenu",
            [BGM.UI_STAGE] = "bgm002",
            [BGM.MAIN_DAY] = "morningbgm",
            [BGM.MAIN_EVENING] = "eveningbgm",
            [BGM.MAIN_NIGHT] = "nightbgm",
            [BGM.ADVENTURE] = "adventurescreen",
        };
    }
}
