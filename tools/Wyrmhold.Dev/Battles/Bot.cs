namespace Wyrmhold.Dev;

/// <summary>
/// A plain but competent player. It sees what a player sees, spends only the MP it has, and acts through the pointer.
/// </summary>
public sealed partial class Bot(GameDriver game)
{
    /// <summary>Real seconds between two looks at the field.</summary>
    const float ThinkingSeconds = 0.4f;

    /// <summary>Real seconds without a kill, a wave or a lost heart after which a battle is given up.</summary>
    const float StallSeconds = 180;

    readonly BattleHands hands = new(game);

    /// <summary>It only starts the waves, and leaves the hero where he stands.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Plays as someone who has just finished the lessons.</summary>
    public bool IsNovice { get; init; }

    /// <summary>Called after each look at the field.</summary>
    public Action? Watcher { get; init; }

    static LevelManager Level => LevelManager.instance;
    static float Mp => Level.currency.currentCurrency;

    RoadMap Roads => field ??= new RoadMap(Level);

    /// <summary>
    /// Fights the battle that is running or loading until its result comes up. In a lesson it does as it is told.
    /// </summary>
    public BattleResult Fight()
    {
        game.AwaitOpening();
        if (BattleContext.Tutorial is not null)
            game.FollowLesson();

        var (progress, progressAt) = (Progress(), Time.RealTime);
        while (!Level.isGameOver)
        {
            if (!Act())
                game.Wait(ThinkingSeconds);
            Watcher?.Invoke();
            if (progress != Progress())
                (progress, progressAt) = (Progress(), Time.RealTime);
            if (Time.RealTime - progressAt > StallSeconds)
                return BattleResult.Stalled;
        }

        return Level.levelState == LevelState.Win ? BattleResult.Win : BattleResult.Lose;

        static (int, int, float) Progress() => (Level.killed, Level.waveManager.waveNumber, Level.currentHealth);
    }

    /// <summary>Does the most urgent thing that can be done.</summary>
    public bool Act()
    {
        if (hands.Deselect())
            return true;
        if (IsIdle)
            return CallWave();
        hands.ZoomOut();
        if (IsNovice)
            return ActAsNovice();
        return CastSpell() || LeadHero() || Spend() || CallWave();
    }

    /// <summary>Starts the battle, and later calls the next wave whenever the field is clear.</summary>
    bool CallWave()
    {
        if (Level.levelState == LevelState.Building)
            return hands.Press(Scenes.FindObject("btn-start")?.GetInChildren<Button>());
        return Level.numberOfEnemies == 0
            && hands.Press((Level.waveManager as CustomWaveManager)?.btnStartWaveEarlyButtonComponent);
    }
}
