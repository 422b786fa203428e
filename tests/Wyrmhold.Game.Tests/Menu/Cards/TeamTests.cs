/*
 * Plays team building from the book and from the screen before a battle, and checks the outcome
 * both on screen and in the save. Positions reads the filled slots of the screen, while StoredTeam
 * reads the team that lastTeam points at, so a test can tell an edit that is merely displayed from
 * one that is kept. Recruit yields an action on the save that Start runs before the game opens.
 * The beginner profile starts with c005-C, c018-C and s001-C, in that order, and the expected
 * teams build on it.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class TeamTests
{
    static PlayerData Player => Core.userPrefs.playerData;

    static UIFragment_SelectTeam TeamScreen => Scenes.Find<UIFragment_SelectTeam>()!;

    static IEnumerable<string> Positions => TeamScreen.selectTeamSlots.Where(slot => !slot.IsEmpty).Select(slot => $"{slot.Key}");

    /// <summary>
    /// Each entry is written as position, id and grade, such as "0:c005-C". Position gaps would
    /// show up here, which the screen's list in Positions would hide.
    /// </summary>
    static string StoredTeam => string.Join(' ', Player.GetTeam().Select(entry =>
        $"{entry.Key}:{entry.Value.AsDictionary()!["id"]}-{entry.Value.AsDictionary()!["grade"]}"));

    [Fact]
    public void Each_of_the_three_teams_is_edited_apart_and_outlasts_a_restart()
    {
        using var game = Start(Recruit("c026-S", "c002-B", "c009-A", "s003-C", "tw002"));
        game.Open(FragmentID.BOOK);
        // A team has six places, so of these four cards the last, c002-B, finds no room and is
        // missing from the expected result.
        Edit(1, "card-c026-S", "card-c009-A", "card-s003-C", "card-c002-B");
        // In the selection screen a tap on a slot or on a card in use takes the card out. Taking
        // out c018 leaves c005 and s001, c009 joins them, and taking out c005 moves the others up
        // to "0:s001-C 1:c009-A". The tabs are needed because c009 is not listed on tab 0.
        Edit(2, "slot:1", "tab:1", "card-c009-A", "tab:0", "card-c005-C");
        // Three cards leave from the front, and the fourth tap meets an empty slot and must do no
        // harm.
        Edit(3, "slot:0", "slot:0", "slot:0", "slot:0");

        game.Restart();
        string[] expected = ["0:c005-C 1:c018-C 2:s001-C 3:c026-S 4:c009-A 5:s003-C", "0:s001-C 1:c009-A", ""];
        foreach (var (index, team) in expected.Index())
        {
            // GetTeam follows lastTeam, which counts from 1, so the index has to be raised by one.
            Player.lastTeam = index + 1;
            Assert.Equal(team, StoredTeam);
        }

        void Edit(int team, params string[] taps)
        {
            // In the book "slot:1" to "slot:3" choose a team. After "edit" the same names mean
            // places within the team.
            foreach (var tap in (string[])[$"slot:{team}", "edit", .. taps, "back"])
                game.Tap(tap);
        }
    }

    [Fact]
    public void Lists_hold_their_kind_best_grade_first_and_only_top_cards_shine()
    {
        // The cards are recruited out of order so that the lists have sorting to do. The owned
        // tw002 is expected in neither list.
        using var game = Start(Recruit("c002-B", "tw002", "c009-A", "c026-S"));
        game.OpenTeam(new("1-1-6"));
        Assert.Equal(["c026", "c009", "c002", "s001", "c005", "c018"], Listed());
        game.Tap("tab:0");
        Assert.Equal(["c026", "c002", "c005", "c018"], Listed());

        // The new card takes place 3 and moves to place 2 when c005 leaves the front, so the shine
        // has to move with it and leave nothing behind. On tab 0 the cards in use are then c026
        // and c018, since s001 is not listed there.
        game.Tap("card-c026-S");
        game.Tap("slot:0");
        Assert.Equal("c026", Assert.Single(TeamScreen.selectTeamSlots, slot => slot.shinyEffect.Enabled).id);
        Assert.Equal(["c026", "c018"], Listed(card => card.IsUse));

        static IEnumerable<string> Listed(Func<SelectTeamCard, bool>? filter = null) =>
            TeamScreen.GetAllInChildren<SelectTeamCard>().Where(filter ?? (_ => true)).Select(card => card.id);
    }

    [Fact]
    public void The_row_in_the_book_loses_its_shine_with_the_top_card()
    {
        // Joined delegates run in order, so the card is in the collection before the team names
        // it. It goes into team 1 alone.
        using var game = Start(Recruit("c026-S") + (_ => Player.playerTeam1["3"] = Player.CreateCardData("c026", "S")));
        game.Open(FragmentID.BOOK);
        var row = Scenes.Find<UINewTeam>()!;
        Assert.Same(row.teamCards[3], Assert.Single(row.teamCards, card => card.shinyEffect.Enabled));
        // With four cards, place 4 is the next to be filled and does not count as empty, while
        // place 5 does.
        Assert.Equal((false, true), (row.isEmpty(4), row.isEmpty(5)));

        // This turns the row to team 2, which still has the three beginner cards. Place 3
        // therefore shows the plus and place 4 has become empty.
        game.Tap("slot:2");
        Assert.DoesNotContain(row.teamCards, card => card.shinyEffect.Enabled);
        Assert.True(row.isEmpty(4) && row.teamCards[3].plusImage.Enabled);
    }

    [Fact]
    public void Holding_a_card_describes_it_and_leaves_the_team_as_it_is()
    {
        using var game = Start();
        game.OpenTeam(new("1-1-6"));
        // The card is in the team, so a hold that also counted as a tap would take it out.
        game.Hold("card-c005-C");
        game.Until(() => game.Shows(Translate.T("c005")), "the card's details");
        Assert.Equal(["c005-C", "c018-C", "s001-C"], Positions);
    }

    [Fact]
    public void Adding_after_a_lost_card_overwrites_no_other()
    {
        // The team names c007-A at place 0, but the collection never receives it. The two cards
        // behind it must move up to 0 and 1, and the new one must land on 2 instead of on s001.
        using var game = Start(Recruit("c002-B") + (_ => Player.playerTeam1["0"] = Player.CreateCardData("c007", "A")));
        game.OpenTeam(new("1-1-6"));
        game.Tap("card-c002-B");
        Assert.Equal("0:c018-C 1:s001-C 2:c002-B", StoredTeam);
    }

    [Theory]
    [InlineData("GOLD_EASY"), InlineData("endless")]
    public void Other_modes_start_empty_and_leave_the_stored_team_alone(string battle)
    {
        using var game = Start();
        game.OpenTeam(new(battle));
        // The card goes in and out again, which proves that edits are possible here and leaves the
        // team empty for the notice. The stored three must survive both taps.
        game.Tap("card-c018-C");
        game.Tap("slot:0");
        game.Tap("play");
        game.Until(() => game.Shows(Translate.T("g013")), "the notice about the empty team");
        Assert.Equal("0:c005-C 1:c018-C 2:s001-C", StoredTeam);
    }

    /// <summary>
    /// The numbers are the price of one battle: a stage takes one energy, the endless mode one orb,
    /// and the dungeon neither of them. The last column is the screen that is noted as the one to
    /// go back to.
    /// </summary>
    [Theory]
    [InlineData("1-1-6", 1, 0, "STAGE"), InlineData("endless", 0, 1, "ENDLESS"), InlineData("GOLD_EASY", 0, 0, "DAILY_DUNGEON")]
    public void A_double_tap_on_play_pays_once_and_starts_one_battle(string battle, int energy, int orbs, string wayBack)
    {
        // The dungeon is a paid one whose price has taken the last gems.
        using var game = Start(Recruit("c026-S") + (save =>
        {
            (save.playerData.orbCount, save.playerData.Gem, save.cardData.FindCardById("c026", "S")!.lv) = (3, 0, 7);
            // With the stored team gone, the stage also starts empty, and in all three cases the
            // order of the taps alone decides selectedCards.
            save.playerData.playerTeam1.Clear();
        }));
        var order = new BattleOrder(battle);
        game.OpenTeam(order);
        Core.userPrefs.dailyDungeonData.FindModeData(DAILY_DUNGEON_MODE.GOLD_EASY).playCount = 2;
        game.Tap("card-s001-C");
        game.Tap("card-c026-S");
        // The balances are read just before play, so the check is on the difference and not on
        // what the profile happens to hold.
        var (before, loads) = ((Player.Energy, Player.orbCount), new List<string>());
        Scenes.Loaded += (scene, _) => loads.Add(scene.Name);

        game.DoubleTap("play");
        game.AwaitOpening();

        Assert.Equal((before.Energy - energy, before.orbCount - orbs), (Player.Energy, Player.orbCount));
        // One single entry shows that the second tap did not load the battle again.
        Assert.Equal([order.SceneName], loads);
        Assert.Equal([("s001", "C", 1), ("c026", "S", 7)], Core.gameData.selectedCards.Select(it => (it.id, it.grade, it.lv)));
        Assert.Equal(wayBack, $"{Core.GetBeforeFragment()?.fragmentSetting.fragmentID}");
    }

    /// <summary>
    /// item006 is no food, so owning it changes nothing and the plain notice appears. With item002
    /// in stock its name is shown instead.
    /// </summary>
    [Theory]
    [InlineData("item006", "You do not have enough energy"), InlineData("item002", "Honey Bread")]
    public void Without_energy_food_is_offered_if_there_is_any(string item, string shown)
    {
        using var game = Start(save => save.inventroyData.AddMaterial(item, "", 1, false));
        game.OpenTeam(new("1-1-6"));
        Player.Energy = 0;
        game.Tap("play");
        game.Until(() => game.Shows(shown), shown);
        Assert.Null(Scenes.Named(SceneNames.Gameplay));
    }

    [Fact]
    public void Play_works_again_after_a_failed_request()
    {
        using var game = Start(save => save.playerData.orbCount = 3);
        game.OpenTeam(new(BattleOrder.Endless));
        game.Tap("card-c005-C");
        game.SetServerRunning(false);
        game.Tap("play");
        game.Wait(1);
        Assert.Null(Scenes.Named(SceneNames.Endless));
        Assert.True(game.Shows(Translate.T("u326")));

        game.SetServerRunning(true);
        game.Tap("ok");
        game.Tap("play");
        game.AwaitOpening();
        // Three orbs less one: the failed attempt must not have been charged.
        Assert.Equal(2, Player.orbCount);
    }

    /// <summary>
    /// Adding a card is refused with tut029, and taking one out with tut030, whether by its card or
    /// by its slot.
    /// </summary>
    [Theory]
    [InlineData("card-c026-S", "tut029"), InlineData("card-c005-C", "tut030"), InlineData("slot:1", "tut030")]
    public void The_last_lesson_keeps_its_team(string tap, string notice)
    {
        using var game = Start(Recruit("c026-S"));
        game.OpenTeam(BattleOrder.Lesson("1-1-5"));
        game.Tap(tap);
        game.Until(() => game.Shows(Translate.T(notice)), notice);
        Assert.Equal(["c005-C", "c018-C", "s001-C"], Positions);
    }

    static GameDriver Start(Action<UserPrefs>? prepare = null) =>
        GameDriver.Start(new() { Profile = Profile.Beginner, Prepare = prepare });

    /// <summary>
    /// Returns an action instead of acting at once, because the save exists only when Prepare is
    /// called. That also lets a test append further steps with a plus.
    /// </summary>
    static Action<UserPrefs> Recruit(params string[] cards) => save =>
    {
        foreach (var key in cards.Select(CardKey.Parse))
            save.cardData.AddCard(key, new() { type = CardTypeSetting.Current.GetCardType(key.id) });
    };
}
