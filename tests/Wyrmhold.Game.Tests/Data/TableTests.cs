/*
 * Checks how the tables read their text from the package, from asset bundles and from downloads.
 * Download hands a table new JSON through Replace, and the test then reads the table or its
 * lookup. A text that cannot be read in full must leave the former rows and the former dataJson in
 * place, which is why several tests note the packaged state first.
 */
using System.Globalization;
using System.IO;
using Wyrmhold.Content;
using Wyrmhold.Content.Tables;
using Lookups = Corvane.Wyrmhold.Lookups;

namespace Wyrmhold.Game.Tests;

/// <summary>Reading the tables, from the package and from downloads.</summary>
public sealed class TableTests : DataTest
{
    /// <summary>
    /// A fragment without outer braces, to be joined into a row; DAMAGE is replaced by a list
    /// before use.
    /// </summary>
    const string Attack = "'atkAttr': {'dmgTypes': DAMAGE, 'enemyTypes': [], 'interval': 1.5, 'range': 4, 'amount': 1}";

    [Theory]
    [InlineData("en-US"), InlineData("tr-TR")]
    public void Every_table_takes_its_own_text_from_the_bundles(string locale)
    {
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        // ToList reads the packaged texts now. Left lazy, the query would run after the bundles
        // are set up and compare their texts with themselves.
        var packaged = TableCatalogue.All.Select(entry => (entry.File, Table: entry.Load(), entry.Load().dataJson)).ToList();
        foreach (var pack in TableCatalogue.All.Select(entry => entry.Pack).Distinct())
            Core.cache.AddAssetBundle(pack, Bundle.Open(Path.Combine(Package.BundleFolder, $"{pack}.zip"))!);

        Core.db.SetupByAsssetBundles(() => { });

        Assert.All(packaged, before =>
        {
            // A new object with the same text shows that the table was reloaded, and from its own
            // file rather than from another table's.
            Assert.NotSame(before.dataJson, before.Table.dataJson);
            Assert.Equal(Package.ReadText(before.File), before.Table.dataJson!.Text);
        });
        Assert.IsType<AgeSetting>(Core.coreSetting.settings.Find(table => table.IsMatch("age")));
    }

    [Theory]
    [InlineData("{'cut': "), InlineData("null"), InlineData("[1]")]
    public void Every_table_survives_a_broken_download(string broken) => Assert.All(TableCatalogue.All, entry =>
    {
        var packaged = entry.Load().dataJson;
        Assert.Same(packaged, Download(entry.Load(), broken).dataJson);
    });

    /// <summary>
    /// An empty list has no period and the last row has no goal. Both are refused although they are
    /// valid JSON, since the period lookups need a row to fall back on.
    /// </summary>
    [Theory]
    [InlineData(true, "[]"), InlineData(false, "[]"), InlineData(false, "[{'endlessid': 1, 'progressRewards': {}}]")]
    public void An_endless_table_without_a_period_or_a_goal_keeps_its_rows(bool isPersonal, string download)
    {
        BaseSetting table = isPersonal ? EndlessPeriodSetting.Current : EndlessFinalRewardSetting.Current;
        var packaged = table.dataJson;

        Assert.Same(packaged, Download(table, download).dataJson);
        Assert.NotEmpty(EndlessPeriodSetting.Current.GetPeriod(3).targetAndRewards);
        Assert.NotEmpty(EndlessFinalRewardSetting.Current.GetProgressRewards(3));
    }

    [Fact]
    public void A_download_that_breaks_half_way_leaves_none_of_its_rows()
    {
        var stage = MapSetting.Find("1-1-2")!;
        var (energy, waves) = (stage.Energy, stage.Waves.Map.Count);

        // Energy and wave 1 are readable, but wave 2 lacks its members, so the 77 must not remain
        // either.
        Download(stage, "{'energy': 77, 'waves': {'1': {'nextWave': 0, 'enemys': []}, '2': {}}}");

        Assert.Equal((energy, waves), (stage.Energy, stage.Waves.Map.Count));
    }

    [Fact]
    public void A_downloaded_stage_may_be_in_the_older_form_and_keeps_its_mana()
    {
        var stage = MapSetting.Find("1-1-2")!;
        var mana = stage.Mana;

        // In the older form wave '1' stands beside energy and not under 'waves'. The mana of 1 is
        // ignored. Coin keeps its amount of 50, while the 9 given for item101 reads as 0.
        Download(stage, """
            {'energy': 77, 'mana': 1, '1': {'nextWave': -1,
                'enemys': [{'enemy': 'e001', 'min': 0.5, 'max': 2, 'spawn': 1, 'lv': 3}]},
             'rewards': {'starReward': {'2': {'reward': [{'id': 'Coin', 'count': 2, 'amount': 50},
                 {'id': 'item101', 'count': 1, 'amount': 9}]}}}}
            """);

        Assert.Equal((77, mana, "1-1-2"), (stage.Energy, stage.Mana, stage.Waves.mapID));
        Assert.True(Assert.Single(stage.Waves.Map) is { Key: { waveIndex: "1", nextWave: -1 }, Value: [{ min: 0.5f, lv: 3 }] });
        Assert.True(stage.Reward.stageRewards[2].rewards is [{ count: 2, amount: 50 }, { amount: 0 }]);
    }

    [Theory]
    [InlineData("en-US"), InlineData("de-DE"), InlineData("tr-TR")]
    public void Unit_rows_read_the_same_in_any_locale(string locale)
    {
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        var fiery = Attack.Replace("DAMAGE", "[{'type': 'fire', 'value': 2.5}, {'type': 'Magic', 'value': 1}]");
        Download(TowerSetting.Current, "{'t': {" + fiery + """
            , 'towerAttr': {'criticalRate': 0, 'limit': 2, 'manaCost': 9,
                            'skill1': {'skill': 'skill002', 'lv1': 0.1, 'lv2': 0.25, 'cost1': 100, 'cost2': 200}}}}
            """);
        // An empty damage list counts as PHYSICAL. In magicValues the comma separates values even
        // where the locale uses it for decimals.
        Download(MagicSetting.Current, "{'m': {" + Attack.Replace("DAMAGE", "[]") + """
            , 'magicAttr': {'manaCost': 1, 'limit': -1, 'coolDown': 3, 'magicValues': '0.4, 12'}}}
            """);

        var tower = Lookups.Tower.GetInstance().GetTowerByID("t")!;
        Assert.Equal([new(DAMAGE_TYPE.FIRE, 2.5f), new(DAMAGE_TYPE.MAGIC, 1)], tower.atkAttr.dmgsWithType.ToList());
        // The string runs cost1, lv1, cost2, lv2. The absent second skill gives null and NONE.
        Assert.Equal(("100,0.1,200,0.25", null), (tower.skillAString, tower.skillBString));
        Assert.Equal((SKILL_TYPE.SKILL002, SKILL_TYPE.NONE), (tower.towerSkill1.skill, tower.towerSkill2.skill));

        var spell = Lookups.Magic.GetInstance().GetMagicByID("m")!;
        Assert.Equal([0.4f, 12], spell.values);
        Assert.Equal([DAMAGE_TYPE.PHYSICAL], spell.atkAttr.dmgsWithType.Keys);
    }

    [Fact]
    public void The_lookups_answer_their_tables_rows_and_nothing_for_other_ids()
    {
        Assert.Same(HeroSetting.Current.Heroes["c001"], Lookups.Hero.GetInstance().GetHeroByID("c001"));
        Assert.Same(EquipmentSetting.Current.Parts["tw000"], Lookups.Part.GetInstance().GetPartByID("tw000"));
        Assert.Null(Lookups.Enemy.GetInstance().GetEnemyByID("c001"));

        // The skill lookup puts the "s" before the id itself, so "001" finds row s001 and "s001"
        // finds nothing.
        Download(SkillSetting.Current, "{'s001': {'type': 'a', 'value': [1.5], 'duration': [], 'probability': []}}");
        Assert.Equal([1.5f], Lookups.Skill.GetInstance().GetSkillByID("001")!.basicAttr.value);
        Assert.Null(Lookups.Skill.GetInstance().GetSkillByID("s001"));
    }

    /// <summary>
    /// Without a generator in the row a built-in one answers, TIME for box002 and VIDEO for box006;
    /// a generator in the row wins, as with Star and 16. A cooldown is no way to unlock and gives
    /// NONE and 0.
    /// </summary>
    [Theory]
    [InlineData("box002", "", ChestUnlockType.TIME, 14400)]
    [InlineData("box006", "", ChestUnlockType.VIDEO, 0)]
    [InlineData("box006", "'generator': {'type': 'Star', 'count': 16},", ChestUnlockType.STAR, 16)]
    [InlineData("box001", "'generator': {'type': 'cooldown'},", ChestUnlockType.NONE, 0)]
    public void A_chest_has_its_own_generator_or_a_built_in_one(string id, string generator, ChestUnlockType unlock, int count)
    {
        var chests = Download(ChestSetting.Current, $"{{'{id}': {{{generator}" + """
            'enabled': true, 'order': 1, 'cost': 0, 'type': 4,
            'items': [{'rewardType': 'MaterialOrCoin', 'weight': 1, 'items': [{'type': 'Coin', 'weight': 1}]}]}}
            """);

        Assert.Equal((unlock, count), (chests.GetGeneratorUnlockType(id), chests.GetGeneratorCount(id)));
        // MaterialOrCoin becomes COIN because its item is Coin, and the missing count reads as 1.
        Assert.True(chests.FindChestConfig(id) is
        {
            type: CHEST_TYPE.STAR_CHEST, items: [{ rewardType: CHEST_REWARD_TYPE.COIN, rewards: [{ count: 1 }] }],
        });
    }

    /// <summary>
    /// An id matches when a listed id contains it: "c01" is found in c011, but "c011Boss" in none.
    /// The NONE list is passed over, so s001 gets its type from key '3', which is MAGIC.
    /// </summary>
    [Theory]
    [InlineData("c011", CARD_TYPE.TOWER), InlineData("c01", CARD_TYPE.TOWER), InlineData("s001", CARD_TYPE.MAGIC)]
    [InlineData("c011Boss", CARD_TYPE.NONE)]
    public void A_card_has_the_first_type_that_lists_it(string id, CARD_TYPE type) => Assert.Equal(
        type,
        Download(CardTypeSetting.Current, "{'NONE': ['s001'], 'TOWER': ['c011'], '3': ['c011', 's001']}").GetCardType(id));

    [Fact]
    public void The_lobby_is_mostly_lit_by_day_and_has_a_sky_at_every_hour()
    {
        var lobby = Template.Build(() =>
            new SceneObject().Add(new MainSceneSetting { light = new(), bloom = new(), atmosphere = new() }));
        Template.Copy(lobby);
        // From here on the test uses the copy placed in the scene, not the template it was made
        // from.
        lobby = Scenes.Find<MainSceneSetting>()!;

        var looks = Enumerable.Range(0, 2000).Select(_ =>
        {
            lobby.UpdateScene();
            return (lobby.sceneState, lobby.atmosphere.Sky!.Name);
        }).CountBy(look => look).ToDictionary();

        // The bands surround 1400, 380 and 220 of the 2000 draws, about 70, 19 and 11 percent. A
        // state that never came with its sky would fail at the index.
        Assert.InRange(looks[(MainSceneState.NOON, "noon")], 1330, 1470);
        Assert.InRange(looks[(MainSceneState.EVENING, "evening")], 330, 430);
        Assert.InRange(looks[(MainSceneState.NIGHT, "night")], 180, 260);
    }
}
