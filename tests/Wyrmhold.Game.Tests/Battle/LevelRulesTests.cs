/*
 * Pins down the rules of a level from its intro to victory or defeat: hearts, waves, income,
 * difficulty and the deck. Each test describes its battle in the options of an Arena, which opens
 * the scene; Arena.Fighting also starts the waves, while the other tests do so themselves through
 * BuildingCompleted when they need them. Time then advances only through Game.Wait and Game.Until,
 * so the seconds in a test can be set against the start times of its waves. Settings in Core are
 * shared, so they must be in place before the step that reads them.
 */
using System.Runtime.CompilerServices;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class LevelRulesTests
{
    /// <summary>
    /// The empty wave comes first, in the middle and last, since each place could make the level
    /// win too early, twice or never. The id "nobody" must count as no enemy at all.
    /// </summary>
    [Theory]
    [InlineData("e001|e001"), InlineData("|e001"), InlineData("e001||e001")]
    [InlineData("e001|"), InlineData("nobody|e001,nobody")]
    public void A_battle_is_won_once_whatever_waves_are_empty(string waves)
    {
        // Waves start 5 seconds apart: "e001||e001" gives starts at 0, 5 and 10 with nothing in
        // the middle. Empty entries are removed so that such a wave has no ids, instead of one
        // blank id.
        using var arena = new Arena(new()
        {
            Waves = [.. waves.Split('|').Select((wave, i) => (i * 5, wave.Split(',', StringSplitOptions.RemoveEmptyEntries)))],
        });
        var wins = 0;
        arena.Level.levelCompleted += () => wins++;
        // A level 20 tower kills the foes before they reach the base, so all 10 hearts must be
        // left.
        arena.Place("c006", x: -16, lv: 20);
        arena.Level.BuildingCompleted();

        arena.Game.Wait(25);
        Assert.Equal((LevelState.Win, 1, 10), (arena.Level.levelState, wins, arena.Level.currentHealth));
        // The only income besides the 1000 at the start is the mana for each kill.
        Assert.Equal(1000 + arena.Level.killed * EnemySetting.Current.Enemies["e001"].mana, arena.Level.currency.currentCurrency);
    }

    /// <summary>
    /// The mode decides the hearts: 10 in a classic battle, 3 in a dungeon and 1 in endless mode.
    /// </summary>
    [Theory]
    [InlineData(PLAY_MODE.CLASSIC, SceneNames.Gameplay, 10), InlineData(PLAY_MODE.DAILY_DUNGEON, SceneNames.Gameplay, 3)]
    [InlineData(PLAY_MODE.ENDLESS, SceneNames.Endless, 1)]
    public void The_battle_is_lost_a_second_after_the_last_heart(PLAY_MODE mode, string scene, int hearts)
    {
        using var arena = new Arena(new()
        {
            Scene = scene,
            Prepare = () => (Core.gameData.playMode, Core.gameData.dailyDungeonMode) = (mode, DAILY_DUNGEON_MODE.GOLD_EASY),
        });
        for (var i = 0; i < hearts; i++) arena.Send("e002");
        arena.Game.Until(() => arena.Level.currentHealth == 0, "the last heart");
        // Each foe that reaches the base takes one heart and also counts as killed. The battle is
        // not over yet at this moment.
        Assert.Equal((hearts, false), (arena.Level.killed, arena.Level.isGameOver));

        arena.Game.Wait(1.1f);
        Assert.Equal(LevelState.Lose, arena.Level.levelState);
    }

    [Fact]
    public void A_lost_battle_stays_lost_when_its_last_wave_runs_out_behind_the_result()
    {
        // Twelve foes against ten hearts: the last two are still on their way when the battle is
        // lost, so the field empties only after the defeat.
        using var arena = Arena.Fighting(new() { Waves = [(0, [.. Enumerable.Repeat("e002", 12)])] });
        var (level, changes) = (arena.Level, new List<LevelState>());
        // Records every change, so a victory declared after the defeat would appear as a second
        // entry.
        level.levelStateChanged += (_, to) => changes.Add(to);
        arena.Game.Until(() => level.isGameOver, "the defeat", 60);
        arena.Game.Until(() => level.numberOfEnemies == 0, "the last foe", 60);
        arena.Game.Wait(5);

        Assert.Equal([LevelState.Lose], changes);
    }

    [Fact]
    public void Without_shared_hearts_a_base_takes_its_own_wounds_and_falls_by_them()
    {
        using var arena = Arena.Fighting();
        var (level, keep) = (arena.Level, arena.Level.homeBases[0]);
        level.integrateHealth = false;
        keep.TakeDamage([new() { defaultDamage = 2 }, new() { defaultDamage = 3 }], keep.position, null, true, null);
        // The two hits add up to 5 and bring the base from 20 to 15, while the level's own hearts
        // stay at 10.
        Assert.Equal((15, 10), (level.GetAllHomeBasesHealth(), level.currentHealth));

        keep.Kill();
        arena.Game.Wait(1.1f);
        Assert.Equal(LevelState.Lose, level.levelState);
    }

    /// <summary>
    /// An intro of 0 seconds still lasts 0.1.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f), InlineData(0f, 0.1f)]
    public void A_timed_intro_holds_the_building_back_for_its_game_time_and_ends_once(float seconds, float lasts)
    {
        using var arena = new Arena(new() { IntroSeconds = seconds, ManaPerSecond = 1 });
        var frame = 1f / Time.TargetFrameRate;
        // Sets the start of the intro two frames back, and the range below allows three frames of
        // slack.
        var (woke, changes) = (Time.Now - frame * 2, new List<(LevelState, LevelState, float)>());
        // Game time, which stands still in the pause.
        arena.Level.levelStateChanged += (from, to) => changes.Add((from, to, Time.Now - woke));

        Time.Scale = 0;
        // Twice the length of the longer intro, yet none of it may count while the time scale is
        // 0.
        arena.Game.Wait(10);
        Assert.Equal(LevelState.Intro, arena.Level.levelState);
        Time.Scale = 1;
        arena.Game.Wait(lasts + 10);

        // Exactly one change, although the wait went on for 10 more seconds.
        var (from, to, after) = Assert.Single(changes);
        Assert.Equal((LevelState.Intro, LevelState.Building), (from, to));
        Assert.InRange(after, lasts, lasts + frame * 3);
        // No income is paid during the intro or the building, even with 1 mana per second set.
        Assert.Equal(1000, arena.Level.currency.currentCurrency);
    }

    [Fact]
    public void Waves_started_during_the_intro_go_on_after_it_and_start_only_once()
    {
        using var arena = Arena.Fighting(new() { IntroSeconds = 5, ManaPerSecond = 1, Waves = [(0, ["e008"])] });
        arena.Game.Wait(8);
        // The waves are already running, so this second call must do nothing; a restart would send
        // another e008 and make two enemies.
        arena.Level.BuildingCompleted();
        arena.Game.Wait(2);

        Assert.Equal((LevelState.SpawningEnemies, 1), (arena.Level.levelState, arena.Level.numberOfEnemies));
        // 8 + 2 = 10 seconds at 1 mana each on top of 1000. The income therefore counts from the
        // start of the waves, intro included.
        Assert.InRange(arena.Level.currency.currentCurrency, 1009, 1010);
    }

    [Fact]
    public void Waves_run_in_order_of_time_and_the_next_can_be_called_from_half_time()
    {
        using var arena = Arena.Fighting(new() { Waves = [(0, ["e008"]), (30, ["e003"]), (10, ["e009"])] });
        var waves = (CustomWaveManager)arena.Level.waveManager;
        // Names follow the order in which the waves were listed, so 1, 3, 2 shows that they were
        // sorted by start time.
        Assert.Equal(["1", "3", "2"], waves.waves.Select(wave => wave.Name));

        arena.Game.Wait(4.8f);
        // The second wave is due at 10 seconds, so it can be called from 5. At 4.8 the call is
        // refused, and at 5.2 it works.
        waves.StartWaveEarly();
        Assert.Equal(1, waves.waveNumber);
        arena.Game.Wait(0.4f);
        waves.StartWaveEarly();
        Assert.Equal((2, false), (waves.waveNumber, waves.isStartWaveEarlyBtnShown));

        // The first wave's own clock must not call a wave as well.
        arena.Game.Wait(19.5f);
        Assert.Equal(2, waves.waveNumber);
        // The third wave keeps its distance of 30 - 10 = 20 seconds from the second, which was
        // called at 5.2, and so is due at 25.2. At 24.7 it has not come; a second later it has.
        arena.Game.Wait(1);
        Assert.Equal(3, waves.waveNumber);
    }

    [Fact]
    public void A_new_player_has_each_cleared_wave_recorded_once()
    {
        using var arena = new Arena(new() { Waves = [(0, ["e001"]), (2, ["e001"])] });
        (Core.gameData.selectMap, Core.userPrefs.playerData.isNewUser) = ("1-1-2", true);
        // The first wave is already on record, so clearing both must add only one entry and end at
        // 2, not 3.
        Core.userPrefs.playerData.stage2WavesCompleted.Add(true);
        arena.Place("c006", x: -16, lv: 20);
        arena.Level.BuildingCompleted();
        arena.Game.Until(() => arena.Level.isGameOver, "victory");
        Assert.Equal(2, Core.userPrefs.playerData.stage2WavesCompleted.Count);
    }

    [Fact]
    public void Endless_waves_grow_and_pass_a_lone_boss_twice()
    {
        using var arena = Arena.Fighting(new()
        {
            Scene = SceneNames.Endless,
            Prepare = () => Core.gameData.playMode = PLAY_MODE.ENDLESS,
            WaveManager = () => new EndlessWaveManager
            {
                enemiesGroups = [Group("e001", "e008")],
                bossEnemiesGroup = Group("e008Boss"),
                bossWaveIndex = 3,
                maxWaveEnemiesLv = 20,
                currentWaveEnemiesCount = 4,
                currentWaveDuration = 2,
                minWaveDuration = 2,
            },
        });
        var waves = (EndlessWaveManager)arena.Level.waveManager;
        arena.Game.Until(ClearingUntilSeventhWave, "the seventh wave", seconds: 60);

        // Each wave has 8 more foes than the last, but every third is a lone boss, which does not
        // stop the growth: 4, 12, boss, 28, 36, boss, 52.
        Assert.Equal([4, 12, 1, 28, 36, 1, 52], waves.waves.Select(wave => wave.enemyData.Count));
        // Levels rise by 8 a wave and stay at 26, the first value beyond the maximum of 20.
        Assert.Equal([10, 18, 26, 26, 26, 26, 26], waves.waves.Select(wave => wave.enemyData[0].lv));
        // The 12 foes of the second wave are split evenly between the two templates.
        Assert.Equal(6, waves.waves[1].enemyData.Count(entry => entry.enemy == "e008"));
        // The six waves before the seventh: 4 + 12 + 1 + 28 + 36 + 1 = 82.
        Assert.Equal(82, arena.Level.killed);

        bool ClearingUntilSeventhWave()
        {
            // Works on a copy of the list, because slaying takes enemies out of the level.
            arena.Level.enemies.ToList().ForEach(Sparring.Slay);
            // 4 + 12 + 1 + 28 = 45, so the fourth wave is completely dead when the fifth is called
            // early.
            if (waves.waveNumber == 4 && arena.Level.killed == 45) waves.StartWaveEarly();
            return waves.waveNumber == 7;
        }

        static EnemiesGroup Group(params string[] ids) =>
            new() { enemyTemplates = [.. ids.Select(id => EnemySetting.Current.Enemies[id].template!)] };
    }

    [Theory]
    [InlineData(PLAY_LEVEL.HARD, PLAY_MODE.CLASSIC, true), InlineData(PLAY_LEVEL.EASY, PLAY_MODE.ENDLESS, false)]
    public void Hard_and_endless_battles_toughen_enemies(PLAY_LEVEL difficulty, PLAY_MODE mode, bool armourToo)
    {
        using var arena = new Arena(new() { Waves = [(0, ["e003"])] });
        (Core.gameData.playLevel, Core.gameData.playMode) = (difficulty, mode);
        // The difficulty and mode are set before this call, as the enemies take their strength
        // from them when they spawn.
        arena.Level.BuildingCompleted();
        arena.Game.Wait(0.5f);

        var (orc, row) = ((AttackingAgent)arena.Level.enemies.Single(), EnemySetting.Current.Enemies["e003"].basicAttr);
        // Hard mode reads its factor from the balance table and applies it to armour too; endless
        // mode doubles only health and damage.
        var factor = armourToo ? GameBalanceSetting.Current.FindValueByKey("HARDMODE_MULTIPLIER", 2f) : 2;
        Assert.Equal((row.hp * factor, factor), (orc.configuration.currentHealth, orc.MainAttack().damageMultiplier));
        Assert.Equal(
            row.resistances[RESISTANCE_TYPE.PHYSICAL] * (armourToo ? factor : 1),
            orc.configuration.resistances[Damager.DamageType.PHYSIC]);
    }

    [Fact]
    public void The_deck_takes_its_terms_from_the_tables_and_skips_what_is_no_card()
    {
        // Of these five, tw001 and c999 are no cards and must drop out without disturbing the
        // order of the rest.
        string[] chosen = ["c009", "tw001", "c999", "s001", "c005"];
        using var arena = new Arena(new()
        {
            Prepare = () => Core.gameData.selectedCards =
                [.. chosen.Select(id => new ToGame.SelectedCardInfo { id = id, grade = "B", lv = 2 })],
        });
        arena.Level.OnRouletteActionFinished("card");

        var deck = arena.Level.towerLibrary.configurations;
        Assert.Equal(["c009", "s001", "c005"], deck.Take(3).Select(card => card.towerID));
        // All chosen cards have grade B, so the fourth card, with grade S, is not one of them.
        Assert.Equal(["B", "B", "B", "S"], deck.Select(card => card.cardGrade));
        Assert.Equal(HeroSetting.Current.Heroes["c009"].manaCost, deck[0].purchaseCost);
        Assert.Equal(MagicSetting.Current.Magics["s001"].coolDown, deck[1].levels[0].levelData.coolDownDuration);
        Assert.Equal(TowerSetting.Current.Towers["c005"].limit, deck[2].levels[0].levelData.amount);
    }

    [Fact]
    public void The_scripted_first_battle_ignores_the_tables()
    {
        using var arena = new Arena(new() { Scene = SceneNames.Tutorial });
        var deck = arena.Level.towerLibrary.configurations;
        // Both cards are free here, whereas in other battles the price comes from the tables.
        Assert.Equal([("c005", 0), ("s001", 0)], deck.Select(card => (card.towerID, card.purchaseCost)));
        Assert.Equal(100000, arena.Summon("c001").configuration.currentHealth);
        Assert.Equal(140, arena.Place("c005").MainAttack().GetProjectileDamage());

        var bandit = arena.Send("c067", x: 12);
        Assert.Equal((167, 2), (bandit.configuration.currentHealth, bandit.Speed()));
        arena.Game.Wait(8);
        // The bandit reaches the end of its path but stays in play and takes no heart, so the
        // scripted battle cannot be lost to it.
        Assert.Equal((Agent.State.PathComplete, true, 10), (bandit.state, bandit.IsInPlay(), arena.Level.currentHealth));
    }

    [Fact]
    public void A_battle_that_was_left_is_let_go()
    {
        using var arena = Arena.Fighting();
        var level = FightAndLeave(arena);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(level.IsAlive);
    }

    /// <summary>
    /// Returns only a weak reference, and is not inlined so that the caller's frame holds no hidden
    /// strong one.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference FightAndLeave(Arena arena)
    {
        arena.Place("c002");
        arena.Send("e001", x: -3);
        // Three seconds of fighting give the tower and the foe time to act on each other, so links
        // made in combat are tested as well.
        arena.Game.Wait(3);
        var level = new WeakReference(arena.Level);
        // An empty scene takes the place of the battle, so nothing in the new scene can refer to
        // the old level.
        Scenes.Register("after the battle", () => []);
        Scenes.Load("after the battle");
        arena.Game.Wait(1);
        return level;
    }
}
