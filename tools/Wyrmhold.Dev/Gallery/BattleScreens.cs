/*
 * Photographs the battle's HUD in one game and then each kind of ending in a game of its own. Hud
 * and Result both start through Enter, which returns a battle past its opening with the same team,
 * and both dispose of the game when done, so one set of shots leaves nothing to the next. Result
 * does not play to the end but sets the level's state, and its callback can take further shots
 * while that end screen is still up.
 */
namespace Wyrmhold.Dev;

/// <summary>The HUD with a ghost and a selected tower, the pause menu, and every kind of result.</summary>
sealed class BattleScreens : IExhibit
{
    const float ResultSeconds = 5.5f;

    /// <summary>
    /// Hud taps c002 and s001 by name, so both must stay in the team.
    /// </summary>
    static readonly string[] Team = ["c005-C-8", "c002-B-12", "c007-A-24", "c026-S-36", "c009", "s001"];

    public void Photograph(Studio studio)
    {
        Hud(studio);
        Result(studio, "1-1-6", "victory", LevelState.Win, game =>
        {
            CustomEndGameScreen.instance!.OnLevelChanged(7, 3, 16);
            CustomEndGameScreen.instance.ShowLevelUp();
            game.Wait(0.5f);
            studio.Shot("level-up");
        });
        Result(studio, "GOLD_EASY", "dungeon", LevelState.Win, game =>
        {
            CustomEndGameScreen.instance!.SetDailyDungeonMax(true);
            game.Wait(0.5f);
            studio.Shot("dungeon-spent");
        });
        Result(studio, BattleOrder.Endless, "endless", LevelState.Lose);
        Result(studio, "1-2-3", "defeat", LevelState.Lose);
    }

    static GameDriver Enter(Studio studio, string key)
    {
        // The caller owns the returned game and must dispose of it.
        var game = GameDriver.BeforeLoneBattle(new BattleOrder(key) { Team = Team }, studio.Options());
        game.AwaitOpening();
        return game;
    }

    static void Hud(Studio studio)
    {
        using var game = Enter(studio, "1-1-6");
        var hands = new BattleHands(game);
        Shot("ready");

        hands.Play(BattleHands.Cards.First(), () => BattleHands.Pad(0));
        game.Tap("Card c002");
        // The press is held while the shot is taken, because the ghost shows only during the drag.
        // The release at the same pad then places the card. Pad 0 was used by the play before.
        Controls.Press(GameDriver.ScreenPointOf(BattleHands.Pad(1)));
        Shot("ghost");
        Controls.Release(GameDriver.ScreenPointOf(BattleHands.Pad(1)));
        game.Step(2);

        game.StartWaves();
        game.Wait(3);
        // Sends the hero to the point halfway between the first two pads.
        hands.Order(Scenes.Find<Hero>()!, Vector3.Lerp(BattleHands.Pad(0), BattleHands.Pad(1), 0.5f));
        game.Tap("Card s001");
        Controls.Press(Screen.Area.Center);
        Shot("spell");
        Controls.Release(Screen.Area.Center);
        game.Wait(3);
        hands.Select(Scenes.Find<Tower>()!);
        Shot("tower");
        game.Tap("Skill 1");
        Shot("skill");
        game.Tap("Confirm 1");
        Shot("skill-bought");

        game.Tap("Pause");
        Shot("pause");
        game.Tap("Restart");
        Shot("restart");
        game.Tap("No");
        game.Wait(0.5f);
        Scenes.Find<CustomPauseMenu>()!.SkipPressed();
        Shot("skip");

        void Shot(string name)
        {
            // The battle runs on during this half second, so each shot also moves the game
            // forward.
            game.Wait(0.5f);
            studio.Shot(name);
        }
    }

    static void Result(Studio studio, string key, string name, LevelState end, Action<GameDriver>? then = null)
    {
        using var game = Enter(studio, key);
        // The count is set before the state changes, so that whatever the change sets off already
        // finds it.
        LevelManager.instance.killed = 128;
        LevelManager.instance.ChangeLevelState(end);
        game.Wait(ResultSeconds);
        studio.Shot(name);
        then?.Invoke(game);
    }
}
