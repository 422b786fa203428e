using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

/// <summary>A real battle scene just after its opening, with a tower, a hero and a spell in the deck.</summary>
sealed class Fray : IDisposable
{
    public const string Ballista = "c005", Knight = "c009", Meteor = "s001";

    const float PopSeconds = 0.3f;

    /// <param name="withMenus">Starts the whole game first, for a battle that is to be left.</param>
    public Fray(
        string key = "1-1-6", bool isHard = false, Action<UserPrefs>? prepare = null, bool withMenus = false, int seed = 1)
    {
        var options = new DriverOptions { Profile = Profile.Beginner, Prepare = prepare, Seed = seed };
        var order = new BattleOrder(key) { Hard = isHard, Team = [Ballista, Knight, Meteor] };
        Game = withMenus ? GameDriver.InBattle(order, options) : GameDriver.BeforeLoneBattle(order, options);
        Hands = new BattleHands(Game);
        Game.AwaitOpening();
    }

    public static LevelManager Level => LevelManager.instance;
    public static GameUI Hud => GameUI.instance;
    public static UserPrefs Save => Core.userPrefs;
    public static float Mp => Level.currency.currentCurrency;
    public static List<Tower> Towers => Scenes.FindAll<Tower>().FindAll(tower => tower.StandsOnPad);

    public GameDriver Game { get; }
    public BattleHands Hands { get; }

    public static TowerSpawnButton Card(string id) => BattleHands.Cards.Single(card => card.tower.towerID == id);

    public Tower Build(int pad = 0)
    {
        Assert.True(Hands.Play(Card(Ballista), () => BattleHands.Pad(pad)));
        return Towers.Single(tower => tower.Transform.Position == BattleHands.Pad(pad));
    }

    /// <summary>Ends the battle, and waits until the result has something to press.</summary>
    public void End(LevelState result, float heartsLost = 0)
    {
        Level.currentHealth -= heartsLost;
        Level.ChangeLevelState(result);
        Game.Until(() => Game.CanTap("Retry") || Game.CanTap("Next") || Game.CanTap("OK"), "the result's buttons");
        Game.Wait(PopSeconds);
    }

    /// <summary>Taps a control that starts another battle, and waits for that one's opening to end.</summary>
    public void Reload(string control)
    {
        var old = Level;
        Game.Tap(control);
        Game.Until(() => LevelManager.instanceExists && Level != old, "the next battle");
        Game.AwaitOpening();
    }

    public void Dispose() => Game.Dispose();
}
