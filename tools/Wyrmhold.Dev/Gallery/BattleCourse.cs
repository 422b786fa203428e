/*
 * Plays stage 1-1-6 from loading to the fight and photographs seven moments on the way. One driver
 * runs through it all, so each step starts from what the last one left. Moments of an animation
 * are reached by fixed waits, while those that depend on the game's progress are awaited by a
 * condition.
 */
namespace Wyrmhold.Dev;

/// <summary>A battle from its opening and its roulette to the thick of the fight.</summary>
sealed class BattleCourse : IExhibit
{
    public void Photograph(Studio studio)
    {
        using var game = GameDriver.Start(studio.Options());
        game.LoadBattle(new BattleOrder("1-1-6"));
        game.Wait(1.35f);
        studio.Shot("1-flourish");
        game.Until(() => Scenes.Find<UIBattleRoll>() is not null, "the stage's scroll");
        game.Wait(0.8f);
        studio.Shot("2-scroll");

        game.AwaitOpening();
        game.OfferRoulette();
        studio.Shot("3-roulette");
        game.SpinRoulette();
        studio.Shot("4-prize");
        game.Wait(1.5f);

        // The free pads are asked for anew before each card, as the card before may have taken
        // one.
        foreach (var card in new[] { "c005", "c018", "c002" })
            game.PlayCard(card, GameplayTutorialController.FreePads().First().Transform);
        game.TapField(GameplayInitializer.instance!.heroObject.Transform.Position + Vector3.Up);
        studio.Shot("5-hero-chosen");
        game.TapField(LevelManager.instance.startingNodes[0].Transform.Position + Vector3.Right * 6);

        game.StartWaves();
        game.Wait(1);
        studio.Shot("6-first-wave");
        var gate = GameDriver.ScreenPointOf(LevelManager.instance.startingNodes[0].Transform.Position);
        // Drags sideways by as much as the gate lies left of x = 500: a gate at 120 gives a drag
        // from 200 to 580, one at 500 or beyond gives no movement.
        game.Drag(new Vector2(200, 300), new Vector2(200 + MathF.Max(500 - gate.X, 0), 300));
        game.Until(() => Scenes.FindAll<DamageText>().Count >= 3, "a fight", 60);
        studio.Shot("7-fight");
    }
}
