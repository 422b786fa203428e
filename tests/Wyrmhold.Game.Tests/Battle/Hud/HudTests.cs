/*
 * Drives the battle HUD with taps, drags and key presses, and checks what comes of them in the
 * level: MP, towers on pads, HUD state and time scale. xUnit makes a new instance of the class for
 * each test, so every test gets its own Fray, already past the opening, and Dispose closes it
 * again. Fray's static members look up the current scene on every read, so a value needed for a
 * later comparison has to be copied into a local before the battle changes it.
 */
using Wyrmhold.Dev;
using static Wyrmhold.Dev.BattleHands;
using static Wyrmhold.Game.Tests.Battle.Fray;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class HudTests : IDisposable
{
    readonly Fray fray = new();

    GameDriver Game => fray.Game;

    public void Dispose() => fray.Dispose();

    [Fact]
    public void A_tower_is_placed_by_tap_or_by_drag_and_only_on_a_free_pad()
    {
        var (mp, cost, limit) = (Mp, Card(Ballista).tower.purchaseCost, UnitTables.TowerRow(Ballista)!.limit);
        fray.Build(0);
        Game.Drag(Game.PlaceOf("Card c005"), GameDriver.ScreenPointOf(Pad(1)));

        // Both refusals must also be free of charge: the MP below has to be short by exactly two
        // purchases, the tapped one and the dragged one.
        Assert.False(fray.Hands.Play(Card(Ballista), () => Pad(0)));
        Assert.False(fray.Hands.Play(Card(Ballista), () => Road));
        Assert.Equal([Pad(0), Pad(1)], Towers.Select(tower => tower.Transform.Position));
        Assert.Equal(mp - 2 * cost, Mp);
        Assert.Contains($"{mp - 2 * cost}", Game.Texts);
        Assert.Contains($"{limit - 2} / {limit}", Game.Texts);
    }

    [Fact]
    public void Tapping_another_card_switches_the_ghost_and_tapping_the_same_puts_it_back()
    {
        Game.Tap("Card c005");
        Assert.Contains(Scenes.FindAll<CustomPlacementTile>(), tile => tile.emptyObj!.ActiveSelf);

        Game.Tap("Card c009");
        Assert.Same(Card(Knight).tower, Hud.currentTowerToBuild);
        // The markers of the free pads belong to a tower in hand. A hero goes on the road, so
        // switching to one has to put them out.
        Assert.DoesNotContain(Scenes.FindAll<CustomPlacementTile>(), tile => tile.emptyObj!.ActiveSelf);

        Game.Tap("Card c009");
        Assert.Equal(GameUI.State.Normal, Hud.state);
        // Inactive objects are searched too, so a ghost that is merely hidden fails the test.
        Assert.Empty(Scenes.FindAll<TowerPlacementGhost>(includeInactive: true));
    }

    [Fact]
    public void A_card_dragged_back_onto_the_bar_is_not_bought()
    {
        var (mp, card) = (Mp, Game.PlaceOf("Card s001"));
        Controls.Press(card);
        // The pointer leaves the card, crosses the field and comes back, with three frames at each
        // point so that the HUD can react to every move.
        foreach (var point in (Vector2[])[card, card + new Vector2(0, 150), Screen.Area.Center, card])
        {
            Controls.Move(point);
            Game.Step(3);
        }

        // Proves that a drag really began. Without this check the test would also pass if the card
        // had never been picked up.
        Assert.Equal(GameUI.State.BuildingWithDrag, Hud.state);
        Controls.Release(card);
        Game.Step(3);

        Assert.Equal((mp, GameUI.State.Normal), (Mp, Hud.state));
    }

    [Fact]
    public void A_card_can_be_played_while_a_tower_is_selected()
    {
        Assert.True(fray.Hands.Select(fray.Build(0)));
        Game.Tap("Card c005");
        Game.Tap(GameDriver.ScreenPointOf(Pad(1)));

        Assert.Equal(2, Towers.Count);
    }

    [Fact]
    public void A_skill_takes_two_taps_and_strikes_the_other_out()
    {
        var tower = fray.Build();
        // Both are read after the tower was paid for, so the MP that goes missing below is the
        // price of the skill alone.
        var (mp, skill) = (Mp, tower.GetInChildren<SkillHandler>()!.skills[0]);
        var price = skill.upgradeCost;
        fray.Hands.Select(tower);

        Game.Tap("Skill 1");
        // The first tap only asks for a confirmation; the MP is taken by the second.
        Assert.Equal(mp, Mp);
        Game.Tap("Confirm 1");
        // Levels count from 0, so index 0 is the first level bought. From then on the other skill
        // is closed.
        Assert.Equal((mp - price, 0), (Mp, skill.currentLevelIdx));
        Assert.False(Game.CanTap("Skill 2"));

        Game.Tap("Skill 1");
        Game.Tap("Confirm 1");
        Assert.True(Game.Shows("MAX"));
        Game.Tap("Deselect");
        Assert.False(Game.Shows("MAX"));
    }

    [Fact]
    public void Selling_refunds_all_before_the_waves_and_less_after_and_frees_the_pad()
    {
        var mp = Mp;
        fray.Hands.Select(fray.Build());
        Game.Tap("Sell");
        Assert.Equal(mp, Mp);
        Assert.False(Game.CanTap("Deselect"));

        var tower = fray.Build();
        // Stops the steady income, which would otherwise mix with the refund once the waves run.
        Level.currencyGainer.constantCurrencyAddition = 0;
        Game.StartWaves();
        fray.Hands.Select(tower);
        Game.Tap("Sell");

        Assert.Empty(Towers);
        // At least 1 MP comes back and at least 1 is lost. From 1000 MP and a price of 100, the
        // result would have to lie between 901 and 999.
        Assert.InRange(Mp, mp - tower.purchaseCost + 1, mp - 1);
    }

    [Fact]
    public void A_hero_is_summoned_on_the_road_but_not_on_a_pad()
    {
        Assert.False(fray.Hands.Play(Card(Knight), () => Pad(0)));
        Assert.True(fray.Hands.Play(Card(Knight), () => Road));
        Game.Wait(1);

        Assert.InRange(Vector3.Distance(Scenes.FindAll<Hero>().Single(hero => hero.agentID == Knight).Transform.Position, Road),
            0, 1);
    }

    [Fact]
    public void A_cool_down_waits_for_the_waves_and_then_runs_once_on_battle_time()
    {
        var (card, seconds) = (Card(Meteor), UnitTables.MagicRow(Meteor)!.coolDown);
        // Plenty of hearts, so that foes who get through during the wait do not end the battle.
        Level.currentHealth = Level.totalHealth = 1000;
        Assert.True(fray.Hands.Play(card, () => Road));
        card.SetFreeTower();
        Assert.True(fray.Hands.Play(card, () => Road));
        // Waits longer than the whole cool-down, to show that its clock stands still until the
        // waves start.
        Game.Wait(seconds + 1);
        Assert.Equal((false, 1), (card.buyButton.Interactable, card.coolDownIcon.Fill));

        Game.StartWaves();
        var start = Time.Now;
        Game.Until(() => card.buyButton.Interactable, "the cool-down", seconds + 1);
        // Two plays before the waves must leave one cool-down of the length in the table, not two
        // in a row.
        Assert.Equal(seconds, Time.Now - start, 0.3f);

        // The change of level state at the end of spawning must not start the cool-down again.
        Level.OnSpawningCompleted();
        Game.Step(2);
        Assert.Equal(0, card.coolDownIcon.Fill);
    }

    [Fact]
    public void A_ghost_turns_valid_once_when_the_MP_arrives()
    {
        var heard = 0;
        Hud.ghostBecameValid += () => heard++;
        fray.Build(0);
        Game.Tap("Card c005");
        // With no MP the ghost is invalid even over a free pad, so the money alone decides what
        // follows.
        Level.currency.ChangeCurrency(-Mp);
        Controls.Press(GameDriver.ScreenPointOf(Pad(1)));
        Game.Step(2);

        Level.currency.AddCurrency(Card(Ballista).tower.purchaseCost);
        // The ghost is valid by now, so one more MP must not raise the event a second time.
        Level.currency.AddCurrency(1);

        Assert.Equal(1, heard);
    }

    [Fact]
    public void Pausing_puts_the_card_back_and_holds_the_battle_until_it_is_resumed_at_its_speed()
    {
        Game.StartWaves();
        Game.Tap("Card c005");
        Game.Tap("Pause");
        Assert.Equal((0, null), (Time.Scale, Hud.currentTowerToBuild));
        Assert.False(Game.CanTap("Speed"));
        Assert.Throws<InvalidOperationException>(() => Hud.SetToBuildMode(Card(Ballista).tower));

        Game.Tap("Continue");
        // The battle resumes at 1.5 and not at 1, so its speed has to survive the pause.
        Assert.Equal(1.5f, Time.Scale);

        Game.Minimise(TimeSpan.FromSeconds(5));
        // Exit can be tapped only because minimising the game has opened the pause menu. A single
        // Back then has to close the question and resume the battle.
        Game.Tap("Exit");
        Game.Back();
        Game.Wait(0.5f);
        Assert.Equal(1.5f, Time.Scale);
        Assert.False(Game.Shows("Are you sure?"));
    }
}
