namespace Wyrmhold.Dev;

/// <summary>A battle to start without going through the menus.</summary>
/// <param name="Key">A stage ("1-2-3"), a dungeon ("GOLD_EASY") or "endless".</param>
public sealed record BattleOrder(string Key)
{
    public const string Endless = "endless";

    /// <summary>Each card as "id", "id-grade" or "id-grade-level".</summary>
    public IReadOnlyList<string> Team { get; init; } = ["c005", "c018", "c002", "c009", "s001"];

    /// <summary>The main hero's pieces, written like the cards: "tw005", or "tw005--40" at a level of its own.</summary>
    public IReadOnlyList<string> Equipment { get; init; } = [];

    /// <summary>Left out, the save's own.</summary>
    public int? PlayerLevel { get; init; }

    public bool Hard { get; init; }

    /// <summary>Puts the intro back to where it teaches this stage.</summary>
    public bool IsLesson { get; init; }

    public string SceneName => Key == Endless ? SceneNames.Endless : SceneNames.Gameplay;

    /// <summary>One of the first five stages as a lesson, with the team that a new player has by then.</summary>
    public static BattleOrder Lesson(string stage) => new(stage)
    {
        IsLesson = true,
        Team = stage switch
        {
            "1-1-1" => ["c005", "c018", "s001"],
            "1-1-2" or "1-1-3" => ["c005", "c018", "s001", "c026-S"],
            "1-1-4" => ["c005", "c018", "s001", "c026-S", "c066"],
            _ => ["c005", "c018", "c011", "c025"],
        },
    };

    /// <summary>The strongest piece of each slot, all raised to one level.</summary>
    public static IReadOnlyList<string> BestSet(int level) =>
        [.. new[] { "th005", "tb005", "tw005", "ts005", "ta005", "tf005" }.Select(id => $"{id}--{level}")];

    /// <summary>Writes what the menus would hand to the battle.</summary>
    public void HandOver()
    {
        var battle = Core.gameData;
        (battle.selectedCards, battle.selectedEquips) = (Cards(Team), Cards(Equipment));
        // A piece takes its level from the collection, as it does in a player's game.
        foreach (var piece in Cards(Equipment).Where(piece => piece.lv > 1))
            Core.userPrefs.cardData.Cards[new(piece.id, "")] = new Card { lv = piece.lv, star = (piece.lv - 1) / 10 + 1, type = CARD_TYPE.EQUIPMENT };
        battle.playLevel = Hard ? PLAY_LEVEL.HARD : PLAY_LEVEL.EASY;
        (battle.selectMap, battle.stageMana) = ("", 0);
        Core.userPrefs.playerData.Level = PlayerLevel ?? Core.userPrefs.playerData.Level;
        if (Key == Endless)
        {
            battle.playMode = PLAY_MODE.ENDLESS;
        }
        else if (Enum.TryParse(Key, out DAILY_DUNGEON_MODE dungeon))
        {
            (battle.playMode, battle.dailyDungeonMode) = (PLAY_MODE.DAILY_DUNGEON, dungeon);
            Core.userPrefs.dailyDungeonData.RandomDungeonRewards();
        }
        else
        {
            ChooseStage(battle);
        }
    }

    static List<ToGame.SelectedCardInfo> Cards(IEnumerable<string> cards) =>
    [
        .. cards.Select(card => card.Split('-')).Select(parts => new ToGame.SelectedCardInfo
        {
            id = parts[0],
            grade = parts.ElementAtOrDefault(1) ?? "C",
            lv = parts.ElementAtOrDefault(2)?.AsInt() ?? 1,
        }),
    ];

    void ChooseStage(ToGame battle)
    {
        var map = MapSetting.Find(Key) ?? throw new DriverException($"There is no battle \"{Key}\".");
        var numbers = Key.Split('-');
        (battle.playMode, battle.selectMap) = (PLAY_MODE.CLASSIC, Key);
        (battle.selectBookIndex, battle.selectChapterIndex) = (numbers[0].AsInt(), numbers[1].AsInt());
        (battle.stageEnergy, battle.stageMana) = (map.Energy, map.Mana);
        if (!IsLesson) return;

        var save = Core.userPrefs;
        save.tutorialData.tutorialStep = BattleContext.LessonStep(Key) ?? throw new DriverException($"{Key} is no lesson.");
        save.playerData.isTutorial = save.playerData.tutorialMagicTriggered = false;
        int[] Upto(int stage, int value) => [.. Enumerable.Range(1, 10).Select(number => number <= stage ? value : 0)];
        save.bookData.SetData(1, 1, "star", [.. Upto(numbers[2].AsInt() - 1, 3)], "easy");
        save.bookData.SetData(1, 1, "unlocked", [.. Upto(numbers[2].AsInt(), 1)], "easy");
    }
}
