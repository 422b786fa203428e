/*
 * Buys, earns and eats energy in the running game: from the main screen, from a stage that costs
 * too much, and from the pause menu of a battle. Each test prepares the save through Start, taps
 * controls by name, then compares gems, energy and the popup that is left. The tests that need an
 * empty store share Starve, so there the energy at the end is the amount gained.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class EnergyPopupTests : ModeTest
{
    /// <summary>
    /// The paused-battle test waits this long for each of its rows, though only the free offer
    /// plays a video.
    /// </summary>
    const float VideoSeconds = 5;

    [Theory]
    [InlineData(25, 5, 10), InlineData(19, 19, 0)]
    public void Only_a_purchase_that_was_too_dear_leads_to_the_market(int gems, int gemsLeft, int energy)
    {
        Start(save => (save.playerData.Gem, save.playerData.Energy) = (gems, 0));
        // Read after the start and not taken as 0, so energy that comes in while the game starts
        // does not count as bought.
        var before = Player.Energy;
        Tap("energy", "buy");
        Assert.Equal((gemsLeft, energy), (Player.Gem, Player.Energy - before));
        // The price is 20 gems: 25 leaves 5 and closes the popup, while 19 is one short, buys
        // nothing and leaves a popup whose Action button leads to the shop.
        Assert.Equal(energy == 0, Game.PopupName != null);
        if (energy > 0)
            return;

        Tap("Action");
        Reach(FragmentID.SHOP);
        Tap("back");
        Reach(FragmentID.MAIN);
    }

    [Theory]
    [InlineData("Adventure", FragmentID.BOOK), InlineData("Feats", FragmentID.ACHIEVEMENT)]
    [InlineData("Daily gift", FragmentID.MAIN), InlineData("Endless siege", FragmentID.EVENT)]
    public void Each_stall_of_the_market_leads_to_where_its_gems_are_earned(string stall, FragmentID screen)
    {
        Start();
        Tap("shop");
        Reach(FragmentID.SHOP);
        Tap(stall);
        Reach(screen);
    }

    [Fact]
    public void A_double_tap_on_the_price_buys_once()
    {
        Start(save => save.playerData.Gem = 100);
        var before = Player.Energy;
        Tap("energy");
        Game.DoubleTap("buy");
        Game.Wait(1);
        // One purchase turns 100 gems into 80; a second one would leave 60 gems and 20 energy.
        Assert.Equal((80, 10), (Player.Gem, Player.Energy - before));
    }

    [Fact]
    public void A_watched_video_pays_until_the_days_are_used_up()
    {
        // Three videos are used up already, so one more brings the count to 4, after which the
        // free button is gone.
        Start(save => save.playerData.freeEnergyToday = 3);
        var before = Player.Energy;
        // Closing the video early pays nothing and uses up no turn, since the free button can be
        // tapped again right after.
        Tap("energy", "free", "Close video");
        Assert.Equal(before, Player.Energy);

        Tap("free");
        Game.Wait(VideoSeconds);
        Tap("energy");
        Assert.False(Game.CanTap("free"));

        Restart();
        Assert.Equal((before + 5, 4), (Player.Energy, Player.freeEnergyToday));
    }

    [Theory]
    [InlineData("item006", "buy", 10), InlineData("item006 item001 item004", "use", 20)]
    public void A_stage_that_is_too_dear_offers_the_best_food_or_else_a_purchase(string items, string button, int energy)
    {
        Start(save => Starve(save, items.Split(' ')));
        Game.Open(FragmentID.BOOK);
        // With item006 alone the offer is a purchase of 10. With item001 and item004 owned as
        // well, item004 is eaten, which gives 20.
        Tap("play", button);
        Assert.Equal((energy, null), (Player.Energy, Game.PopupName));
    }

    [Theory]
    [InlineData("item006", "Free energy", 5), InlineData("item006", "Buy energy", 10), InlineData("item006", "Close energy", 0)]
    [InlineData("item004", "Use item", 20), InlineData("item004", "Keep item", 0)]
    public void In_a_paused_battle_the_offer_pays_and_closes(string item, string button, int energy)
    {
        Start(save => Starve(save, item));
        Game.LoadBattle(new BattleOrder("1-1-6"));
        Game.AwaitOpening();
        Tap("Pause", "Restart", "Yes", button);
        Game.Wait(VideoSeconds);
        Assert.Equal(energy, Player.Energy);
        Assert.Null(Scenes.Find<UIPopup>());
        // The question whether to restart lies under the offer and must still take a tap once that
        // is closed.
        Assert.True(Game.CanTap("No"));
    }

    [Fact]
    public void The_battles_gem_counter_follows_gems_spent_on_energy_in_the_pause_menu()
    {
        Start(save => Starve(save, "item006"));
        Game.LoadBattle(new BattleOrder("1-1-6"));
        Game.AwaitOpening();
        // The same text object is kept through the purchase, so the last check shows that it was
        // updated in place.
        var counter = Scenes.Find<CustomGemUI>()!.display;
        var before = Player.Gem;
        Assert.Contains(counter, HitTest.Visible().OfType<Text>());
        Assert.Equal($"{before}", counter.Value);

        Tap("Pause", "Restart", "Yes", "Buy energy");
        Assert.Equal((before - 20, $"{before - 20}"), (Player.Gem, counter.Value));
    }

    /// <summary>
    /// Empties the energy and sets the quit time to now, so that the start finds no time away to
    /// credit. The items are added one of each.
    /// </summary>
    static void Starve(UserPrefs save, params string[] items)
    {
        (save.playerData.Energy, save.playerData.RemainderEnergyTS, save.playerData.QuitTS) =
            (0, 540, Clock.Now.ToUnixTimestamp());
        foreach (var item in items)
            save.inventroyData.AddMaterial(item, null, 1, false);
    }
}
