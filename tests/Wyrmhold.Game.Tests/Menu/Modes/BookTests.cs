/*
 * Plays the campaign's book, shelf and stage map screens through the running game and checks
 * selection, prices, rewards and saved progress. A test starts the game from a prepared save or
 * profile, opens or taps its way to a screen, and compares Core.gameData, Player and the texts on
 * show. Taps work on named controls, and the outcome of one is the starting point of the next, so
 * their order within a test matters.
 */
using Wyrmhold.Dev;
using Wyrmhold.Rules;

namespace Wyrmhold.Game.Tests;

public sealed class BookTests : ModeTest
{
    static string Selected => Core.gameData.selectMap;

    [Fact]
    public void A_stage_is_paid_once_and_its_victory_opens_the_next()
    {
        Start(Arm);
        Tap("campaign");
        Reach(FragmentID.BOOK);
        // Stage and chapter numbers in control names count from 1 and tabs from 0, so these three
        // aim at stage 1-1-7, chapter 2 and book 2. They are still locked, and the selection stays
        // at 1-1-6.
        Tap("stage:7", "ch:2", "tab:1");
        Assert.Equal("1-1-6", Selected);

        var (energy, play) = (Player.Energy, Game.PlaceOf("play"));
        Game.Tap(play);
        // A second tap straight after the first must not pay again: the energy checked below falls
        // by one stage price.
        Game.Tap(play);
        Game.AwaitOpening();
        Assert.Equal(energy - MapSetting.Find("1-1-6")!.Energy, Player.Energy);
        Assert.Equal([20, 20, 20, 20], Core.gameData.selectedCards.Select(card => card.lv));

        new Bot(Game).Fight();
        Game.PlaceOf("Home");
        Game.Wait(2);
        var won = Scenes.FindAll<StageMaterial>()[1];
        Controls.Press(won.Transform.Position.XY);
        // The name shows while the pointer is held, so the release comes after the check.
        Game.Wait(1);
        AssertShows(Translate.T(won.id));
        Controls.Release(Controls.PointerPosition);

        Tap("Home");
        Reach(FragmentID.BOOK);
        Assert.Equal("1-1-7", Selected);

        var wallet = (Player.Energy, Player.Coin, Player.Gem);
        Restart();
        Game.Open(FragmentID.BOOK);
        // Equal values after the restart show that the next stage and the wallet were saved, not
        // just held in memory.
        Assert.Equal(("1-1-7", wallet), (Selected, (Player.Energy, Player.Coin, Player.Gem)));
    }

    [Fact]
    public void Book_chapter_stage_and_difficulty_each_follow_their_own_progress()
    {
        Start(options: new() { Profile = Profile.Veteran });
        Game.Open(FragmentID.BOOK, ("currentStage", "1-2-7"));
        Assert.Equal("1-2-7", Selected);

        // On hard the second book is still closed.
        (string, string)[] road = [("stage:9", "1-2-9"), ("ch:1", "1-1-10"), ("tab:1", "2-1-10"), ("level:1", "1-1-1")];
        // The steps build on one another: stage 9 stays in chapter 2 of book 1, chapter 1 then
        // lands on its stage 10, and the second tab gives 2-1-10.
        foreach (var (control, stage) in road)
        {
            Tap(control);
            Assert.Equal(stage, Selected);
        }
    }

    [Fact]
    public void Play_works_again_after_a_failed_request()
    {
        Start();
        Game.Open(FragmentID.BOOK);
        var energy = Player.Energy;
        Game.SetServerRunning(false);
        Game.Tolerating(() => Tap("play"));
        // Nothing is charged for a play that the server did not answer.
        Assert.Equal(energy, Player.Energy);
        AssertShows(Translate.T("u326"));

        Game.SetServerRunning(true);
        Tap("ok", "play");
        Game.AwaitOpening();
    }

    /// <summary>
    /// Stage 1-1-1 has three stars and can be scavenged; 1-1-2 has two and cannot. The save holds
    /// one ticket, item006, so the first scavenge brings it to 0 and the second is answered with a
    /// notice. On hard the reward is the same material one grade up, in the same count.
    /// </summary>
    [Theory]
    [InlineData(PLAY_LEVEL.EASY), InlineData(PLAY_LEVEL.HARD)]
    public void Scavenging_takes_a_ticket_and_lists_what_the_server_paid(PLAY_LEVEL level)
    {
        Start(save =>
        {
            save.playerData.lastLevel = (int)level;
            save.bookData.SetData(1, 1, "star", [3, 2, 0, 0, 0, 0, 0, 0, 0, 0], $"{level}".ToLowerInvariant());
            save.inventroyData.Items["item006"] = new() { type = MATERIAL_TYPE.ITEM, count = 1 };
        });
        Game.Open(FragmentID.BOOK, ("currentStage", "1-1-2"));
        Assert.False(Game.CanTap("scavenge"));

        var reward = MapSetting.Find("1-1-1")!.Reward.stageRewards[2].rewards[0];
        var material = level == PLAY_LEVEL.HARD ? MaterialIds.OneGradeUp(reward.materialID) : reward.materialID;
        var before = Owned(material);
        Tap("stage:1", "scavenge");
        Assert.Equal((0, before + reward.count), (Owned("item006"), Owned(material)));
        var frame = MaterialCell.LoadImage(MaterialCell.BASE_PATH + MaterialIds.GradeNameOf(material));
        // The reward cell must also carry the frame of the material's grade, which is found by
        // comparing sprites.
        Assert.Contains(Scenes.Find<UIPopup_Reward>()!.rewardItems[1].GetAllInChildren<Picture>(), part => part.Sprite == frame);

        Tap("ok", "scavenge");
        AssertShows(Translate.T("u550"));
    }

    [Fact]
    public void Holding_an_enemy_or_a_reward_names_it()
    {
        Start();
        Game.Open(FragmentID.BOOK, ("currentStage", "1-1-1"));
        Game.Hold("enemy");
        AssertShows(Translate.T("e001"));

        // The first popup is closed so that the text found next comes from the second hold.
        Core.ui.popupController.CloseAllPopup();
        Game.Hold("material#2");
        AssertShows(Translate.T(MapSetting.Find("1-1-1")!.Reward.stageRewards[2].rewards[0].materialID));
    }

    [Fact]
    public void A_boss_looks_like_its_kind_but_is_named_and_measured_as_itself()
    {
        Start(options: new() { Profile = Profile.Veteran });
        Game.Open(FragmentID.BOOK, ("currentStage", "1-1-10"));
        // The button's message carries the boss's own id, e008Boss, while its icon is that of the
        // plain e008.
        var boss = Scenes.FindAll<EnemyItem>().Single(item => item.Get<UIButton>()!.eventMessage == "e008Boss");
        Assert.Equal(new EnemyImageAsset("e008").LoadSprite(), boss.iconImage.Sprite);

        // The stage sends one boss, at level 11, and its kind from level 10.
        Game.ScrollTo("X 1");
        Game.Hold("X 1");
        AssertShows(Translate.T("e008Boss"));
        var health = Scenes.Find<UIPopup_EnemyAttribute>()!.attributeGenerator.attributeItems.Find(row => row.attrType == ATTRIBUTE.HP);
        Assert.Equal("3910", health!.valueText.text);
    }

    /// <summary>
    /// The saved weapon is tw002. Under TUTORIAL_3_FREE the hero gets tw005 instead, and under
    /// TUTORIAL_4_FREE the saved one. The ids are compared in the order of selectedEquips, so a
    /// change of order fails too.
    /// </summary>
    [Theory]
    [InlineData(TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT, "")]
    [InlineData(TUTORIAL_STEP.TUTORIAL_3_FREE, "ta004 tb005 tf005 th002 ts005 tw005")]
    [InlineData(TUTORIAL_STEP.TUTORIAL_4_FREE, "th000 tb000 tw002 ts000 ta000 tf000")]
    public void The_hero_wears_what_the_tutorial_allows(TUTORIAL_STEP step, string parts)
    {
        Start();
        (Player.isTutorial, Core.userPrefs.tutorialData.tutorialStep) = (false, step);
        Core.userPrefs.avatarData.AvatarDataDict["WEAPON"] = "tw002";
        BattleLauncher.HandOver([]);
        Assert.Equal(parts, string.Join(' ', Core.gameData.selectedEquips.Select(part => part.id)));
    }

    /// <summary>
    /// Batches are counted three times: with the menus alone, under the loading screen, and with
    /// its ScreenCover switched off. The covered count must be the lowest yet at least 1: with 12
    /// and 14 for the other two, it may be 1 to 11. The third count rises because the menus are
    /// still there to draw, so the drop is the cover's doing.
    /// </summary>
    [Fact]
    public void The_loading_screen_hides_the_menus_beneath_it_from_the_card()
    {
        Start(Arm);
        Tap("campaign");
        Reach(FragmentID.BOOK);
        Tap("stage:7", "ch:2", "tab:1");
        var list = new DrawList();
        list.Build();
        var menus = list.Interface.Batches.Length;

        var play = Game.PlaceOf("play");
        Game.Tap(play);
        Game.Tap(play);
        Game.Until(() => Loading.GetInstance() is not null, "the loading screen");
        list.Build();
        var covered = list.Interface.Batches.Length;
        Loading.GetInstance()!.Object.Get<ScreenCover>()!.Enabled = false;
        list.Build();

        Assert.True(Core.ui.IsRunning);
        Assert.InRange(covered, 1, Math.Min(menus, list.Interface.Batches.Length) - 1);
    }

    /// <summary>
    /// The energy is the same after the play as before it, and the four cards are the lesson's own.
    /// The screen to go back to is the main one, although the book was opened first.
    /// </summary>
    [Fact]
    public void The_last_lesson_is_free_and_played_with_its_own_team_over_the_main_screen()
    {
        Start(Arm);
        (Player.isTutorial, Core.userPrefs.tutorialData.tutorialStep) = (false, TUTORIAL_STEP.TUTORIAL_4_REWARD_GOT);
        Game.Open(FragmentID.BOOK, ("currentStage", "1-1-5"));
        Assert.False(Game.CanTap("level"));

        var energy = Player.Energy;
        Tap("play");
        Game.Until(() => !Core.ui.IsRunning, "the menu to hide");
        Assert.Equal(["c005", "c018", "c011", "c025"], Core.gameData.selectedCards.Select(card => card.id));
        Assert.Equal((energy, SceneNames.Gameplay), (Player.Energy, Scenes.Active.Name));
        Assert.IsType<UIFragment_Main>(Core.GetBeforeFragment());
    }

    [Fact]
    public void The_shelf_leads_through_the_stage_map_and_the_team_to_a_battle_and_back()
    {
        Start(Arm);
        Game.Open(UIFragment_Book.ScreenId);
        // Control names count books from 0, so book:1 is the second one and still closed.
        Assert.False(Game.CanTap("book:1"));
        Tap("book:0", "stage:7");
        AssertShows("Stage 1 - 6");
        AssertShows("15/30");

        Tap("play");
        Reach(FragmentID.SELECT_TEAM);
        Tap("play");
        Fight();
        Reach(FragmentID.STAGE);
        AssertShows("Stage 1 - 7");
    }

    [Fact]
    public void The_stage_map_opens_the_chapter_after_a_finished_one_with_its_effect()
    {
        // One star on each of the ten stages finishes chapter 1 on easy, which lets chapter 2
        // open.
        Start(save => save.bookData.SetData(1, 1, "star", [.. Enumerable.Repeat(1, 10)], "easy"));
        Game.Open(UIFragment_Book.ScreenId);
        Game.Tap("book:0");
        Reach(FragmentID.STAGE);
        var first = Scenes.Find<UIFragment_Stage_Chapter>()!;
        // Chapter 2 is dim at first. A second after the tap it has its full colour, and the effect
        // is noted in the save.
        Assert.Equal(("1-2-1", first.dimColor), (first.mapName, first.baseImage.Color));

        Tap("ch:3");
        Game.Wait(1);
        Assert.Equal(("1-2-1", first.unDimColor), (first.mapName, first.baseImage.Color));
        Assert.Equal("1", Game.SaveValue("BOOK_DATA.Book1.Ch2.effect.0"));
    }
}
