namespace Wyrmhold.Dev;

/// <summary>
/// A player who works through the story by way of the menus, with the <see cref="Bot"/> for the battles. It reads the save, as
/// a player reads the screen, and changes it only through the pointer.
/// </summary>
sealed partial class Campaigner(GameDriver game)
{
    const int MostDefeatsAtAStage = 10, ReplaysAfterADefeat = 3;

    /// <summary>A result's panels spring into place, and are easily missed until then.</summary>
    const float LandingSeconds = 1;

    static readonly TimeSpan Night = TimeSpan.FromDays(1);

    static PlayerData Player => Core.userPrefs.playerData;

    /// <summary>Wins every stage up to this one. After a defeat it sleeps on it, replays some stages and tries again.</summary>
    public void WinThrough(string last)
    {
        if (!BattleKeys.Stages.Contains(last)) throw new DriverException($"There is no stage \"{last}\".");

        foreach (var stage in BattleKeys.Stages.SkipWhile(IsWon).TakeWhile(_ => !IsWon(last)))
        {
            for (var defeats = 1; !PrepareAndFight(stage); defeats++)
            {
                if (defeats == MostDefeatsAtAStage) throw new DriverException($"{stage} was lost {defeats} times.");
                Sleep();
                Farm();
            }
        }
    }

    static bool IsWon(string stage) => Numbers(stage) is var (book, chapter, number)
        && Core.userPrefs.bookData.GetDataByValue(book, chapter, "star", false, "easy").ElementAtOrDefault(number - 1) > 0;

    static (int Book, int Chapter, int Number) Numbers(string stage) =>
        stage.Split('-') is var parts ? (parts[0].AsInt(), parts[1].AsInt(), parts[2].AsInt()) : default;

    // Each a different stage, because one may pay what is wanted only for a third star that is still out of reach.
    void Farm()
    {
        var choices = BattleKeys.Stages.Where(IsWon).ToList();
        for (var replay = 0; replay < ReplaysAfterADefeat; replay++)
        {
            var stage = Owned.BestReplay(choices);
            choices.Remove(stage);
            PrepareAndFight(stage);
        }
    }

    /// <returns>Whether the stage was won.</returns>
    bool PrepareAndFight(string stage)
    {
        if (!Player.HaveEnergy(MapSetting.Find(stage)!.Energy)) Sleep();
        OpenChests();
        UpgradeCards();
        PickTeam();
        Select(stage);
        game.Tap("play");
        var result = new Bot(game).Fight();
        if (result == BattleResult.Stalled) throw new DriverException($"{stage} has stalled. {game.Whereabouts}");
        Log.Info($"[Campaign] {Clock.Now:MM-dd HH:mm} {stage}: {result}, {LevelManager.instance.currentHealth} hearts left; "
            + string.Join(' ', Owned.Team.Select(card => $"{card.Key}-{card.Level}")));

        // A new player level is announced before the buttons come.
        game.Until(() => game.CanTap("Home") || game.CanTap("OK"), "the result's buttons");
        game.Wait(LandingSeconds);
        if (game.CanTap("OK")) game.Tap("OK");
        game.Tap("Home");
        Await(FragmentID.BOOK);
        return result == BattleResult.Win;
    }

    void Select(string stage)
    {
        var (book, chapter, number) = Numbers(stage);
        GoTo(FragmentID.BOOK, "campaign");
        if (Core.gameData.selectBookIndex != book) Press($"tab:{book - 1}");
        if (Core.gameData.selectChapterIndex != chapter) Press($"ch:{chapter}");
        if (Core.gameData.selectMap != stage) Press($"stage:{number}");
        game.Until(() => Core.gameData.selectMap == stage, $"{stage} to be selected");
    }

    /// <summary>Closes the game for a day, which brings energy, the timed chests and a login bonus.</summary>
    void Sleep()
    {
        game.Restart(Night);
        Await(FragmentID.MAIN);
    }

    /// <param name="door">The button of the main screen that leads there.</param>
    void GoTo(FragmentID screen, string door)
    {
        game.Until(() => game.ScreenName is not null, "the menus");
        if (game.ScreenName == $"{screen}") return;
        if (game.ScreenName != nameof(FragmentID.MAIN)) game.Tap("home");
        Await(FragmentID.MAIN);
        game.Tap(door);
        Await(screen);
    }

    void Await(FragmentID screen)
    {
        const float NoticeSeconds = 0.5f;
        game.Until(() => game.ScreenName == $"{screen}", $"the screen {screen}");
        while (game.TryUntil(() => game.PopupName is not null, NoticeSeconds))
        {
            game.Tap("ok");
            game.Settle();
        }
    }

    void Press(string control)
    {
        game.ScrollTo(control);
        game.Tap(control);
        game.Settle();
    }
}
