/*
 * Checks what the main screen does as it is made and while it stays open: the login bonus, gifts
 * and period rewards, badges, timers, banners and the header. Most tests call Start, change the
 * player, the tables or the clock, and then use Reopen so that a newly made screen works from the
 * changed values. Others call the screen's own methods directly, which spares them the wait for a
 * timer or a server reply. Popups come one after another, so each has to be closed with "ok"
 * before the next can be checked.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

/// <summary>The main screen's daily work, rewards and badges, and the header above it.</summary>
public sealed class MainScreenTests : LobbyTest
{
    /// <summary>
    /// From index 5, the same day offers nothing more, the next day moves on to 6, and 26 days
    /// later a new month starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false), InlineData(1, 6, true), InlineData(26, 1, true)]
    public void The_login_calendar_moves_on_by_day_and_starts_again_by_month(int daysLater, int daysTaken, bool offered)
    {
        Start(save => save.playerData.currentLoginBonusIndex = 5);
        Game.MoveClock(TimeSpan.FromDays(daysLater));
        // The change of day is noticed when the main screen is made, so moving the clock is not
        // enough.
        Reopen();

        Assert.Equal((daysTaken, true), (Player.currentLoginBonusIndex, Player.isGetTodayLoginBonus));
        Assert.Equal(offered, Game.PopupName?.Contains(nameof(UIPopup_LoginBonus)) == true);
    }

    [Fact]
    public void A_login_bonus_that_the_server_never_granted_is_offered_again()
    {
        Start();
        Game.MoveClock(TimeSpan.FromDays(1));
        Game.SetServerRunning(false);
        Reopen();
        // With no answer from the server the index stays at 1 and the day isn't marked as taken,
        // which is what lets the bonus be offered again.
        Assert.Equal((1, false), (Player.currentLoginBonusIndex, Player.isGetTodayLoginBonus));

        Game.Restart();
        AwaitScreen(FragmentID.MAIN);
        Game.Wait(1);
        Assert.Equal((2, true), (Player.currentLoginBonusIndex, Player.isGetTodayLoginBonus));
    }

    [Fact]
    public void Gifts_are_shown_in_turn_and_the_chain_goes_on_after_the_last()
    {
        Start();
        var finished = 0;
        MainScreen.uiEvent.OnFinishReward += () => finished++;
        // Hands the screen a reply directly. The two messages differ, so the loop below can tell
        // which gift is showing.
        MainScreen.uiEvent.OnSucess(Json.Parse("""
            {"events": [
              {"id": "a", "values": {"messageID": "u536", "rewards": [{"type": "currency", "name": "gem", "count": 7}]}},
              {"id": "b", "values": {"messageID": "u538", "rewards": [{"type": "card", "name": "c011-C", "count": 1}]}}]}
            """).RequireObject());

        foreach (var message in (string[])["u536", "u538"])
        {
            Game.Wait(1);
            // As long as a gift is showing, the chain must not have gone on.
            Assert.Equal((true, 0), (Game.Shows(Translate.T(message)), finished));
            Game.Tap("ok");
        }

        Game.Wait(1);
        // The chain goes on exactly once, after the last gift and with no popup left.
        Assert.Equal((1, null), (finished, Game.PopupName));
        Assert.Equal(["a", "b"], Player.eventRewards.Keys);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void An_endless_period_pays_both_ladders_and_its_card_once(bool replyBroughtTheCard)
    {
        Start();
        var (cards, ladders) = (Core.userPrefs.cardData, Core.userPrefs.endlessData);
        var prize = EndlessFinalRewardSetting.Current.GetProgressRewards(1)[100];
        // In this case the card is already in the collection when the reward is shown, and must
        // not be counted again as a duplicate.
        if (replyBroughtTheCard)
            cards.AddCard(new(prize.cardID, prize.grade), new Card { type = CARD_TYPE.CHARACTER });
        // Brings the total to the first goal of the shared ladder, so that this ladder pays as
        // well as the personal one.
        ladders.totalDefeat = ladders.periodDatas[0].progress;

        // The shared ladder's two heaps of coins and two of gems are shown as one of each, beside the card.
        MainScreen.ShowEndlessPersonalReward(1, 100);
        foreach (var rows in (int[])[1, 3])
        {
            Game.Wait(1);
            Assert.Equal(rows, Scenes.Find<UIPopup_Reward>()!.rewardItems.Count);
            Game.Tap("ok");
        }

        Game.Wait(1);
        var card = cards.FindCardById(prize.cardID, prize.grade)!;
        // No duplicate means that the card was given once in both cases. The total goes back to
        // zero, so the ladder can't pay again.
        Assert.Equal((0, CARD_TYPE.CHARACTER, 0, null), (card.duplicateCount, card.type, ladders.totalDefeat, Game.PopupName));
    }

    [Fact]
    public void Tables_without_a_book_or_a_day_leave_the_screen_working()
    {
        Start();
        DailyDungeonConfigSetting.Current.DailyDungeonConfigDict.Clear();
        // The third chapter is taken out of both the table and the save, so that neither still
        // refers to it.
        BookSetting.Find(1)!.BookDict.Remove("3");
        Core.userPrefs.bookData.BookDict.ObjectAt("Book1").Remove("Ch3");
        Reopen();
        // Longer than the banners take to move on by themselves, so their timer runs with the
        // tables cut down too.
        Game.Wait(6);

        Assert.False(Game.CanTap("banner"));
        Game.Tap("event");
        AwaitScreen(FragmentID.EVENT);
    }

    [Fact]
    public void The_achievement_badge_judges_each_kind_by_its_own_level()
    {
        Start();
        var (progress, rows) = (Core.userPrefs.achievementData, AchievementSetting.Current.AchDict);
        // The list is made first because rows are removed while it is being walked.
        foreach (var id in rows.Where(row => row.Value.type == "kill").Select(row => row.Key).ToList())
            rows.Remove(id);
        // A high level in a kind that has no rows left. A badge that judged the other kinds by
        // this level would miscount them.
        progress.TypesData["kill"]["lv"] = 3;
        // Without saved progress for "play", the update below has to cope with a kind that it
        // doesn't find.
        progress.TypesData.Remove("play");
        // Brings each kind exactly to its lowest target, so one achievement of each is due and the
        // badge has to show 2.
        foreach (var type in (string[])["win", "play"])
            progress.UpdateAchievementByType(type, rows.Values.Where(row => row.type == type).Min(row => row.target), false);
        Reopen();

        Assert.Equal(2, MainScreen.notificationIcons.OfType<QuestNotification>().Single().notificationNum);
    }

    [Fact]
    public void Videos_end_at_their_limit_and_the_timers_pad_their_figures()
    {
        // A count of 25 is already at the limit, so the tap has to give the message and not a
        // video.
        Start(save => save.playerData.rewardedAdsCount = 25);
        Game.Tap("ads");
        Game.Wait(1);
        Assert.True(Game.Shows("reached limit"));

        Player.Energy = 0;
        var header = Core.ui.Header!;
        // 3725 seconds are 1 h 2 min 5 s. The video timer shows hours only when there are some,
        // while the energy timer has none and runs on to 62 minutes.
        foreach (var (seconds, video, energy) in ((int, string, string)[])
            [(3725, "1hr 02min 05sec", "62:05"), (600, "10min 00sec", "10:00"), (65, "01min 05sec", "01:05")])
        {
            MainScreen.OnCountAds(seconds);
            header.OnCountEnergy(seconds);
            Assert.Equal((video, energy), (MainScreen.adsTimerText.text, header.remainderText.text));
        }
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_welcome_chest_is_given_only_after_three_stages(bool thirdCleared)
    {
        Start(save =>
        {
            // Only the third stage varies. With two cleared the tap stays on the main screen and
            // the gift remains; with three it leads to the chests and marks the gift as finished.
            var player = save.playerData;
            (player.stage1Clear, player.stage2Clear, player.stage3Clear) = (true, true, thirdCleared);
            player.welcomeGiftFinish = false;
        });
        Assert.True(Game.Shows(thirdCleared ? "3/3" : "2/3"));
        Game.Tap("welcomeChest");
        Game.Wait(4);
        Assert.Equal((thirdCleared ? "CHEST" : "MAIN", thirdCleared), (Game.ScreenName, Player.welcomeGiftFinish));
    }

    [Fact]
    public void The_steps_that_clips_can_bind_come_to_an_end_and_leave_the_buttons_usable()
    {
        Start();
        var (main, ended) = (MainScreen, false);
        // Run as a routine because the steps yield. The flag is set after the last one, so a step
        // that never ends makes the wait below fail.
        main.StartRoutine(Steps());
        Game.Until(() => ended, "the last step");
        Assert.True(Game.CanTap("campaign") && Game.CanTap("event") && Game.CanTap("card"));
        main.OnEvent(FragmentID.CARD);
        AwaitScreen(FragmentID.CARD);

        System.Collections.IEnumerator Steps()
        {
            yield return UITutorialController.GetInstance().ResetAllButton();
            Assert.False(main.campaignAnimation.Object.ActiveSelf);
            // Undoes the reset above, which hid the campaign button, before its animation is
            // played.
            UITutorialController.GetInstance().ShowAllInMain();
            main.Play(main.campaignAnimation);
            main.Play(main.endlessAnimation);
            yield return main.UpdateBannerPos();
            yield return main.Finish();
            main.ResetButtonPosition();
            ended = true;
        }
    }

    [Fact]
    public void A_locked_banner_says_why_and_stays_on_the_screen()
    {
        // Only the first two of ten entries have stars, which leaves the banner locked.
        Start(save => save.bookData.SetData(1, 1, "star", [3, 3, 0, 0, 0, 0, 0, 0, 0, 0], "easy"));
        Game.Tap("banner");
        Game.Wait(1);
        Assert.Equal((true, "MAIN"), (Game.Shows(Translate.T("stg001")), Game.ScreenName));
    }

    [Fact]
    public void The_header_counts_up_to_a_new_amount()
    {
        Start();
        // The old amount is kept before the load changes it, because the range and the end value
        // are reckoned from it.
        var (gems, before) = (Core.ui.Header!.gemText, Player.Gem);
        Player.LoadFromServer(new() { ["gem"] = before + 1000L }, isFirstLoad: false);
        Game.Wait(0.5f);
        // Halfway through a count of about a second, roughly half of the 1000 has been added. A
        // header that jumped to the new amount would fail here.
        Assert.InRange(gems.text.AsInt(), before + 400, before + 600);
        Game.Wait(0.6f);
        Assert.Equal($"{before + 1000}", gems.text);
    }

    [Fact]
    public void Banners_move_on_by_themselves_and_wait_after_a_drag()
    {
        Start();
        var scroll = MainScreen.infiniteScroll;
        // Time for one move but not for two.
        Game.Wait(4.5f);
        Assert.Same(scroll.Items[1], scroll.CentreItem);

        var centre = scroll.Transform.Position.XY;
        // A drag of 240 pixels to the left brings the next banner, item 2, to the centre.
        Game.Drag(centre + new Vector2(120, 0), centre - new Vector2(120, 0));
        // Four seconds after the drag the banner still has to be there. Three more and the banners
        // have moved on again.
        Game.Wait(4);
        Assert.Equal(centre.X, scroll.Items[2].Position.X, tolerance: 1);
        Game.Wait(3);
        Assert.Same(scroll.Items[3], scroll.CentreItem);
    }

    [Fact]
    public void The_first_battle_can_be_played_again_from_the_lobby()
    {
        // Starts its own game instead of calling Start, which would wait for the main screen,
        // while this player goes straight into the battle. The inherited game stays null, which
        // Dispose allows.
        using var game = GameDriver.Start(new() { Prepare = save => save.playerData.playerName = "Rowan" });
        // The tap on "campaign" at the end of the first round starts the battle that the second
        // round waits for.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Until(() => Scenes.Active.Name == SceneNames.Gameplay, "the battle");
            game.Wait(2);
            // The menu stays loaded beside the battle, but its interface must not be running
            // meanwhile.
            Assert.Equal([SceneNames.Gameplay, SceneNames.Menu], Scenes.All.Select(scene => scene.Name).Order());
            Assert.Equal(["c005", "c018", "s001"], Core.gameData.selectedCards.Select(card => card.id));
            Assert.False(Core.ui.IsRunning);

            LevelManager.instance.ChangeLevelState(LevelState.Lose);
            game.Tap("Home");
            game.Until(() => game.ScreenName == nameof(FragmentID.MAIN), "the main screen");
            // Coming back, the player meets either the free campaign button or a mask that has to
            // be tapped away first.
            game.Until(() => game.CanTap("campaign") || game.CanTap("cancelMask"), "a way on");
            // Taps the middle of the screen until the button is free. The bound of 60 keeps a mask
            // that never goes from hanging the test.
            for (var taps = 0; taps < 60 && !game.CanTap("campaign"); taps++)
                game.Tap(Screen.Size / 2);
            game.Tap("campaign");
        }
    }
}
