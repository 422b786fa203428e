namespace Wyrmhold.Dev;

/// <summary>One battle, fought by the <see cref="Bot"/> in a game of its own.</summary>
public sealed record BattleRun(BattleOrder Battle)
{
    /// <summary>Real seconds from a result until its last star has landed.</summary>
    const float ResultSeconds = 5.5f;

    /// <summary>Real seconds that a stage's banner takes to unroll.</summary>
    const float BannerSeconds = 0.8f;

    public int Seed { get; init; } = 1;
    public bool IsIdle { get; init; }

    /// <summary>Plays as someone fresh from the lessons, whose lines tell the hearts lost and the try.</summary>
    public int? NoviceTry { get; init; }

    /// <summary>Where pictures of the opening, the busiest moment and the result go.</summary>
    public string? ShotFolder { get; init; }

    public Report Play()
    {
        using var game = GameDriver.BeforeLoneBattle(Battle, new DriverOptions { Seed = Seed, Profile = Profile.Beginner });
        var (result, stars, seconds, mostEnemies, heartsLost) = (BattleResult.Stalled, 0, 0, 0, 0);
        var errors = game.Tolerating(() =>
        {
            game.Until(() => GameplayOpeningHandler.instance is { roll.ActiveSelf: true } || game.IsBattleOpen, "the opening");
            game.Wait(BannerSeconds);
            Shoot("opening");
            result = new Bot(game) { IsIdle = IsIdle, IsNovice = NoviceTry is not null, Watcher = ShootIfBusiest }.Fight();
            heartsLost = (int)(LevelManager.instance.totalHealth - LevelManager.instance.currentHealth);
            (stars, seconds) =
                (result == BattleResult.Win ? CustomEndGameScreen.instance!.CalculateFinalScore() : 0, (int)Time.Now);
            game.Wait(ResultSeconds);
            Shoot("result");
        });
        return new Report(Battle.Key, result, stars, seconds, errors)
        {
            Wave = LevelManager.instance.waveManager.waveNumber,
            MostEnemies = mostEnemies,
            HeartsLost = heartsLost,
            Try = NoviceTry,
        };

        void Shoot(string moment)
        {
            if (ShotFolder is not null)
                game.Shot(Path.Combine(ShotFolder, $"{Battle.Key}-{moment}.png"));
        }

        void ShootIfBusiest()
        {
            if (LevelManager.instance is not { isGameOver: false } level || level.numberOfEnemies <= mostEnemies)
                return;
            mostEnemies = level.numberOfEnemies;
            Shoot("fight");
        }
    }

    /// <param name="Seconds">Of battle time.</param>
    public sealed record Report(string Key, BattleResult Result, int Stars, int Seconds, IReadOnlyList<string> Errors)
    {
        /// <summary>The wave in which it ended.</summary>
        public int Wave { get; init; }

        /// <summary>On the field at one time.</summary>
        public int MostEnemies { get; init; }

        public int HeartsLost { get; init; }

        /// <summary>A novice's, counted from 1; left out of the line for the plain bot.</summary>
        public int? Try { get; init; }

        public string ToJson()
        {
            var line = new JsonObject
            {
                ["key"] = Key,
                ["result"] = $"{Result}".ToLowerInvariant(),
                ["stars"] = Stars,
                ["seconds"] = Seconds,
                ["errors"] = Errors.Count,
            };
            if (Try is { } attempt)
                (line["heartsLost"], line["try"]) = (HeartsLost, attempt);
            return Json.Write(line);
        }
    }
}
