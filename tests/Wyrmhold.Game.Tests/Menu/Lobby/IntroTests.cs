/*
 * Plays the menu tutorial from a new game with a Newcomer, who makes the guided moves, and checks
 * what the player owns at the end. The tests disturb him through hooks: Look is handed the name of
 * a move, Mishap does something untoward such as closing the game, and Fight settles a battle.
 * Finish plays to the end, while PlayUntil stops at a condition so that the test can take over.
 * AssertAllWasGiven holds the end state that an undamaged run has to reach.
 */
using Wyrmhold.Dev;
using static Corvane.Wyrmhold.Enums.TUTORIAL_STEP;

namespace Wyrmhold.Game.Tests;

/// <summary>The menu tutorial, which has to lead to the open game whatever happens on the way.</summary>
public sealed class IntroTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets a game of its own,
    /// closed by Dispose.
    /// </summary>
    readonly GameDriver game = GameDriver.Start();

    static UserPrefs Save => Core.userPrefs;

    /// <summary>
    /// Sorted, so that the comparison doesn't depend on the order in which the scenes yield the
    /// markers.
    /// </summary>
    static string[] ShownMarkers => [.. Scenes.FindAll<TutorialButton>().Select(marker => marker.buttonName).Order()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Skipping_every_battle_ends_well_and_the_mask_leaves_one_control_to_press()
    {
        List<string> masked = [];
        new Newcomer(game)
        {
            Look = move =>
            {
                if (Scenes.Find<TutorialMask>() is not { } mask) return;
                // While the mask is up, whatever can be tapped has to belong to the one object
                // pointed at. Several hits on that object count as one.
                Assert.Equal([Newcomer.Pointed], HitTest.Tappable().Select(found => found.Control.Object).Distinct());
                masked.Add(mask.targetRt!.Name);
            },
        }.Finish();

        // The masked controls in the order they were pointed at, so moving a step or renaming a
        // control changes this text.
        Assert.Equal(
            "chest draw back Campaign team card-c026-S back play card c005-C upgrade home play "
            + "chest draw back avatar card-tw002 back",
            string.Join(' ', masked));
        AssertAllWasGiven();
    }

    [Fact]
    public void Closing_the_game_before_any_move_loses_nothing()
    {
        HashSet<TUTORIAL_STEP> closedAt = [];
        new Newcomer(game)
        {
            Fight = () => LevelManager.instance.ChangeLevelState(LevelState.Win),
            Mishap = () =>
            {
                closedAt.Add(Newcomer.Step);
                game.Restart();
            },
        }.Finish();

        // These two are the only steps at which the game was not closed. A step added to the enum
        // fails here until it is reached or listed.
        Assert.Equal([TUTORIAL_5_REWARD_GOT, TUTORIAL_COMPLETE], Enum.GetValues<TUTORIAL_STEP>().Except(closedAt));
        AssertAllWasGiven();
    }

    [Fact]
    public void The_back_key_before_any_move_leads_to_no_dead_end()
    {
        new Newcomer(game) { Mishap = game.Back }.Finish();

        AssertAllWasGiven();
    }

    [Fact]
    public void Every_battle_can_be_lost_twice_and_played_again()
    {
        var battles = 0;
        new Newcomer(game)
        {
            // Battles 1 and 2 are lost and battle 3 is won, and so on, so each stage takes three
            // tries. Five stages make the 15 counted below.
            Fight = () => LevelManager.instance.ChangeLevelState(++battles % 3 == 0 ? LevelState.Win : LevelState.Lose),
        }.Finish();

        Assert.Equal(15, battles);
        AssertAllWasGiven();
    }

    [Fact]
    public void A_player_who_lacks_all_that_the_steps_point_at_is_led_past_them()
    {
        new Newcomer(game)
        {
            Look = _ =>
            {
                // Emptied again at every look, so that gifts handed out on the way can't pay for
                // the upgrade or the draws.
                Save.playerData.Coin = 0;
                Save.chestData.FindChest("box007").count = Save.chestData.FindChest("box008").count = 0;
            },
        }.Finish();

        // Without chests neither c026 nor tw002 is drawn, and without coins c005 stays at level 1
        // instead of 2.
        Assert.Null(Save.cardData.FindCardById("c026", "S"));
        Assert.Equal(1, Save.cardData.FindCardById("c005", "C")!.lv);
        Assert.Null(Save.cardData.FindCardById("tw002", ""));
    }

    [Fact]
    public void A_draw_that_the_game_was_closed_on_before_it_was_sent_is_guided_again()
    {
        var player = new Newcomer(game);
        player.PlayUntil(() => Newcomer.Step == TUTORIAL_3_COMPLETE && game.ScreenName == "CHEST");
        // Puts the saved step back to the one before the draw, as if the game had closed before
        // the draw was sent.
        Save.tutorialData.tutorialStep = TUTORIAL_3_REWARD_GOT;
        game.Restart();

        player.Finish();

        AssertAllWasGiven();
    }

    [Fact]
    public void A_server_that_is_down_when_a_stage_hands_out_its_gifts_is_told_and_asked_again()
    {
        List<TUTORIAL_STEP> toldAt = [];
        new Newcomer(game)
        {
            Look = move =>
            {
                // Stops the server just before the battles of stages 3 and 4, so that handing out
                // their gifts fails.
                if (move == "battle" && Newcomer.Step is TUTORIAL_3_FREE or TUTORIAL_4_FREE)
                    game.SetServerRunning(false);
                if (!game.Shows(Translate.T("u326"))) return;
                toldAt.Add(Newcomer.Step);
                // Running again once the player has been told, so that asking again can succeed.
                game.SetServerRunning(true);
            },
        }.Finish();

        // A list and not a set, so being told twice at one stage would fail too.
        Assert.Equal([TUTORIAL_3_COMPLETE, TUTORIAL_4_COMPLETE], toldAt);
        AssertAllWasGiven();
    }

    [Fact]
    public void The_collection_has_its_home_button_again_when_a_cards_detail_that_hid_it_closes()
    {
        new Newcomer(game).PlayUntil(() => Newcomer.Step == TUTORIAL_3_FREE && game.ScreenName == "MAIN");
        game.Tap("card");
        game.Until(() => game.ScreenName == "CARD", "the collection");
        game.Wait(2);
        Assert.True(game.CanTap("Header bar/home"), "on entry");

        // On this screen "card" is a card in the collection; on the main screen it was the button
        // that led here.
        game.Tap("card");
        game.Until(() => game.CanTap("next"), "the detail");
        Assert.False(game.CanTap("Header bar/home"), "in the detail");
        game.Back();
        game.Wait(2);

        // The back key closes the detail alone and has to leave the collection open.
        Assert.Equal("CARD", game.ScreenName);
        Assert.True(game.CanTap("Header bar/home"), "after the detail");
        Assert.True(game.CanTap("Header bar/back"), "after the detail");
    }

    void AssertAllWasGiven()
    {
        Assert.True(Save.playerData.isTutorial);
        Assert.Equal(
            ["c005-C", "c011-C", "c018-C", "c025-C", "c026-S", "c066-C", "s001-C", "tw002"],
            Save.cardData.Cards.Keys.Select(key => $"{key}").Order());
        Assert.Equal(2, Save.cardData.FindCardById("c005", "C")!.lv);
        Assert.Equal("tw002", Save.avatarData.AvatarDataDict[nameof(EQUIPMENT_TYPE.WEAPON)]);
        // The five stages won leave six entries unlocked and the seventh still locked.
        Assert.Equal([1, 1, 1, 1, 1, 1, 0], Save.bookData.GetDataByValue(1, 1, "unlocked", true, "").Take(7));
        Assert.Equal(["avatar", "campaign", "card", "chest", "dungeon", "endless", "home", "menubar"], ShownMarkers);
        Assert.True(game.CanTap("campaign"));
    }
}
