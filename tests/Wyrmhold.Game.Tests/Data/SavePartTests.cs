/*
 * Exercises the parts of the save: player figures, cards, materials, books, chests, achievements,
 * dungeons, endless periods and the tutorial. A test takes its part from Save, feeds it through
 * its own methods, a server document or a downloaded table, and compares what the part then
 * answers. Restart flushes the store and installs the game again without saving first, so a value
 * read after it is one that the part had stored by itself.
 */
namespace Wyrmhold.Game.Tests;

/// <summary>The rules that the parts of the save apply to themselves.</summary>
public sealed class SavePartTests : DataTest
{
    /// <summary>
    /// The document has no gem, so gem must keep the value read beforehand, and 'orb' arrives in
    /// orbCount. Energy 13 is not cut to the maximum of 12. The refused reward leaves coin at 7,
    /// and both calls together raise one event.
    /// </summary>
    [Fact]
    public void Currencies_come_from_the_server_alone()
    {
        var (player, heard) = (Save.playerData, 0);
        var gems = player.Gem;
        Core.events.OnPlayerUpdated.AddListener((_, _) => heard++);

        player.LoadFromServer(Document("{'coin': 7, 'level': 3, 'energy': 13, 'orb': 5}"), false);

        Assert.False(player.AddReward(REWARD_TYPE.COIN, 100));
        Assert.Equal((7, gems, 5, "13/12", 1), (player.Coin, player.Gem, player.orbCount, player.EnergyString, heard));
        Assert.Equal((200f, 100f), (player.EachLevelMaxExp, player.GetLevelExpDiff(3)));
    }

    /// <summary>
    /// From energy 10, a cost of 3 leaves 7, moves the timer from 100 to 540 and logs a notice for
    /// 3 x 540 = 1620 s. 500 exp lifts level 1 to 2 and no further. Five more orbs leave the count
    /// at its cap of 3.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.ENERGY, -3, 1, 7, 540, 3, "in 1620 s")]
    [InlineData(CurrencyType.EXP, 500, 2, 21, 100, 3, null)]
    [InlineData(CurrencyType.ORB, 5, 1, 10, 100, 3, null), InlineData(CurrencyType.ORB, -1, 1, 10, 100, 2, null)]
    public void A_local_grant_keeps_to_the_caps_and_gives_one_level_at_most(
        CurrencyType type, int amount, int level, int energy, int nextEnergyIn, int orbs, string? notice)
    {
        var player = Save.playerData;
        (player.Level, player.Energy, player.RemainderEnergyTS, player.orbCount) = (1, 10, 100, 3);

        player.AddCurrency(type, amount);

        Assert.Equal(
            (level, energy, nextEnergyIn, orbs), (player.Level, player.Energy, player.RemainderEnergyTS, player.orbCount));
        Assert.Equal(notice is null ? 0 : 1, Logged.Count(line => line.Contains($"] {notice ?? "in "}")));
    }

    /// <summary>
    /// Restart does not save, so plays 6 to 9 are lost and the count written at the fifth comes
    /// back.
    /// </summary>
    [Fact]
    public void Every_fifth_play_is_saved()
    {
        for (var play = 0; play < 9; play++) Save.playerData.AddPlay();
        Restart();
        Assert.Equal(5, Save.playerData.playCount);
    }

    [Fact]
    public void A_card_is_owned_once_per_grade_and_the_server_sets_its_figures()
    {
        var cards = Save.cardData;
        // A new player already owns c005 in grade C, so this grant returns false, raises
        // duplicateCount to 1 and ignores the lv of 9. Grade B is another key and therefore a new
        // card.
        Assert.False(Save.playerData.AddReward(REWARD_TYPE.TOWER, new CardKey("c005", "C"), new() { lv = 9 }));
        Assert.True(cards.AddCard(new("c005", "B"), new() { type = CARD_TYPE.TOWER }));
        Assert.True(cards.FindCardById("c005", "C") is { lv: 1, duplicateCount: 1 });

        var reply = Document("""
            {'cards': [{'cardid': 'c005-C', 'cardlv': 3, 'star': 1, 'duplicatecount': 2, 'isnew': false},
                       {'cardid': 'tw001', 'cardlv': 1, 'star': 1, 'duplicatecount': 0, 'isnew': false}]}
            """).ListAt("cards");
        cards.LoadFromServer(reply, isClear: false);
        // Merging takes lv and duplicateCount from the reply but keeps the local isNew. With
        // isClear, below, cards that the reply lacks go as well, such as c005 in grade B.
        Assert.True(cards.FindCardById("c005", "C") is { lv: 3, duplicateCount: 2, isNew: true });
        Assert.Equal([new CardKey("tw001", "")], cards.FindByType(CARD_TYPE.EQUIPMENT));

        cards.LoadFromServer(reply, isClear: true);
        Assert.Equal("c005-C tw001", string.Join(' ', cards.FindAllCards()));
    }

    /// <summary>
    /// The hundreds digit carries the grade, in runs of 1 to 4 and 5 to 8: item105 is paid as
    /// item205, while item405 tops its run and stays. The shown id is the first of the run, so
    /// item805 appears as item505. The last two ids are not raised and have no shown form.
    /// </summary>
    [Theory]
    [InlineData("item105", "item205", "[item105, rare]")]
    [InlineData("item405", "item405", "[item105, legendary]")]
    [InlineData("item705", "item805", "[item505, legendary]")]
    [InlineData("item001", "item001", "")]
    [InlineData("item199", "item199", "")]
    public void Hard_mode_pays_a_material_one_grade_higher(string earned, string paid, string shownAs)
    {
        var inventory = Save.inventroyData;
        Assert.True(inventory.AddMaterial(earned, null, 3, isUpdateALevel: true));
        // False means that the id was already in stock: both calls must reach the same entry,
        // giving 3 + 3 = 6.
        Assert.False(inventory.AddMaterial(paid, null, 3, isUpdateALevel: false));
        Assert.Equal(6, inventory.GetMaterialCount(paid));
        Assert.Equal(shownAs, string.Concat(inventory.SerializeMaterialID(paid)));
    }

    [Fact]
    public void The_servers_stock_replaces_and_an_unknown_material_finds_its_kind_later()
    {
        var inventory = Save.inventroyData;
        inventory.AddMaterial("item101", null, 9, false);
        // The server's 0 replaces the 9 instead of adding to it. item199 has no kind until the
        // table below names it, because the kind is looked up on each query and not stored at
        // loading.
        inventory.LoadFromServer(Document("{'item101': 0, 'item199': 4}"), isClear: false);
        Assert.Empty(inventory.FindByType(MATERIAL_TYPE.LEVELUP));

        Download(MaterialSetting.Current, "{'new': [{'id': 'item199', 'type': 'LEVELUP'}]}");
        Assert.Equal(["item199"], inventory.FindByType(MATERIAL_TYPE.LEVELUP).Keys);
    }

    [Fact]
    public void Story_progress_follows_the_difficulty_being_played_unless_one_is_named()
    {
        var books = Save.bookData;
        Core.gameData.playLevel = PLAY_LEVEL.HARD;
        books.SetData(1, 1, "star", [3, 2, 0, 0], "");
        books.SetData(1, 2, "unlocked", [1, 0], "");
        // GetDataByValue must hand out the stored list itself: this write makes stage 3 the last
        // one with a star, which FindLastStage reports below.
        books.GetDataByValue(1, 1, "star", false, "")[2] = 1;

        Assert.Equal(0, books.GetDataByValue(1, 1, "star", false, "easy")[0]);
        Assert.Equal((3, 2, false), (books.FindLastStage(1, 1), books.FindBookUnlockedChapter(1), books.FindBookIsUnlocked(2)));

        Core.gameData.playLevel = PLAY_LEVEL.EASY;
        Assert.Equal((1, 1), (books.FindLastStage(1, 1), books.FindBookUnlockedChapter(1)));
    }

    [Fact]
    public void Chapters_that_a_save_lacks_are_added_locked()
    {
        var books = Save.bookData;
        books.Load(Document("{'Book1': {'Ch1': {'star': [3]}}}"));
        books.GetDataByValue(1, 3, "star", isUpdateDict: false, "");
        Assert.Equal(1, books.GetCurrentBookChapterCount(1));

        // Filling up adds chapters 2 and 3 and leaves the loaded stars alone. The read above, with
        // isUpdateDict false, must not have created chapter 3 already.
        books.LoadInitBookData("");
        Assert.Equal(3, books.GetCurrentBookChapterCount(1));
        Assert.Equal([3], books.GetDataByValue(1, 1, "star", false, ""));
        Assert.DoesNotContain(1, books.GetDataByValue(1, 2, "unlocked", false, ""));
    }

    [Fact]
    public void Chest_timers_outlast_a_snapshot_and_a_new_chest_always_gets_its_entry()
    {
        var chests = Save.chestData;
        var saved = chests.Save();
        // The snapshot gains an unknown id and loses box003, so opening box003 later has to create
        // the entry that holds its timer.
        saved["gone"] = saved["box003"];
        saved.Remove("box003");
        chests.Load(saved);
        chests.AddChest("box005", 20);

        chests.OpenChest("box003");
        chests.OpenChest("box005");
        chests.OpenChest("box001");
        // isClear drops the 20 chests of box005 but no running timer: box003 keeps its 86400
        // although the reply gives only a count.
        chests.LoadFromServer(Document("{'box003': {'count': 2}}"), isClear: true);

        Assert.Equal(["box003", "box005"], chests.FindChestRemainding().Keys.Order());
        Assert.True(chests.FindChest("box003") is { count: 2, remainderTime: 86400 });
        Assert.Equal(ChestSetting.Current.FindChestConfig("box005").generator!.cooldown,
            chests.FindChest("box005").remainderTime);
        // The calls run from left to right: 3 out of 2 is refused and takes nothing, then 2
        // succeeds and the total is 0.
        Assert.Equal((false, true, 0),
            (chests.SubtractChest("box003", 3), chests.SubtractChest("box003", 2), chests.GetAllChestCount()));
    }

    [Fact]
    public void Achievements_stop_at_their_target_and_follow_a_table_that_changes()
    {
        var achievements = Save.achievementData;
        achievements.Load(Document("{'dropped': {'id': 'dropped', 'count': 1, 'type': 'kill', 'claim': false}}"));
        Download(AchievementSetting.Current, """
            {'few': {'type': 'kill', 'target': 10, 'rewards': []}, 'many': {'type': 'kill', 'target': 100, 'rewards': []}}
            """);
        var heard = "";
        Core.events.OnAchievementsChanged.AddListener((ids, counts) => heard = string.Concat(ids.Zip(counts)));

        // One update of 25 serves both kill rows: few stops at its target of 10, many takes 25,
        // and the total per type has no cap. The saved "dropped" is not in the table and must stay
        // out of the event.
        achievements.UpdateAchievementByType("kill", 25, true);

        Assert.Equal("(few, 10)(many, 25)", heard);
        Assert.Equal(25, achievements.TypesData["kill"]["count"]);
        Assert.Equal(["few"], achievements.AchDict.Keys.Where(achievements.IsReachTarget));
    }

    [Theory]
    [InlineData(DAILY_DUNGEON_MODE.GOLD_EASY, DAILY_DUNGEON_MODE.GOLD_NORMAL)]
    [InlineData(DAILY_DUNGEON_MODE.RED_NORMAL, DAILY_DUNGEON_MODE.RED_HARD)]
    [InlineData(DAILY_DUNGEON_MODE.RED_HARD, DAILY_DUNGEON_MODE.NONE)]
    public void The_next_dungeon_is_of_the_same_colour(DAILY_DUNGEON_MODE won, DAILY_DUNGEON_MODE next) =>
        Assert.Equal(next, Save.dailyDungeonData.FindNextMode(won));

    [Fact]
    public void Dungeon_rewards_are_drawn_as_copies_within_their_ranges()
    {
        var dungeon = Download(DailyDungeonSetting.Find(Core.gameData.dailyDungeonMode = DAILY_DUNGEON_MODE.RED_EASY)!, """
            {'cost': 1, 'uiRewards': [], 'rewards': [{'id': 'item101', 'countMin': 3, 'countMax': 5, 'weight': 1}]}
            """);
        HashSet<int> sizes = [], counts = [];
        for (var draw = 0; draw < 50; draw++)
        {
            Save.dailyDungeonData.RandomDungeonRewards();
            sizes.Add(Core.gameData.dungeonRewards.Count);
            counts.UnionWith(Core.gameData.dungeonRewards.Select(reward => reward.count));
        }

        // Both ends of each range have to turn up within the 50 draws. countMax is exclusive, so 3
        // to 5 yields 3 or 4. The table's own row still has count 0, since the drawn count goes
        // into a copy.
        Assert.Equal((dungeon.RandomMin, dungeon.RandomMax), (sizes.Min(), sizes.Max()));
        Assert.Equal([3, 4], counts.Order());
        Assert.Equal(0, dungeon.Reward.dungeonReward!.rewards[0].count);
    }

    /// <summary>
    /// The period picks a row by position and not by endlessid: 0 gives the first row, while 2 and
    /// 99 lie past the end and give the last.
    /// </summary>
    [Theory]
    [InlineData(0, 10), InlineData(2, 20), InlineData(99, 20)]
    public void An_endless_period_beyond_the_tables_uses_their_last_row(int period, int threshold)
    {
        const string Rows = "[{'endlessid': 5, 'KEY': {'10': {'id': 'gem'}}}, {'endlessid': 6, 'KEY': {'20': {'id': 'gem'}}}]";
        Download(EndlessPeriodSetting.Current, Rows.Replace("KEY", "targetAndRewards"));
        Download(EndlessFinalRewardSetting.Current, Rows.Replace("KEY", "progressRewards"));
        var endless = Save.endlessData;
        endless.AddData();
        Core.cache.currentEndlessID = period;

        endless.Reset();
        endless.AddData();

        Assert.Equal([threshold, threshold], endless.periodDatas.Concat(endless.progressDatas).Select(rung => rung.progress));
        Assert.Equal((period, 3), (endless.lastEndlessID, Save.playerData.orbCount));
    }

    [Fact]
    public void The_tutorial_announces_its_steps_and_ignores_those_that_it_does_not_know()
    {
        List<TUTORIAL_STEP> heard = [];
        Save.tutorialData.OnTutorialStepChange += heard.Add;

        Save.tutorialData.SetStageStep(3);
        Save.tutorialData.SetStageStep(6);
        // A missing step, an unknown name and a number as text, which .NET enum parsing would
        // accept, must all leave the step as it was.
        foreach (var broken in (string[])["{}", "{'tutorialStep': 'TUTORIAL_9'}", "{'tutorialStep': '99'}"])
            Save.tutorialData.Load(Document(broken));
        Restart();

        Assert.Equal([TUTORIAL_STEP.TUTORIAL_3_COMPLETE], heard);
        Assert.Equal(TUTORIAL_STEP.TUTORIAL_3_COMPLETE, Save.tutorialData.tutorialStep);
    }
}
