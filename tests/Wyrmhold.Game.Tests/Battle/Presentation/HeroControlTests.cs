/*
 * Plays battles through simulated taps, drags and a button to check how the hero is chosen,
 * ordered about and brought back after death. The test runner builds a new instance for each case,
 * so each gets its own battle, which Dispose ends. The tests read two things back: the movement
 * controller's flag that a hero is chosen, and the hero's position, which AwaitArrival polls.
 */
using Wyrmhold.Dev;
using static Wyrmhold.Dev.BattleHands;
using static Wyrmhold.Game.Tests.Battle.Fray;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class HeroControlTests : IDisposable
{
    readonly Fray fray = new();

    GameDriver Game => fray.Game;

    /// <summary>
    /// Searched for on each use, because a fallen hero leaves the scene and another object stands
    /// there after the revival.
    /// </summary>
    static AttackingHero Varek => Scenes.Find<AttackingHero>()!;

    static bool IsChosen => HerosMovementController.instance!.GetIsControllingHero();

    public void Dispose() => fray.Dispose();

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_hero_goes_where_he_is_sent_by_two_taps_or_a_drag(bool byDrag)
    {
        Game.AwaitCamera();
        if (byDrag)
        {
            Game.Drag(GameDriver.ScreenPointOf(Varek.position), GameDriver.ScreenPointOf(Road));
        }
        else
        {
            Game.TapField(Varek.position);
            Assert.True(IsChosen);
            Game.TapField(Road);
        }

        Assert.False(IsChosen);
        AwaitArrival(Road);
    }

    [Fact]
    public void A_button_can_choose_him_in_place_of_the_first_tap()
    {
        new TMP_BtnHeroHandler { targetHero = Varek }.OnClick();

        Game.TapField(Road);

        AwaitArrival(Road);
    }

    [Fact]
    public void A_second_tap_on_him_or_a_card_lets_go_without_an_order()
    {
        var post = Varek.Transform.Position;
        Game.TapField(Varek.position);
        Game.TapField(Varek.position);
        Assert.False(IsChosen);

        Game.TapField(Varek.position);
        fray.Hands.Press(Card(Ballista).buyButton);
        // Gives a mistaken order a second to show as movement away from the post.
        Game.Wait(1);

        Assert.Equal((false, post), (IsChosen, Varek.Transform.Position));
    }

    [Fact]
    public void He_is_picked_out_of_a_melee_even_through_the_enemy_in_front()
    {
        Game.StartWaves();
        Game.Until(() => Level.enemies.Count > 0, "an enemy");
        var enemy = Level.enemies[0];
        enemy.Transform.Position = Varek.Transform.Position + Vector3.Back * 0.5f;

        Game.TapField(enemy.position);

        Assert.True(IsChosen);
    }

    [Fact]
    public void Fallen_he_rises_again_on_the_spot_and_takes_orders()
    {
        var (fallen, spot) = (Varek, Varek.Transform.Position);
        Game.TapField(fallen.position);
        fallen.Kill();
        Assert.False(IsChosen);

        var wait = Scenes.Find<Revive>()!.waitingTimeForReviving;
        // The two waits bracket the return: 2.5 s past the reviving time he is still absent, and
        // by 3 s he is back.
        Game.Wait(wait + 2.5f);
        Assert.Null(Scenes.Find<AttackingHero>());
        Game.Wait(0.5f);
        Assert.InRange(Vector3.Distance(spot, Varek.Transform.Position), 0, 0.1f);
        Assert.True(Varek.configuration.isAtMaxHealth);

        Game.TapField(Varek.position);
        Game.TapField(Road);
        AwaitArrival(Road);
    }

    /// <summary>
    /// Arrival means within 1.2 units of the goal, not exactly on it.
    /// </summary>
    void AwaitArrival(Vector3 goal) =>
        Game.Until(() => Vector3.Distance(Varek.Transform.Position, goal) < 1.2f, "the hero to arrive");
}
