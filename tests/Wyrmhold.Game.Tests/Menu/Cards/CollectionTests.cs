/*
 * Drives the card collection from its pages to the preview, where cards are raised, evolved and
 * explained, and follows one upgraded tower into battle. Open starts a game whose save holds just
 * the given cards, lets the caller adjust it and waits until the collection has settled. The tests
 * then tap by name and compare the screen with the save through Record, Progress and Purse.
 * Purchases go through a server, so the tests wait after a tap before they read the result.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

/// <summary>The collection and its previews, by pointer and against the real server.</summary>
public sealed class CollectionTests
{
    const float EffectSeconds = 0.6f;

    static UserPrefs Save => Core.userPrefs;

    /// <summary>
    /// The materials are added up into one number, so a comparison of two purses notices any item
    /// spent, though not which one.
    /// </summary>
    static (int Coins, int Materials) Purse => (Save.playerData.Coin, Save.inventroyData.Items.Values.Sum(item => item.count));

    [Fact]
    public void Pages_list_the_best_grades_first_and_a_preview_walks_along_its_page()
    {
        using var game = Open(["c002-B", "c009-A", "c026-S", "c005-C", "s001-C", "tw002"]);
        Assert.All(Save.cardData.Cards.Values, card => Assert.False(card.isNew));

        // The position of a page is the number of its tab. Within a page the higher grade comes
        // first, whatever the order in which the cards were added.
        string[][] pages = [["c026-S", "c002-B", "c005-C"], ["c009-A"], ["s001-C"], ["tw002"]];
        foreach (var (tab, page) in pages.Index())
        {
            game.Tap($"tab:{tab}");
            // Controls that are not cards give null here, and OfType drops them.
            Assert.Equal(page, HitTest.Tappable().Select(found => found.Control.Get<UICard>()?.Name).OfType<string>());
            game.Tap(page[0]);
            foreach (var (place, key) in page.Index())
            {
                Assert.True(game.Shows(Translate.T(CardKey.Parse(key).id)));
                // The first card has no previous one and the last no next one. On a page of three
                // the pairs are (false, true), (true, true) and (true, false), and a page with one
                // card offers neither.
                Assert.Equal((place > 0, place < page.Length - 1), (game.CanTap("previous"), game.CanTap("next")));
                game.Tap(place < page.Length - 1 ? "next" : "back");
            }
        }

        game.Back();
        game.Until(() => game.ScreenName == nameof(FragmentID.MAIN), "the main screen");
    }

    /// <summary>
    /// The three prices are for level 9 to 10, the evolution, and level 10 to 11, so c003-B costs
    /// 1123 in all. For th001 the two levels cost 22 coins times the level: 198 at 9 and 220 at 10.
    /// </summary>
    [Theory]
    [InlineData("c003-B", 0, 248 + 600 + 275), InlineData("s001-A", 2, 297 + 900 + 330), InlineData("th001", 3, 198 + 400 + 220)]
    public void A_card_grows_to_its_cap_evolves_and_grows_on_and_each_double_tap_pays_once(string key, int tab, int coins)
    {
        using var game = Open([key], save => Record(key).lv = 9);
        var before = Purse;
        game.Tap($"tab:{tab}");
        game.Tap(key);

        DoubleTap();
        Assert.Equal((10, 1), Progress(key));
        Assert.True(game.Shows("Evolve"));
        DoubleTap();
        // Evolving a tower, hero or spell ends in a message that has to be closed before the next
        // tap; equipment, on tab 3, has none.
        if (tab != 3)
            game.Tap("ok");
        Assert.Equal((10, 2), Progress(key));
        DoubleTap();
        game.Tap("back");

        var tile = Scenes.Find<UICard>()!;
        Assert.Equal(("LV: 11", 2), (tile.levelText.text, tile.starImages.Count(star => star.Sprite == Core.assets.newStarOn)));
        var after = Purse;
        Assert.Equal(coins, before.Coins - after.Coins);

        game.Restart();
        game.Until(() => game.ScreenName == nameof(FragmentID.MAIN), "the main screen");
        Assert.Equal(((11, 2), after), (Progress(key), Purse));

        void DoubleTap()
        {
            // The place is looked up once, so that the second tap lands on the same spot even if
            // the first has changed the button.
            var place = game.PlaceOf("upgrade");
            game.Tap(place);
            game.Tap(place);
            game.Wait(EffectSeconds);
        }
    }

    // The figures are those of the rows beside them and of the battle: 1.2 a grade and 1.05 a level, in this balance.
    [Theory]
    [InlineData("c005-C", 0, 1, "25-28", null)]
    [InlineData("c009-S", 1, 1, "56-61", "1555")]
    [InlineData("c064-A", 1, 3, "60-67", "603")]
    [InlineData("s011-B", 2, 2, "31-34", null)]
    [InlineData("s008-C", 2, 1, "0", null)]
    public void The_card_shows_the_range_of_its_blows_and_a_hero_its_health(
        string key, int tab, int level, string attack, string? health)
    {
        using var game = Open([key], save => Record(key).lv = level);
        game.Tap($"tab:{tab}");
        game.Tap(key);

        var preview = Scenes.Find<UIFragment_CardPreview>()!;
        var visible = HitTest.Visible().OfType<Text>().ToList();
        Assert.Equal(attack, preview.atkText!.text);
        Assert.Contains(preview.atkText, visible);
        // The health text may exist for other cards too, so the test asks whether it is visible
        // and not what it says.
        Assert.Equal(health is not null, visible.Contains(preview.hpText!));
        if (health is not null)
            Assert.Equal(health, preview.hpText!.text);
    }

    /// <summary>
    /// The first level costs exactly 22 coins and one piece of item101. One coin or one piece fewer
    /// stops the sale, and at level 10 no amount is enough.
    /// </summary>
    [Theory]
    [InlineData(1, 22, 1, true), InlineData(1, 21, 1, false), InlineData(1, 22, 0, false), InlineData(10, 9999, 99, false)]
    public void A_level_is_only_sold_for_its_whole_price_and_below_the_last(int level, int coins, int wood, bool isSold)
    {
        using var game = Open(["c005-C"], save =>
            (Record("c005-C").lv, save.playerData.Coin, save.inventroyData.Items["item101"].count) = (level, coins, wood));
        var before = Purse;
        Assert.Equal(isSold, Scenes.Find<UICard>()!.levelupObj.ActiveSelf);

        game.Tap("c005-C");
        // The tap goes to the button's place instead of its name, because it must also be tried
        // where nothing is for sale.
        game.Tap(Scenes.Find<UpgradeCostView>()!.upgradeBtn.Rect.ScreenBounds.Center);
        game.Wait(EffectSeconds);

        Assert.Equal(isSold ? (level + 1, (0, before.Materials - 1)) : (level, before), (Record("c005-C").lv, Purse));
        Assert.Equal(level == 10, game.Shows(Translate.T("u210")));
        game.Tap("back");
        // Even after a sale the badge is gone, since the exact price leaves nothing for the next
        // level.
        Assert.False(Scenes.Find<UICard>()!.levelupObj.ActiveSelf);
    }

    [Fact]
    public void A_request_that_fails_takes_nothing_and_can_be_repeated()
    {
        using var game = Open(["c005-C"]);
        var before = Purse;
        game.Tap("c005-C");
        game.SetServerRunning(false);
        // Errors are expected while the server is down, so they are tolerated for this part only.
        game.Tolerating(() =>
        {
            game.Tap("upgrade");
            game.Wait(EffectSeconds);
        });
        Assert.Equal(((1, 1), before), (Progress("c005-C"), Purse));
        Assert.True(game.Shows(Translate.T("u326")));

        game.SetServerRunning(true);
        game.Tap("ok");
        game.Tap("upgrade");
        game.Until(() => Scenes.Find<CardPanel>()!.lvCountText.text == "2", "the new level");
        // Only one price of 22 is missing, so the failed attempt was not charged later.
        Assert.Equal(before.Coins - 22, Purse.Coins);
    }

    [Fact]
    public void Skills_and_materials_explain_themselves_for_the_card_on_show()
    {
        using var game = Open(["c002-B", "c005-C"]);
        game.Tap("c002-B");
        // The skill is opened after moving on from c002-B, so the figures must be those of c005-C:
        // 26 x 1.3 = 33.8 and 26 x 1.7 = 44.2.
        game.Tap("next");

        game.Tap("skill1");
        game.Until(() => game.Shows("Level 1: 33.8\nLevel 2: 44.2"), "the skill's figures");
        game.Tap("cancel");
        game.Hold("material");
        game.Until(() => game.Shows(Translate.T("item101")), "the material's name");
    }

    [Fact]
    public void A_damage_skill_is_told_at_the_strength_that_its_card_has_grown_to()
    {
        // At this grade and level the damage is 26 x 1.2^3 x 1.05^18, about 108.1246. The skill
        // multiplies it before rounding: times 1.7 gives 183.81, while the rounded 108.12 would
        // give 183.80.
        using var game = Open(["c005-S"], save => (Record("c005-S").lv, Record("c005-S").star) = (19, 2));
        game.Tap("c005-S");

        // 26 at the first level and grade C; the skill multiplies the damage by 1.3, then by 1.7.
        game.Tap("skill1");
        game.Until(() => game.Shows("Level 1: 140.56\nLevel 2: 183.81"), "the skill's figures");
        Assert.True(game.Shows("Physical Damage with this skill"), "The figures do not say what they are.");
    }

    [Fact]
    public void An_upgraded_tower_hits_as_hard_in_the_next_battle_as_its_preview_says()
    {
        using var game = Open(["c005-C", "c018-C", "s001-C"]);
        game.Tap("c005-C");
        // Four upgrades lead from level 1 to level 5, where the damage is 26 x 1.05^4 = 31.6 and
        // the preview shows 31.
        for (var level = 1; level < 5; level++)
        {
            game.Tap("upgrade");
            game.Wait(EffectSeconds);
        }

        var shown = Scenes.Find<CardPreviewAttributeGenerator>()!.attributeItems.Find(row => row.attrType == ATTRIBUTE.PHY_DMG)!;
        Assert.Equal("31", shown.valueText.text);

        game.Tap("home");
        game.Tap("campaign");
        game.Tap("play");
        game.AwaitOpening();
        // The free pad nearest to the origin is used.
        var pad = GameplayTutorialController.FreePads().MinBy(pad => pad.Transform.Position.Length())!;
        game.PlayCard("c005", pad.Transform);

        // The tower fights alone, against enemies without armour.
        Scenes.Find<Hero>()!.Object.SetActive(false);
        var hits = new List<float>();
        // The handler is attached before the waves start, so that no enemy arrives with its
        // resistances or goes uncounted.
        LevelManager.instance.enemyAdded += enemy =>
        {
            enemy.configuration.resistances.Clear();
            enemy.configuration.damaged += hit => hits.Add(MathF.Abs(hit.rawHealthDifference));
        };
        game.StartWaves();
        game.Until(() => hits.Count >= 5, "the tower's hits", seconds: 90);

        // It was 26 at the first level. A hit strays by up to five in a hundred, and a critical one by more.
        Assert.InRange(hits.Order().ElementAt(2), 31.6f * 0.95f, 31.6f * 1.05f);
    }

    [Theory]
    [InlineData("c005-C", true), InlineData("c002-B", false)]
    public void The_upgrade_lesson_shows_its_mask_only_if_its_card_is_owned(string owned, bool isMasked)
    {
        using var game = Open([owned]);
        Save.tutorialData.tutorialStep = TUTORIAL_STEP.TUTORIAL_2_COMPLETE;
        game.Open(FragmentID.CARD);
        // A screen without any mask counts as not masked.
        Assert.Equal(isMasked, Scenes.Find<TutorialMask>()?.Object.ActiveInHierarchy ?? false);
    }

    static Card Record(string key) => Save.cardData.Cards[CardKey.Parse(key)];

    static (int Level, int Stars) Progress(string key) => (Record(key).lv, Record(key).star);

    /// <summary>The collection of a rich player who owns just these cards.</summary>
    static GameDriver Open(string[] keys, Action<UserPrefs>? prepare = null)
    {
        var game = GameDriver.Start(new()
        {
            Profile = Profile.Veteran,
            Prepare = save =>
            {
                // The profile brings cards of its own, which have to go first.
                save.cardData.Cards.Clear();
                foreach (var key in keys.Select(CardKey.Parse))
                    save.cardData.AddCard(key, new() { type = CardTypeSetting.Current.GetCardType(key.id) });
                // The caller's changes come last, because Record only finds cards that have
                // already been added.
                prepare?.Invoke(save);
            },
        });
        game.Tap("card");
        game.Until(() => game.ScreenName == nameof(FragmentID.CARD), "the collection");
        game.Settle();
        return game;
    }
}
