using Wyrmhold.Rules;

namespace Wyrmhold.Dev;

// Between battles: the chest screen, the collection and the team screen.
sealed partial class Campaigner
{
    /// <summary>The chests that open for nothing once they are ready.</summary>
    static readonly string[] FreeChests = [Economy.StarChest, "box002", "box003", "box012"];

    /// <summary>In the order of the collection's tabs.</summary>
    static readonly string[] Kinds = ["TOWER", "CHARACTER", "MAGIC"];

    static Holdings Owned => new(
        new(Core.userPrefs.inventroyData.Items.Select(item => KeyValuePair.Create(item.Key, item.Value.count)))
        {
            [Economy.Coins] = Player.Coin,
            [Economy.Gems] = Player.Gem,
        },
        [
            .. Core.userPrefs.cardData.Cards.Where(card => CardGrades.All.Contains(card.Key.grade))
                .Select(card => new HeldCard(card.Key.id, card.Key.grade, card.Value.lv, card.Value.star)),
        ]);

    static List<string> Fielded => [.. Player.GetTeam().Values.OfType<JsonObject>().Select(card => $"{card["id"]}-{card["grade"]}")];

    /// <summary>Opens the chests that are ready, and buys others as far as the gems go.</summary>
    public void OpenChests()
    {
        while ((FreeChests.FirstOrDefault(IsReady) ?? Owned.ChestToBuy()) is { } chest)
        {
            GoTo(FragmentID.CHEST, "chest");
            Press($"{chest}/chest");
            Press("draw:1");
            // The first timed chest asks about reminders.
            if (game.PopupName is not null) game.Tap("Question/Back");
            game.Tap("skipParticle");
            game.Tap("Done");
            game.Settle();
            Await(FragmentID.CHEST);
        }
    }

    /// <summary>Buys levels and stars as far as the wallet goes.</summary>
    public void UpgradeCards()
    {
        // Planned first, so that each card's page is opened once.
        foreach (var (key, steps) in Owned.GrowCards().CountBy(card => card.Key))
        {
            var card = Owned.Cards.First(held => held.Key == key);
            GoTo(FragmentID.CARD, "card");
            Press($"tab:{Array.IndexOf(Kinds, Economy.KindOf(card.Id))}");
            Press(key);
            for (var step = 0; step < steps; step++) card = Grow(card);
            Press("back");
        }
    }

    /// <summary>Puts the strongest cards into the team.</summary>
    public void PickTeam()
    {
        var wanted = Owned.Team.Select(card => card.Key).ToList();
        if (wanted.ToHashSet().SetEquals(Fielded)) return;

        GoTo(FragmentID.BOOK, "campaign");
        game.Tap("edit");
        Await(FragmentID.SELECT_TEAM);
        foreach (var key in Fielded.Except(wanted).Concat(wanted.Except(Fielded))) Press($"card-{key}");
        game.Tap("back");
        Await(FragmentID.BOOK);
    }

    static bool IsReady(string id) => (Core.userPrefs.chestData.FindChest(id), ChestSetting.Current.FindChestConfig(id).generator) switch
    {
        (var chest, null) => chest.count > 0,
        (var chest, var unlock) => chest.remainderTime <= 0 && (unlock.type != ChestGenerator.STAR || chest.count >= unlock.count),
    };

    HeldCard Grow(HeldCard card)
    {
        var panel = Scenes.Find<CardPanel>()!;
        game.Until(panel.IsReach, $"the next step of {card} to be on offer");
        game.Tap("upgrade");
        game.Until(() => Owned.Cards.Contains(card.Grown()), $"{card} to grow");
        if (!card.IsUpgradeDue) game.Tap("ok");
        return card.Grown();
    }
}
