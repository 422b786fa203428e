/*
 * Maps each attribute to what the screens show for it. The icons are listed by hand, while the
 * translation keys are derived from the enum's numbers, padded to three digits: value 7 gives
 * "attr007". Renumbering the enum therefore changes which translations are found.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The icon and the name of each card attribute.</summary>
public static class AttributeMap
{
    /// <summary>
    /// An attribute added to the enum gets a translation key by itself but no icon until it is
    /// entered here, and indexing with a missing one throws KeyNotFoundException.
    /// </summary>
    public static readonly Dictionary<ATTRIBUTE, string> attributeImageNames = new()
    {
        [ATTRIBUTE.HP] = "icon-hp",
        [ATTRIBUTE.HP_REGEN] = "icon-lifeDrain",
        [ATTRIBUTE.PHY_DMG] = "icon-atk-phy",
        [ATTRIBUTE.MAGIC_DMG] = "icon-atk-magic",
        [ATTRIBUTE.FIRE_DMG] = "icon-fire-damage",
        [ATTRIBUTE.POS_DMG] = "icon-poison",
        [ATTRIBUTE.CRI_RATE] = "icon-critical",
        [ATTRIBUTE.FIRE_RATE] = "icon-heroAttribute-atkRate",
        [ATTRIBUTE.PHY_RES] = "icon-heroAttribute-def",
        [ATTRIBUTE.MAGIC_RES] = "icon-resistMagic",
        [ATTRIBUTE.FIRE_RES] = "icon-fire-resist",
        [ATTRIBUTE.POS_RES] = "icon-poison-resist",
        [ATTRIBUTE.MOVE_SPEED] = "icon-heroAttribute-speed",
        [ATTRIBUTE.MANA_COST] = "icon-mp",
        [ATTRIBUTE.LIMIT] = "icon-max-uses",
        [ATTRIBUTE.COOL_DOWN] = "icon-cool-down",
        [ATTRIBUTE.RANGE] = "icon-range",
        [ATTRIBUTE.MP_DRAW] = "icon-mpdraw",
        [ATTRIBUTE.MP_GEN] = "icon-mpGen",
        [ATTRIBUTE.HEART_COST] = "icon-heartCost",
    };

    /// <summary>The translation key of each attribute's name.</summary>
    public static readonly Dictionary<ATTRIBUTE, string> attributeTextIDs =
        Enum.GetValues<ATTRIBUTE>().ToDictionary(attribute => attribute, attribute => $"attr{(int)attribute:000}");
}
