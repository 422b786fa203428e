/*
 * Checks what the end of a battle does: the stars, the rewards that go into the save, the stages
 * and modes it opens, and where the buttons of the result lead. A test usually opens a Fray, notes
 * the stock, calls End with the result and the hearts lost, and compares the save afterwards.
 * Reload then carries the same save into another battle, which shows what is paid again and what
 * is paid only once. Server calls can be left unanswered through SetServerRunning, to see which
 * claims stay open.
 */
using System.Runtime.CompilerServices;
using static Wyrmhold.Game.Tests.Battle.Fray;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class ResultTests
{
    static PlayerData Player => Save.playerData;

    /// <summary>
    /// Three stars need every heart, and 9.5 of 10 already drops to two. Half the hearts still give
    /// two, 4 of 10 give one, and 0 of 0 gives none instead of failing on the division.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 3), InlineData(9.5f, 10, 2), InlineData(9, 10, 2), InlineData(5, 10, 2), InlineData(4, 10, 1)]
    [InlineData(0, 10, 0), InlineData(0, 0, 0)]
    public void Stars_follow_the_hearts_that_are_left(float hearts, float most, int stars) =>
        Assert.Equal(stars, CustomEndGameScreen.CalculateScore(hearts, most));

    [Fact]
    public void Each_star_pays_its_gems_once_and_its_reward_every_time()
    {
        using var fray = new Fray();
        var (gems, coins, energy) = (Player.Gem, Player.Coin, Player.Energy);
        // Losing 6 of 10 hearts leaves 4, which is worth one star.
        fray.End(LevelState.Win, heartsLost: 6);
        // Measured from the first win, so that the test does not depend on the amount in the
        // tables.
        var coinReward = Player.Coin - coins;
        Assert.Equal((1, gems + 10), (StageProgress.Selected!.Stars, Player.Gem));
        // The list counts from 0, so index 6 is stage 1-1-7, the one after the stage just won.
        Assert.Equal(1, Save.bookData.GetDataByValue(1, 1, "unlocked", false, "")[6]);

        fray.Reload("Retry");
        fray.End(LevelState.Win);
        fray.Reload("Retry");
        fray.End(LevelState.Win, heartsLost: 1);

        // The first star paid 10 gems and the second win added 30 for the other two. The third
        // win, worth two stars, adds no gems and does not lower the record. Two retries cost 2
        // energy.
        Assert.Equal((3, gems + 40, energy - 2), (StageProgress.Selected.Stars, Player.Gem, Player.Energy));
        Assert.Equal(coins + 3 * coinReward, Player.Coin);
        Assert.Equal(6, Save.chestData.FindChest("box005").count);

        fray.Reload("Next");
        Assert.Equal(("1-1-7", MapSetting.Find("1-1-7")!.Mana), (Core.gameData.selectMap, (int)Mp));
    }

    [Fact]
    public void Gems_and_the_welcome_chest_that_the_server_failed_to_pay_come_with_the_next_win()
    {
        using var fray = new Fray("1-1-3", prepare: save => save.playerData.welcomeGiftGet = false);
        var gems = Player.Gem;
        // Must come before End, since the win is what sends the claims to the server.
        fray.Game.SetServerRunning(false);
        fray.End(LevelState.Win);
        // An unanswered claim must not be marked as paid, or the next win would have nothing left
        // to ask for.
        Assert.Equal((0, false), (StageProgress.Selected!.GemTiers, Player.welcomeGiftGet));

        fray.Game.SetServerRunning(true);
        fray.Reload("Retry");
        fray.End(LevelState.Win);

        // All three stars are paid at once: the same 40 gems that they bring when earned one after
        // another.
        Assert.Equal((gems + 40, true), (Player.Gem, Player.welcomeGiftGet));
    }

    [Fact]
    public void A_hard_stage_pays_its_materials_one_grade_up_and_no_others()
    {
        using var fray = new Fray(isHard: true);
        // The entry at index 2 is taken because the battle is won without losing a heart, for
        // three stars.
        var plain = MapSetting.Find("1-1-6")!.Waves.stageReward.stageRewards[2].rewards[0];
        var (better, stock) = (Rules.MaterialIds.OneGradeUp(plain.materialID), Save.inventroyData);
        var before = stock.GetMaterialCount(plain.materialID);
        fray.End(LevelState.Win);

        // The better material is compared with the reward itself and not with a difference, so the
        // profile must start without any of it.
        Assert.Equal((before, plain.count), (stock.GetMaterialCount(plain.materialID), stock.GetMaterialCount(better)));
    }

    /// <summary>
    /// Winning 1-3-10 on normal opens both the second book and its hard version. Winning it on hard
    /// leaves the hard version of the second book closed.
    /// </summary>
    [Theory]
    [InlineData("1-1-10", false, "Book1.Ch2", 1), InlineData("1-3-10", false, "Book2.Ch1", 1)]
    [InlineData("1-3-10", false, "Book2-hard.Ch1", 1), InlineData("1-3-10", true, "Book2-hard.Ch1", 0)]
    public void A_chapters_last_stage_opens_what_follows_and_offers_no_next(
        string stage, bool isHard, string chapter, int unlocked)
    {
        using var fray = new Fray(stage, isHard);
        // Gives the first nine stages a star each and leaves the tenth at 0, so that this win is
        // the one that completes the chapter.
        Save.bookData.SetData(1, StageProgress.Selected!.Chapter, "star", [1, 1, 1, 1, 1, 1, 1, 1, 1, 0], "");
        fray.End(LevelState.Win);

        Assert.Equal($"{unlocked}", fray.Game.SaveValue($"BOOK_DATA.{chapter}.unlocked.0"));
        Assert.False(fray.Game.CanTap("Next"));
    }

    [Fact]
    public void A_new_level_is_celebrated_before_the_buttons_come()
    {
        // One point short of the next level, so the experience from this win is enough to reach
        // it.
        using var fray = new Fray(prepare: save => save.playerData.Exp = save.playerData.EachLevelMaxExp - 1);
        fray.End(LevelState.Win);
        Assert.Equal(2, Player.Level);
        var popup = Scenes.Find<UIPopup_Levelup>()!;
        Assert.Equal(("10", "11"), (popup.oldEnergyMaxText.Value, popup.newEnergyMaxText.Value));

        fray.Game.Tap("OK");
        fray.Game.PlaceOf("Next");
        // Closing the popup brings the buttons but must not set the finished battle going again.
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_dungeon_puts_what_it_shows_into_the_inventory_and_can_be_left_without_an_answer(bool isAnswered)
    {
        using var fray = new Fray("RED_EASY");
        var before = Save.inventroyData.Items.Values.Sum(item => item.count);
        fray.Game.SetServerRunning(isAnswered);
        fray.End(LevelState.Win);

        // Coins are left out because they are not kept among the inventory items that are counted
        // here.
        var shown = Core.gameData.dungeonRewards.Where(reward => reward.materialID != "Coin").Sum(reward => reward.count);
        // Without an answer from the server nothing is shown, and the sums below then require that
        // nothing was added either.
        Assert.Equal(isAnswered, shown > 0);
        Assert.Equal(before + shown, Save.inventroyData.Items.Values.Sum(item => item.count));
        fray.Reload("Next");
        Assert.Equal(DAILY_DUNGEON_MODE.RED_NORMAL, Core.gameData.dailyDungeonMode);
    }

    [Fact]
    public void A_dungeon_shows_each_material_that_it_drew_once_with_the_sum()
    {
        // With this seed the server draws the same whetstone twice.
        using var fray = new Fray("RED_NORMAL", seed: 2);
        var before = Save.inventroyData.Items.Values.Sum(item => item.count);
        fray.End(LevelState.Win);

        var tiles = Scenes.Find<CustomEndGameScreen>()!.stageMaterials.Where(tile => tile.Object.ActiveSelf).ToList();
        // Two tiles for one material would share both the picture and the base, so the distinct
        // count would fall below the number of tiles.
        Assert.Equal(tiles.Count, tiles.DistinctBy(tile => (tile.materialImage.Sprite, tile.baseImage.Sprite)).Count());
        // The first character of each count is cut off before parsing, as only the digits after it
        // form the number.
        Assert.Equal(
            before + tiles.Sum(tile => int.Parse(tile.countText!.text[1..])),
            Save.inventroyData.Items.Values.Sum(item => item.count));
    }

    /// <summary>
    /// After 2 plays a retry is still open but costs gems; after 12 the day's plays are used up,
    /// and that notice comes instead.
    /// </summary>
    [Theory]
    [InlineData("GOLD_EASY", 2, "not have enough gems"), InlineData("GOLD_EASY", 12, "spent for today")]
    [InlineData("endless", 0, "no orbs")]
    public void A_retry_that_cannot_be_paid_says_why(string key, int playsToday, string notice)
    {
        using var fray = new Fray(key, prepare: save =>
        {
            (save.playerData.Gem, save.playerData.orbCount) = (0, 0);
            save.dailyDungeonData.FindModeData(DAILY_DUNGEON_MODE.GOLD_EASY).playCount = playsToday;
        });
        fray.End(LevelState.Lose);
        // Cleared once more after the battle, so that the retry finds no orbs whatever happened in
        // between.
        Player.orbCount = 0;
        fray.Game.Tap("Retry");
        Assert.True(fray.Game.Shows(notice));

        fray.Game.Tap("OK");
        fray.Game.PlaceOf("Retry");
    }

    [Fact]
    public void The_endless_mode_ends_by_counting_its_kills_into_the_totals()
    {
        using var fray = new Fray("endless");
        (Save.endlessData.totalDefeat, Level.killed) = (100, 47);
        fray.End(LevelState.Lose);

        // The total is 100 + 47 = 147. The screen may show other texts as well; these four must be
        // among them.
        Assert.Superset(new HashSet<string> { "Well fought!", "47", "147", "+ 47" }, fray.Game.Texts.ToHashSet());
    }

    [Fact]
    public void During_the_menu_tutorial_the_one_button_only_leads_back()
    {
        using var fray = new Fray(withMenus: true);
        // With this flag false the result offers no Retry, and Next goes to the menus instead of
        // to the following stage.
        Player.isTutorial = false;
        var energy = Player.Energy;
        fray.End(LevelState.Win);
        Assert.False(fray.Game.CanTap("Retry"));

        fray.Game.Tap("Next");
        fray.Game.Wait(2);

        Assert.Equal([SceneNames.Menu], Scenes.All.Select(scene => scene.Name));
        // Neither the chosen stage nor the energy may change, as no new battle was started.
        Assert.Equal(("1-1-6", energy, 1), (Core.gameData.selectMap, Player.Energy, Time.Scale));
    }

    [Fact]
    public void A_battle_that_was_won_and_left_is_let_go_with_its_result()
    {
        using var fray = new Fray(withMenus: true);
        var (screen, level) = WinAndGoHome(fray);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes the objects that were kept alive only until their finalizers
        // had run.
        GC.Collect();

        Assert.False(screen.IsAlive, "The result screen is held.");
        Assert.False(level.IsAlive, "The level is held.");
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the screen or the level stays behind in the
    /// caller's frame, where it would keep them alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference Screen, WeakReference Level) WinAndGoHome(Fray fray)
    {
        fray.End(LevelState.Win);
        var held = (new WeakReference(CustomEndGameScreen.instance), new WeakReference(Level));
        // The win may bring a level-up popup, which has to be closed before the way home is free.
        if (fray.Game.CanTap("OK")) fray.Game.Tap("OK");
        fray.Game.Until(() => fray.Game.CanTap("Home"), "the way home");
        fray.Game.Tap("Home");
        fray.Game.Until(() => fray.Game.ScreenName == nameof(FragmentID.MAIN), "the main screen");
        fray.Game.Step(2);
        return held;
    }
}
