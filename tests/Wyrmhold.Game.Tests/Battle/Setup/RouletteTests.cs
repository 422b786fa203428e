/*
 * Tests the prize wheel inside a running battle. The fray field sets the battle up before the
 * constructor body offers the roulette, and the tests then reach the wheel through the static
 * RouletteHandler.instance. Video results come either from taps on the shown video or from direct
 * calls to the handler.
 */
using Wyrmhold.Dev;
using static Wyrmhold.Game.Tests.Battle.Fray;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class RouletteTests : IDisposable
{
    readonly Fray fray = new();

    public RouletteTests() => Game.OfferRoulette();

    GameDriver Game => fray.Game;

    static RouletteHandler Wheel => RouletteHandler.instance!;

    public void Dispose() => fray.Dispose();

    [Fact]
    public void Every_prize_is_on_the_wheel_once_and_changes_the_battle()
    {
        var prizes = Wheel.slotTransforms.Select(slot => slot.Child(0).Name).Distinct().ToList();
        Assert.Equal(8, prizes.Count);
        foreach (var slot in Wheel.slotTransforms)
        {
            // The prizes pile up in one battle, so each is compared with the state just before it.
            var before = Standing();
            Wheel.ApplyResult(slot);
            Assert.NotEqual(before, Standing());
        }

        // Tuples compare by value, so a change in any one of the three is enough.
        static object Standing() => (Mp, Level.rouletteBonus, BattleHands.Cards.Count());
    }

    [Fact]
    public void A_closed_video_gives_the_choice_back_and_a_watched_one_wins_what_stops_under_the_pointer()
    {
        Game.Tap("Spin");
        Game.Tap("Close video");

        var prize = Game.SpinRoulette();

        // The pointer is at the top: the winner is the slot whose child stands highest.
        Assert.Equal(prize, Wheel.slotTransforms.MaxBy(slot => slot.Child(0).Position.Y)!.Child(0).Name);
        Game.Wait(1.1f);
        Assert.False(Wheel.IsRunning);
    }

    [Fact]
    public void Another_videos_failure_cannot_interrupt_the_spin()
    {
        Wheel.OnCompleted(VIDEO_TYPE.ROULETTE);
        Game.Wait(0.5f);

        Wheel.OnFailed("no fill");

        Assert.False(Game.CanTap("No thanks"));
    }

    [Fact]
    public void A_wheel_that_went_with_its_battle_hears_no_more_videos()
    {
        var wheel = Wheel;
        // Hidden by hand, so that a wheel still listening would give itself away by showing the
        // button again.
        wheel.skipButton.Object.SetActive(false);
        wheel.Object.DestroyNow();

        RewardedAdsController.GetInstance().ShowAds(VIDEO_TYPE.ROULETTE);
        Game.Tap("Close video");

        Assert.False(wheel.skipButton.Object.ActiveSelf);
    }
}
