/*
 * Registers one AttributeSetting for each kind of card, and one setting that names the attributes
 * each equipment part may use. List turns two ordered arrays into columns, where the place in the
 * array becomes the row, so reordering an array moves the entries on screen. The settings are
 * built by the registered functions and not during Register.
 */
using static Corvane.Wyrmhold.Enums.ATTRIBUTE;

namespace Wyrmhold.Content.Tables;

/// <summary>Which attributes the screens list for each kind of card, and in which of their two columns.</summary>
sealed class AttributeLists : IContentModule
{
    static readonly ATTRIBUTE[] Damages = [PHY_DMG, MAGIC_DMG, FIRE_DMG, POS_DMG];
    static readonly ATTRIBUTE[] Resistances = [PHY_RES, MAGIC_RES, FIRE_RES, POS_RES];

    public void Register()
    {
        // For towers, CRI_RATE follows the four damages and lands at x = 1, y = 4, while LIMIT
        // lands at x = 2, y = 3. Neither is in the third list, so both stay off the popup.
        List("Tower", [.. Damages, CRI_RATE], [FIRE_RATE, RANGE, MANA_COST, LIMIT], [.. Damages, FIRE_RATE, RANGE, MANA_COST]);
        List(
            "Hero",
            [HP, HP_REGEN, .. Damages, CRI_RATE],
            [FIRE_RATE, .. Resistances, MOVE_SPEED, MANA_COST, LIMIT],
            [.. Damages, HP, FIRE_RATE, MANA_COST]);
        List("Magic", Damages, [MANA_COST, COOL_DOWN], [.. Damages, MANA_COST, COOL_DOWN]);
        // An empty third list marks every attribute as not shown on the popup.
        List("Equipment", [HP, HP_REGEN, .. Damages, CRI_RATE], [FIRE_RATE, .. Resistances, MOVE_SPEED, MP_GEN], []);
        List("Avatar", [HP, HP_REGEN, .. Damages, CRI_RATE], [FIRE_RATE, .. Resistances, MOVE_SPEED, MP_GEN], []);
        List("Enemy", [HP, PHY_DMG, MAGIC_DMG, MOVE_SPEED, PHY_RES, MAGIC_RES, MANA_COST, HEART_COST], [], []);

        Resources.Register(PartsUpgradeAttributeSetting.PATH, () => new PartsUpgradeAttributeSetting
        {
            accessoryAttributes = [HP, HP_REGEN, CRI_RATE, MP_GEN, .. Resistances],
            bodyAttributes = [HP, HP_REGEN, .. Resistances],
            footAttributes = [HP, MOVE_SPEED, .. Resistances],
            helmetAttributes = [HP, HP_REGEN, CRI_RATE, .. Resistances],
            shieldAttributes = [HP, HP_REGEN, .. Resistances],
            weaponAttributes = [.. Damages, CRI_RATE],
        });
    }

    /// <param name="onPopup">The card popup has room for three of the damages and three other attributes.</param>
    static void List(string kind, ATTRIBUTE[] left, ATTRIBUTE[] right, ATTRIBUTE[] onPopup)
    {
        Resources.Register(
            $"Settings/Attribute/{kind}AttributeSetting",
            () => new AttributeSetting { attributes = [.. Column(1, left), .. Column(2, right)] });

        // Rows count from 0 in each column. The popup list only sets a flag on attributes that are
        // already in a column, so one named there alone has no effect.
        IEnumerable<AttributeType> Column(int x, ATTRIBUTE[] attributes) => attributes.Select((attribute, y) =>
            new AttributeType { x = x, y = y, attributeType = attribute, showOnPopup = onPopup.Contains(attribute) });
    }
}
