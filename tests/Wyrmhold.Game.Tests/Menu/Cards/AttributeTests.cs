/*
 * Fills the save with cards, worn pieces or a stage, sets up the attribute lists of the menus and
 * compares the texts in their visible rows with known figures. Own writes a card into the save,
 * NewList and NewComparison copy a list from its template, and the two Shown methods read back
 * what a player would see. The save has to be filled before a list is set up, since the list is
 * given only a key or an id and looks up the level itself.
 */
using static Corvane.Wyrmhold.Enums.ATTRIBUTE;
using Wyrmhold.Rules;

namespace Wyrmhold.Game.Tests;

/// <summary>The attribute lists, with the shipped tables: 1.2 for each grade and mostly 1.05 for each level.</summary>
public sealed class AttributeTests : GameTest
{
    public AttributeTests() => LoadEmptyScene();

    /// <summary>
    /// The damage of c005 starts at 26. Grade S is three grades above C, so level 19 gives 26 x
    /// 1.2^3 x 1.05^18 = 108.12. The comparison cuts the fraction off, as 1093.96 becomes 1093, but
    /// keeps small figures such as 0.05 and 1.7. Those do not grow, so they have no gain.
    /// </summary>
    [Theory]
    [InlineData("c005-C", 1, PHY_DMG, "26", "26", "+1")]
    [InlineData("c005-S", 19, PHY_DMG, "108.12", "108", "+5")]
    [InlineData("c005-S", 19, CRI_RATE, "0.05", "0.05", null)]
    [InlineData("c009-A", 5, CRI_RATE, "0.07", "0.07", null)]
    [InlineData("c009-C", 5, HP, "1093.96", "1093", "+55")]
    [InlineData("c009-S", 40, HP, "10427", "10427", "+521")]
    [InlineData("c009-S", 40, MOVE_SPEED, "1.7", "1.7", null)]
    public void Cards_grow_by_grade_and_level(
        string name, int level, ATTRIBUTE attribute, string listed, string rounded, string? gain)
    {
        var key = Own(name, level);
        var (list, comparison) = (NewList(), NewComparison());

        list.Setup(key, isPopup: false, cardType: "", useAssetBundle: false);
        comparison.Setup(key, canUpgrade: true, isAvatar: false, "");
        Assert.Equal((listed, (rounded, gain)), (Shown(list)[attribute], Shown(comparison)[attribute]));

        // The same comparison is set up again, so a gain left over from the first call would show
        // here.
        comparison.Setup(key, canUpgrade: false, isAvatar: false, "");
        Assert.Equal((rounded, null), Shown(comparison)[attribute]);
    }

    /// <summary>
    /// 8.959999 must come out as 8.96, yet 0.125 keeps its third decimal and 1234567 all its
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(8.959999f, "8.96"), InlineData(108.12f, "108.12"), InlineData(0.05f, "0.05"), InlineData(10427f, "10427")]
    [InlineData(698.50995f, "698.51"), InlineData(0.125f, "0.125"), InlineData(1234567f, "1234567"), InlineData(-3.5f, "-3.5")]
    public void A_figure_shows_no_floating_point_dust(float figure, string shown) => Assert.Equal(shown, Stat.Write(figure));

    [Fact]
    public void A_card_that_is_only_offered_shows_its_first_level()
    {
        var list = NewList();
        // The owned card is at level 12, but the expected 31.2 is 26 x 1.2, grade B at level 1.
        // This list also keeps a row for damage of 0.
        list.Setup(Own("c005-B", 12), isPopup: false, cardType: "Tower", useAssetBundle: false);
        Assert.Equal(("31.2", "0"), (Shown(list)[PHY_DMG], Shown(list)[FIRE_DMG]));
    }

    [Fact]
    public void The_main_hero_adds_what_he_wears_and_ignores_pieces_that_are_not_owned_or_not_known()
    {
        // The helmet is owned and known, the armour is owned under an unknown id, and the weapon
        // is worn without being owned. Only the helmet may add to the hero's own figures, and
        // raising it adds health but no damage.
        Own("th002", 11);
        Own("tb999", 1);
        var worn = Core.userPrefs.avatarData.AvatarDataDict;
        (worn["HELMET"], worn["WEAPON"], worn["ARMOR"], Player.Level) = ("th002", "tw002", "tb999", 3);
        var (list, comparison) = (NewList(), NewComparison());

        list.SetupAvatar();
        comparison.Setup(null, canUpgrade: true, isAvatar: true, "th002");

        Assert.Equal(("659.51", "33.07"), (Shown(list)[HP], Shown(list)[PHY_DMG]));
        Assert.Equal((("659", "+7"), ("33", null)), (Shown(comparison)[HP], Shown(comparison)[PHY_DMG]));
        Assert.DoesNotContain(MP_GEN, Shown(comparison).Keys);
    }

    [Fact]
    public void Every_level_of_every_piece_shows_its_gain_on_the_hero_screen()
    {
        Player.Level = 20;
        var worn = Core.userPrefs.avatarData.AvatarDataDict;
        var comparison = NewComparison();
        var unseen = new List<string>();
        foreach (var id in EquipmentSetting.Current.Parts.Keys)
        {
            worn.Clear();
            // The place of the id's first two letters in startWithIds is the number of the
            // equipment type, and the name of that type is the key under which the piece is worn.
            worn[$"{(EQUIPMENT_TYPE)UIFragment_Avatar.startWithIds.ToList().IndexOf(id[..2])}"] = id;
            // The last level is left out, as there is no further level to gain from.
            for (var level = 1; level < CardGrades.MaxLevel(CardGrades.EquipmentGrowth); level++)
            {
                Own(id, level);
                comparison.Setup(null, canUpgrade: true, isAvatar: true, id);
                if (Shown(comparison).Values.All(row => row.Gain is null))
                    unseen.Add($"{id} at {level}");
            }
        }

        Assert.Empty(unseen);
    }

    [Fact]
    public void The_card_popup_lists_only_the_damage_that_the_card_deals()
    {
        var popup = Template.Copy(Core.coreTemplates.cardCharacterPopupTemplate).Require<UIPopup_CardCharacter>();
        popup.Setup(new("c005", "A"));
        Assert.Equal("EPIC", popup.gradeTagText.text);
        // The order counts too: the rows are added to the dictionary one by one and its keys are
        // compared in that order.
        Assert.Equal([FIRE_RATE, RANGE, MANA_COST, PHY_DMG], Shown(popup.attributeGenerator).Keys);
    }

    [Fact]
    public void An_enemy_shows_whole_numbers_at_its_first_level_in_the_stage()
    {
        // Setup receives only the enemy's id, so the stage has to be chosen through selectMap
        // first.
        var waves = MapSetting.Find(Core.gameData.selectMap = "1-1-6")!.Waves.Map.Values.ToList();
        // The enemy is taken out of all waves and put back at level 3 and then at level 9, so that
        // the figures can only be right if the earlier wave is used.
        waves.ForEach(wave => wave.RemoveAll(entry => entry.enemy == "e003"));
        waves[1].Add(new() { enemy = "e003", lv = 3 });
        waves[2].Add(new() { enemy = "e003", lv = 9 });
        var popup = Template.Copy(Core.coreTemplates.popupEnemyAttribute);

        popup.Setup("e003");

        var list = popup.attributeGenerator;
        Assert.Equal(["210", "15", "1", "9", "14", "1"], Shown(list).Values);
        // The six rows stand in two lines, four in the first and two in the second.
        Assert.Equal([4, 2], list.Transform.Children.Select(line => line.Children.Count(row => row.Object.ActiveSelf)));
    }

    static CardKey Own(string name, int level)
    {
        var key = CardKey.Parse(name);
        // This replaces a card already held under the key.
        Core.userPrefs.cardData.Cards[key] = new() { lv = level };
        return key;
    }

    static UIAttributeGenerator NewList() => Template.Copy(Core.coreTemplates.equipTemplate.attributeGenerator);

    static CardPreviewAttributeGenerator NewComparison() => Template.Copy(Core.coreTemplates.cardPreviewTemplate.attrGenerator);

    /// <summary>
    /// Hidden rows are skipped, as a list may hold rows that it does not use. An attribute shown
    /// twice makes ToDictionary throw, which fails the test.
    /// </summary>
    static Dictionary<ATTRIBUTE, string> Shown(UIAttributeGenerator list) =>
        list.attributeItems.Where(row => row.Object.ActiveSelf).ToDictionary(row => row.attrType, row => row.valueText.text);

    static Dictionary<ATTRIBUTE, (string Value, string? Gain)> Shown(CardPreviewAttributeGenerator list) =>
        list.attributeItems.Where(row => row.Object.ActiveSelf).ToDictionary(
            row => row.attrType,
            row => (row.valueText.text, row.upgradeValueText.Object.ActiveSelf ? row.upgradeValueText.text : null));
}
