/*
 * Opens chests through the game's screens and checks what a draw costs, what it gives and what is
 * left after a failure or a restart. OpenShelf starts the game with a stocked save and selects a
 * chest, a tap on a draw button fills Screen.rewardResults, and Collect walks through the opening
 * until a new chest screen replaces the old one. Belongings puts cards, materials, chests, coins
 * and gems into one text, so that a loss or gain shows as a difference. The welcome chest and the
 * first draw start from other screens and do not use the shelf.
 */
using System.Text.Json.Nodes;
using Wyrmhold.Content;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class ChestTests : ModeTest
{
    const int Gems = 1000;

    /// <summary>
    /// Read anew on each use, since the screen object is replaced after a draw is collected. A
    /// local copy keeps pointing at the old screen, which Collect relies on.
    /// </summary>
    static UIFragment_Chest Screen => (UIFragment_Chest)Core.ui.fragmentController.currentFragment!;

    /// <summary>
    /// Hidden buttons are left out, so an empty sequence means that the chest cannot be drawn from
    /// now.
    /// </summary>
    static IEnumerable<int> Offered => Screen.chestButtons.Where(button => button.Object.ActiveSelf)
        .Select(button => button.drawCount);

    /// <summary>Everything that a draw may change, but for the timers.</summary>
    static string Belongings => string.Join(
        '\n',
        Core.userPrefs.cardData.Cards.Select(card => $"{card.Key} {card.Value.duplicateCount}")
            .Concat(Core.userPrefs.inventroyData.Items.Where(item => item.Value.count != 0)
                .Select(item => $"{item.Key} {item.Value.count}"))
            .Concat(Core.userPrefs.chestData.Chests.Select(chest =>
                $"{chest.Key} {chest.Value.count} {chest.Value.remainderTime > 0}"))
            .Order().Append($"{Player.Coin} {Player.Gem} {Player.premiumChestOpened}"));

    /// <summary>
    /// Hours do not roll over into days: 86400 gives 24hr. At 3599 the hours go, and 5 stands alone
    /// as 5sec, without a leading zero.
    /// </summary>
    [Theory]
    [InlineData(86400, "24hr 00min 00sec"), InlineData(3600, "01hr 00min 00sec"), InlineData(3599, "59min 59sec")]
    [InlineData(60, "01min 00sec"), InlineData(5, "5sec")]
    public void A_countdown_drops_the_units_that_it_no_longer_needs(int seconds, string text)
    {
        using var english = GameDriver.Empty();
        Assert.Equal(text, UIChest.GetRemainderString(seconds));
    }

    /// <summary>
    /// The price is in gems, and left is the chest's stock afterwards. A stock of 7 in box012
    /// offers 1 and 5 but not 10, and five draws leave 2. In box005 one draw uses up the whole
    /// stock of 16.
    /// </summary>
    [Theory]
    [InlineData("box001", 1, new[] { 1, 5, 10 }, 30, 0)]
    [InlineData("box009", 10, new[] { 1, 5, 10 }, 900, 0)]
    [InlineData("box010", 1, new[] { 1 }, 40, 0)]
    [InlineData("box011", 5, new[] { 1, 5, 10 }, 50, 0)]
    [InlineData("box012", 5, new[] { 1, 5 }, 0, 2)]
    [InlineData("box006", 1, new[] { 1 }, 0, 5)]
    [InlineData("box005", 1, new[] { 1 }, 0, 0)]
    [InlineData("box002", 1, new[] { 1 }, 0, 0)]
    public void A_draw_takes_its_price_once_and_its_rewards_outlast_a_restart(string id, int count, int[] offered, int price,
        int left)
    {
        OpenShelf(id);
        Assert.Equal(offered, Offered);
        var before = Belongings;

        Tap($"draw:{count}");
        var rewards = Screen.rewardResults;
        Assert.Equal(count, rewards.Count);
        Tap("skipParticle");
        Collect(count > 1 && rewards[0].type == "Card");

        Assert.Equal((Gems - price, left), (Player.Gem, Core.userPrefs.chestData.FindChest(id).count));
        // These two chests start a timer once drawn; the others listed get none.
        Assert.Equal(id is "box002" or "box005", Core.userPrefs.chestData.FindChest(id).remainderTime > 0);
        Assert.Equal($"{count}", Game.SaveValue("ACHIEVEMENT_DATA.typesData.openchest.count"));
        Assert.Equal(id, Screen.chestLists[Screen.currentSelectChestIndex].chestId);
        Assert.All(rewards.Where(reward => reward.type == "Card"), card =>
            Assert.NotNull(Core.userPrefs.cardData.FindCardById(card.param.cardID!, card.param.grade!)));

        var after = Belongings;
        Assert.NotEqual(before, after);
        Tap("back");
        Reach(FragmentID.MAIN);
        // The match after a fresh start shows that costs and rewards were both stored.
        Restart();
        Assert.Equal(after, Belongings);
    }

    [Fact]
    public void An_opening_that_is_watched_to_the_end_deals_a_card_for_each_touch_and_cannot_be_left()
    {
        OpenShelf("box012");
        Tap("draw:5");
        // Back is pressed with the opening under way and must change nothing; the loop would fail
        // if the opening had closed.
        Game.Back();
        for (var dealt = 1; dealt <= 5; dealt++)
        {
            Game.PlaceOf("Anywhere");
            // The first card is dealt before any touch, so the count equals the pass number, and
            // with the fifth dealt the opening is still not finished.
            Assert.Equal((dealt, false), (Screen.chestOpen!.Cards.Count, Screen.chestOpen.isFinish));
            Game.Tap("Anywhere");
        }

        // Leaf numbers count from 1 and rewards from 0, so the second leaf belongs to
        // rewardResults[1].
        Controls.Press(Game.PlaceOf("Leaf#2"));
        Game.Wait(1);
        Assert.Equal(Screen.rewardResults[1].param.cardID, Screen.chestOpen!.charPopup?.cardID);
        Controls.Release(Controls.PointerPosition);
        Game.Until(() => Game.PopupName is null, "the details to close");
        Collect(skipsCards: false);
    }

    // A dealt card is a picture of the interface, its model filmed into it by a camera of its own, so the cards share no
    // depth: the order in which the interface draws them is the whole of their stacking.
    [Fact]
    public void Each_card_waits_over_those_dealt_before_it()
    {
        OpenShelf("box012");
        Tap("draw:5");
        var covers = 0;
        for (var dealt = 1; dealt <= 5; dealt++)
        {
            Game.PlaceOf("Anywhere");
            var (cards, drawn) = (Screen.chestOpen!.Cards, HitTest.Visible());
            var (waiting, earlier) = (cards[^1], cards.SkipLast(1).ToList());
            // Counts overlapping pairs. The order is compared for cards that do not touch as well,
            // so the total checked at the end proves that stacking was really at stake.
            covers += earlier.Count(card => card.holdArea.ScreenBounds.Intersect(waiting.holdArea.ScreenBounds).Width > 0);
            // The last graphic of an earlier card must come before the first graphic of the
            // waiting one. A search that finds nothing returns -1, so a waiting card that draws
            // nothing fails, while an earlier one that is not visible passes.
            Assert.All(earlier, card => Assert.True(drawn.FindLastIndex(graphic => Holder(graphic) == card)
                < drawn.FindIndex(graphic => Holder(graphic) == waiting)));
            Game.Tap("Anywhere");
        }

        Assert.True(covers > 0);

        static UIChestCard? Holder(Graphic graphic) => graphic.GetInParent<UIChestCard>();
    }

    /// <summary>
    /// The save already owns c026 at grade S, so the draw from box007 turns into materials. The
    /// popup's figure is the growth of the summed item counts. The single box007 in stock is then
    /// gone, and its tile with it.
    /// </summary>
    [Fact]
    public void A_duplicate_becomes_the_materials_that_its_popup_lists()
    {
        OpenShelf("box007", save => save.cardData.Cards[new("c026", "S")] = new() { type = CARD_TYPE.TOWER });
        var before = Core.userPrefs.inventroyData.Items.Values.Sum(item => item.count);
        Tap("draw", "skipParticle", "Done");
        AssertShows($"x{Core.userPrefs.inventroyData.Items.Values.Sum(item => item.count) - before}");

        Tap("ok");
        Assert.DoesNotContain(Screen.chestLists, tile => tile.chestId == "box007");
    }

    /// <summary>
    /// These chests are limited in different ways: by gems, by a timer, by a stock with a timer,
    /// and by a stock. With the server stopped none of these may be spent, and the draw has to work
    /// once it runs again.
    /// </summary>
    [Theory]
    [InlineData("box001"), InlineData("box002"), InlineData("box005"), InlineData("box012")]
    public void A_failed_draw_costs_nothing_and_can_be_tried_again(string id)
    {
        OpenShelf(id);
        var before = Belongings;
        Game.SetServerRunning(false);
        Tap("draw");
        AssertShows(Translate.T("u326"));
        Tap("ok");
        Game.Wait(2);
        Assert.Equal(before, Belongings);
        Assert.True(Game.CanTap("back"));

        Game.SetServerRunning(true);
        Tap("draw");
        Assert.Single(Screen.rewardResults);
    }

    // Equipment comes one piece at a time, however much the stock would pay for.
    [Theory]
    [InlineData(CHEST_REWARD_TYPE.CARD, new[] { 1, 5 }), InlineData(CHEST_REWARD_TYPE.EQUIPMENT, new[] { 1 })]
    public void A_material_chest_offers_what_the_stock_pays_for_and_gives_it_back_when_the_draw_fails(
        CHEST_REWARD_TYPE contents, int[] offered)
    {
        // At 4 a draw, 25 pieces pay for six, which allows 1 and 5 but not 10.
        OpenShelf("box012", save => save.inventroyData.Items["item101"] = new() { count = 25 });
        var row = ChestSetting.Current.Chests["box012"];
        row.generator = new() { type = ChestGenerator.MATERIAL, id = "item101", count = 4 };
        row.items[0].rewardType = contents;
        Game.Open(FragmentID.CHEST, ("select", Screen.currentSelectChestIndex));
        AssertShows("25/4");
        Assert.Equal(offered, Offered);
        Assert.Equal(("Open", false), (Screen.chestButtons[0].gemCostText.text, Screen.chestButtons[0].gemImage.Object.ActiveSelf));

        Game.SetServerRunning(false);
        // The largest draw offered is tried. Five cards would take 20 pieces, yet the stock must
        // still be 25 once the error is confirmed.
        Tap($"draw:{offered[^1]}", "ok");
        Assert.Equal(25, Owned("item101"));
    }

    /// <summary>
    /// The pieces go from 24 to 20 after one draw and to 0 after five more. Paying twice, once on
    /// each side, would leave 16 after the first. The gem price is set to 0, so the gems stay at
    /// 1000.
    /// </summary>
    [Fact]
    public void A_material_chest_takes_its_materials_once_on_the_device_and_on_the_server()
    {
        const string Table = "tables/Chest.json", Price = "item801";
        using var content = new ContentCopy();
        var rows = JsonNode.Parse(Package.ReadText(Table))!;
        rows["box011"]!["cost"] = 0;
        rows["box011"]!["generator"] = JsonNode.Parse($$"""{"type": "Material", "id": "{{Price}}", "count": 4}""");
        content.Write(Table, rows.ToJsonString());
        StartStocked(save =>
        {
            save.inventroyData.Items[Price] = new() { count = 24 };
            save.chestData.FindChest("box011").count = 1;
        });

        // Each pass ends with a restart, which brings back the game's own table, so the
        // replacement is made at the head of the loop.
        foreach (var (count, left) in new[] { (1, 20), (5, 0) })
        {
            // The server reads the copy, but the game's tables are baked.
            ChestSetting.Current.Replace(new TextAsset(Package.ReadText(Table)));
            Choose("box011");
            Assert.Equal([1, 5], Offered);
            Tap($"draw:{count}", "skipParticle");
            Assert.Equal(count, Screen.rewardResults.Count);
            Collect(skipsCards: false);
            Assert.Equal((left, Gems), (Owned(Price), Player.Gem));
            AssertShows($"{left}/4");
            Assert.Equal(left > 0, Offered.Any());

            var after = Belongings;
            Restart();
            Assert.Equal(after, Belongings);
        }
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop_instead_of_a_draw()
    {
        // Ten draws cost 900 gems, so at that rate five cost 450 and 449 is one short.
        OpenShelf("box009", save => save.playerData.Gem = 449);
        Tap("draw:5", "Action");
        Reach(FragmentID.SHOP);
        Assert.Equal((449, 0), (Player.Gem, Player.premiumChestOpened));
    }

    [Fact]
    public void A_timed_chest_asks_about_reminders_once_and_is_offered_again_when_its_time_is_up()
    {
        // Prepare runs last in StartStocked, so this overrides the true set there and lets the
        // question come up.
        OpenShelf("box002", save => save.gameSetting.isShowNotification = false);
        Tap("draw");

        // Either answer opens the chest, so neither may read as calling it off.
        Assert.Equal(["Reminders", "No", "Yes"], new[] { "Reminders", "No", "Yes", "Cancel", "Are you sure?" }.Where(Game.Texts.Contains));
        Tap("Back", "skipParticle", "Done");
        Assert.False(Core.userPrefs.gameSetting.notification);
        Assert.Empty(Offered);

        // The wait stops 20 seconds short of four hours and the chest is still closed; the draw
        // that follows can succeed only when the rest has passed.
        Game.Minimise(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(20));
        Assert.Empty(Offered);
        Tap("draw");
        Assert.Single(Screen.rewardResults);
    }

    /// <summary>
    /// A failed opening leads back to the main screen with the flag still false, so the same button
    /// can be tapped again. The successful one adds a single card and sets the flag.
    /// </summary>
    [Fact]
    public void The_welcome_chest_opens_by_itself_and_counts_as_taken_only_once_it_has()
    {
        Start(save => save.playerData.welcomeGiftFinish = false);
        Game.SetServerRunning(false);
        Tap("welcomeChest");
        Game.Wait(1);
        Reach(FragmentID.MAIN);
        Assert.False(Player.welcomeGiftFinish);

        Game.SetServerRunning(true);
        var cards = Core.userPrefs.cardData.Cards.Count;
        Tap("welcomeChest", "Done");
        Reach(FragmentID.MAIN);
        Assert.Equal((true, cards + 1, true),
            (Player.welcomeGiftFinish, Core.userPrefs.cardData.Cards.Count, Game.CanTap("setting")));
    }

    [Fact]
    public void The_first_draw_keeps_only_the_card_that_is_claimed()
    {
        Start(save => save.playerData.Gem = Gems);
        (Player.isTutorial, Core.userPrefs.tutorialData.tutorialStep) = (false, TUTORIAL_STEP.TUTORIAL_START);
        var before = Core.userPrefs.cardData.FindAllCards();
        Scenes.Load(SceneNames.FirstDraw);
        // The first card is given up with redraw, and the comparison after the restart must find
        // the claimed card as the only new one.
        Tap("cancel", "draw", "skip", "redraw");
        Game.PlaceOf("claim");
        var drawn = Scenes.Find<UIFirstDraw_CardPreview>()!.cardKey;
        Tap("claim");
        Reach(FragmentID.MAIN);

        Restart();
        Assert.Equal([drawn], Core.userPrefs.cardData.FindAllCards().Except(before));
    }

    void OpenShelf(string id, Action<UserPrefs>? prepare = null)
    {
        StartStocked(prepare);
        Choose(id);
    }

    /// <summary>
    /// Fills in the shared stock first and runs prepare last, so a test can override any of these
    /// values.
    /// </summary>
    void StartStocked(Action<UserPrefs>? prepare) => Start(save =>
    {
        (save.playerData.Gem, save.gameSetting.isShowNotification) = (Gems, true);
        foreach (var (chest, count) in new[] { ("box005", 16), ("box006", 6), ("box007", 1), ("box012", 7) })
            save.chestData.FindChest(chest).count = count;
        prepare?.Invoke(save);
    });

    /// <summary>
    /// A tile outside the visible part of the shelf cannot be tapped, so the shelf is first dragged
    /// 900 to the left. One drag has to be enough.
    /// </summary>
    void Choose(string id)
    {
        Tap("chest");
        Reach(FragmentID.CHEST);
        if (!Game.CanTap($"{id}/chest"))
            Game.Drag(new(1000, 80), new(100, 80));
        Tap($"{id}/chest");
    }

    /// <summary>
    /// Pass true when several cards are dealt and the rest are to be skipped, for the skip button
    /// is then expected. A popup follows some draws and not others, hence the test for it. A
    /// different screen object at the end shows that the chest screen was opened anew.
    /// </summary>
    void Collect(bool skipsCards)
    {
        var opened = Screen;
        if (skipsCards)
            Tap("skip");
        Tap("Done");
        if (Game.PopupName is not null)
            Tap("ok");
        Assert.NotSame(opened, Screen);
    }
}
