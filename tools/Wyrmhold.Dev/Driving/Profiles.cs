/*
 * Builds the starting save of a driven game by editing Core.userPrefs in memory and then storing
 * it. Write applies its steps in the order of the Profile enum, so that a higher profile also
 * takes the steps of a lower one, except that the intro's spoils go to Recruit alone. The caller's
 * Prepare comes after these steps and can override what they set. The account id is added last,
 * straight into the stored document.
 */
using Wyrmhold.Content;

namespace Wyrmhold.Dev;

/// <summary>Writes the save of a <see cref="Profile"/>. The embedded server then takes its account from it.</summary>
static class Profiles
{
    const int Plenty = 500;

    public static void Write(DriverOptions options)
    {
        // With no profile, hook or locale to apply, this returns before the preferences are
        // touched, and no save is written.
        if (options is { Profile: Profile.New, Prepare: null, Locale: null }) return;

        var save = Core.userPrefs;
        if (options.Locale is { } locale) save.gameSetting.localeId = (int)locale;
        // The comparisons rest on the order in which Profile declares its members: Veteran passes
        // this test and the one for WinEverything, but not the equality test for Recruit.
        if (options.Profile >= Profile.Beginner) FinishIntro(save);
        if (options.Profile == Profile.Recruit) KeepIntroSpoils(save, options.Seed);
        if (options.Profile >= Profile.Veteran) WinEverything(save);
        options.Prepare?.Invoke(save);

        // The id goes in behind the save's back, because saving with one would upload to a server that is not there yet.
        save.Save();
        if (options.Profile == Profile.New) return;
        var document = Json.Parse(EncryptedPlayerPrefs.GetString(UserPrefsData.KEY)).AsDictionary()!;
        // The id goes to the stored document and to the object in memory at once, so that both
        // agree. Seed 7 gives "driven-7".
        document.ObjectAt(UserData.KEY)["id"] = save.userData.ID = $"driven-{options.Seed}";
        EncryptedPlayerPrefs.SetString(UserPrefsData.KEY, Json.Write(document));
    }

    static void FinishIntro(UserPrefs save)
    {
        var player = save.playerData;
        player.playerName = "Rowan";
        player.birthYear = 1990;
        player.isTutorial = player.welcomeGiftGet = player.welcomeGiftFinish = player.tutorialMagicTriggered = true;
        player.isNewUser = player.isNewUser2 = false;
        player.stage1Clear = player.stage2Clear = player.stage3Clear = player.stage4Clear = player.stage5Clear = true;
        player.sendCurrencyToServer = player.sendCardToServer = player.sendInventoryToServer = player.sendChestToServer = true;
        player.SetLoginBonus();
        save.tutorialData.tutorialStep = Enums.TUTORIAL_STEP.TUTORIAL_COMPLETE;
        // Five stages have three stars while six are unlocked, so the sixth is the next one to
        // play.
        save.bookData.SetData(1, 1, "star", [3, 3, 3, 3, 3, 0, 0, 0, 0, 0], "easy");
        save.bookData.SetData(1, 1, "unlocked", [1, 1, 1, 1, 1, 1, 0, 0, 0, 0], "easy");
    }

    static void KeepIntroSpoils(UserPrefs save, int seed)
    {
        var (career, player) = (new Career(seed), save.playerData);
        // The spoils are worked out by clearing the intro's stages in a Career with the same seed,
        // not listed by hand. Its totals then replace the player's level, experience, coins and
        // gems.
        foreach (var stage in BattleKeys.Stages.Take(Career.IntroStages)) career.Clear(stage);
        var owned = career.Holdings;
        (player.Level, player.Exp) = (career.PlayerLevel, career.Experience);
        (player.Coin, player.Gem) = (owned[Economy.Coins], owned[Economy.Gems]);
        // Coins and gems are left out here because they already went into the player's own fields.
        foreach (var (id, count) in owned.Goods.ExceptBy([Economy.Coins, Economy.Gems], goods => goods.Key))
            save.inventroyData.Items[id] = new Item { count = count, type = MaterialSetting.Current.FindTypeByID(id) };
        // TryAdd leaves a card that the save already holds as it is.
        foreach (var card in owned.Cards)
            save.cardData.Cards.TryAdd(new(card.Id, card.Grade), new() { type = CardTypeSetting.Current.GetCardType(card.Id) });
    }

    static void WinEverything(UserPrefs save)
    {
        var player = save.playerData;
        (player.Level, player.Exp, player.Coin, player.Gem, player.orbCount) = (8, 4000, 250_000, 5000, 3);
        player.Energy = player.MaxEnergy;

        // Index counts from 0 and books from 1, so the first setting loaded becomes book 1.
        foreach (var (book, setting) in Resources.LoadAll<BookSetting>(BookSetting.FOLDER).Index())
        {
            foreach (var (chapter, stages) in setting.BookDict)
            {
                save.bookData.SetData(book + 1, chapter.AsInt(), "star", [.. stages.Select(_ => 3)], "easy");
                save.bookData.SetData(book + 1, chapter.AsInt(), "unlocked", [.. stages.Select(_ => 1)], "easy");
            }
        }

        OwnEveryCard(save.cardData);
        foreach (var row in Table("Material").Values.SelectMany(rows => rows.AsList()!).Select(row => row.AsDictionary()!))
            save.inventroyData.Items[row["id"].AsString()] = new Item { count = Plenty, type = Enum.Parse<Enums.MATERIAL_TYPE>(row["type"].AsString()) };
    }

    // Each card in grade C, and most in one better grade too.
    static void OwnEveryCard(CardData collection)
    {
        foreach (var (typeName, ids) in Table("CardType"))
        {
            var type = Enum.Parse<Enums.CARD_TYPE>(typeName);
            foreach (var (index, id) in ids.AsList()!.Index())
            {
                // The second grade goes round by position within the type: card 1 gets B, card 2 A
                // and card 3 S. Card 0 gets C twice, and TryAdd drops the repeat. Equipment has
                // one entry, without a grade.
                string[] grades = type == Enums.CARD_TYPE.EQUIPMENT ? [""] : ["C", $"{"CBAS"[index % 4]}"];
                foreach (var grade in grades) collection.Cards.TryAdd(new CardKey(id.AsString(), grade), new Card { type = type, isNew = false });
            }
        }
    }

    static JsonObject Table(string name) => Json.Parse(Package.ReadText($"tables/{name}.json")).AsDictionary()!;
}
