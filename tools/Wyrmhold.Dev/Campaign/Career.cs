using Wyrmhold.Rules;

namespace Wyrmhold.Dev;

/// <summary>
/// A player's way through the campaign on paper: what the victories pay, and what that buys. It leaves out dungeons,
/// achievements, videos, equipment and everything on a timer, so that whoever uses those is ahead of it.
/// </summary>
sealed class Career(int luckSeed)
{
    public const int IntroStages = 5;

    const int StagesPerReplay = 3;

    /// <summary>The cards that the intro hands out, by the number of stages won.</summary>
    static readonly HeldCard[][] Gifts =
    [
        [new("c005", "C"), new("c018", "C"), new("s001", "C")],
        [new("c026", "S")],
        [],
        [new("c066", "C")],
        [new("c011", "C"), new("c025", "C")],
    ];

    readonly Random luck = new(luckSeed);
    readonly List<string> stagesWon = [];
    int starsGathered;

    public Holdings Holdings { get; } = new(Economy.StartingGoods(), [.. Gifts[0]]);
    public int Experience { get; private set; }
    public int PlayerLevel { get; private set; } = 1;

    /// <summary>Wins a stage for the first time.</summary>
    /// <param name="stars">Left out, as many as such a career wins on the whole.</param>
    public void Clear(string stage, bool isHard = false, int? stars = null)
    {
        stagesWon.Add(stage);
        var count = stagesWon.Count;
        // The lessons are won cleanly; later, every other stage costs some hearts.
        stars ??= count <= IntroStages || count % 2 == 0 ? Economy.MaxStars : Economy.MaxStars - 1;
        Win(stage, stars.Value, isHard);
        Gain((Economy.Gems, Enumerable.Range(1, stars.Value).Sum(star => (int)Economy.Balance($"Gem_{star}_Stars"))));
        Holdings.Cards.AddRange(Gifts.ElementAtOrDefault(count) ?? []);
        if (count == IntroStages) Open(Economy.WelcomeChest);
    }

    /// <summary>Spends what there is, and now and then replays a stage for more. The intro leaves no time for either.</summary>
    public void Prepare()
    {
        if (stagesWon.Count < IntroStages) return;
        Spend();
        if (stagesWon.Count % StagesPerReplay != 0) return;
        Win(Holdings.BestReplay(stagesWon), Economy.MaxStars, isHard: false);
        Spend();
    }

    void Win(string stage, int stars, bool isHard)
    {
        foreach (var spoil in Economy.Spoils(stage, stars, isHard)) Gain(spoil);
        Experience += PlayerLevels.VictoryExp;
        if (PlayerLevels.IsLevelUpDue(PlayerLevel, Experience)) PlayerLevel++;
        starsGathered += stars;
        if (starsGathered < Economy.StarsForChest) return;
        starsGathered = 0;
        Open(Economy.StarChest);
    }

    void Spend()
    {
        while (Holdings.ChestToBuy() is { } chest)
        {
            Gain((Economy.Gems, -Economy.PriceOfChest(chest)));
            if (chest == Economy.ForagersChest) Gain(Economy.DrawMaterial(chest, luck));
            else Open(chest);
        }

        Holdings.GrowCards();
    }

    void Open(string chest)
    {
        var card = Economy.DrawCard(chest, luck);
        if (!Holdings.Cards.Exists(held => held.Key == card.Key)) Holdings.Cards.Add(card);
    }

    void Gain((string Id, int Count) goods) => Holdings.Gain(goods.Id, goods.Count);
}
