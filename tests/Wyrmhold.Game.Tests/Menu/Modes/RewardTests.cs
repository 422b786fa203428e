/*
 * Checks what rewards pay and how they are shown: achievements, the daily calendar, the reward and
 * duplicate popups, chest summaries and stage tiles. The first tests go through taps and restarts,
 * and measure payment as the difference from balances read after Start. The later ones open a
 * popup or tile directly with made-up rewards and read its cells. Several rely on one mapping: a
 * graded material such as item302 is shown as item102 with a badge for its grade, and the badge
 * letters are indexed from 0 to 3.
 */
namespace Wyrmhold.Game.Tests;

public sealed class RewardTests : ModeTest
{
    const int SecondsPerDay = 86400;

    [Fact]
    public void An_achievement_is_paid_once_and_its_row_moves_on_until_the_kind_is_finished()
    {
        // A count of 20 is enough for all three achievements of this kind, so they can be claimed
        // one after the other.
        Start(save => save.achievementData.UpdateAchievementByType("ads", 20, true));
        var (gems, herbs) = (Player.Gem, Owned("item106"));
        Tap("achievement", "claim");
        // The back key while the reward is shown must neither pay again nor remove the Done button
        // tapped next.
        Game.Back();
        Tap("Done");
        Assert.Equal((gems + 10, herbs + 40), (Player.Gem, Owned("item106")));
        AssertShows($"{Player.Gem}");
        AssertShows("Friend of the Jester");

        Tap("claim", "Done", "claim", "Done");
        // The finished kind ends up in the last row, marked as claimed and without a claim button.
        var last = Scenes.Find<UIFragment_Achievement>()!.items[^1];
        Assert.Equal(("Patron of the Arts", true, false), (last.id, last.claim, Game.CanTap("claim")));
        Tap("back");
        Reach(FragmentID.MAIN);

        Restart();
        // The first claim paid 10 gems and the other two 110 together; the herbs came from the
        // first alone.
        Assert.Equal((gems + 120, herbs + 40), (Player.Gem, Owned("item106")));
    }

    [Fact]
    public void A_claim_that_begins_as_the_screen_is_left_does_not_take_the_header_bar_with_it()
    {
        Start(save => save.achievementData.UpdateAchievementByType("ads", 20, true));
        Tap("achievement");

        // The button acts once its press has played, and by then the back key has asked for the main screen.
        Game.Tap("claim");
        Game.Back();
        Reach(FragmentID.MAIN);
        // The home button belongs to the header bar, and the trip to the campaign and back shows
        // that the bar still follows the screens.
        Assert.True(Game.CanTap("home"));
        Tap("campaign");
        Reach(FragmentID.BOOK);
        Tap("back");
        Reach(FragmentID.MAIN);
    }

    [Fact]
    public void The_calendar_stamps_one_more_day_each_day_and_leaves_its_table_alone()
    {
        Start();
        // Start has already confirmed what the first day put up, so these balances leave only days
        // 2 and 3 to be counted.
        var (coins, wood) = (Player.Coin, Owned("item101"));
        for (var day = 2; day <= 3; day++)
        {
            // The driver is restarted directly, because the Restart helper would tap the
            // calendar's ok before it could be inspected.
            Game.Restart(TimeSpan.FromSeconds(SecondsPerDay));
            Game.Until(() => Scenes.Find<UIPopup_LoginBonus>() is not null, "the calendar");
            var calendar = Scenes.Find<UIPopup_LoginBonus>()!;
            Assert.False(Game.CanTap("ok"));
            // The place is not used; the call serves as a wait until the button has come up, and
            // the stamps are counted after that.
            Game.PlaceOf("ok");
            Assert.Equal((day, $"{day}"), (calendar.loginBonusItems.Count(cell => cell.stampObj.ActiveSelf),
                calendar.bonusItem?.id));
            Tap("ok");
        }

        // No day passes in this restart, so the sums must stay at what the two days paid.
        Restart();
        Assert.Equal((coins + 800, wood + 40), (Player.Coin, Owned("item101")));

        // The third day is shown as item101 with a legendary grade. It is opened twice, because a
        // popup that wrote the shown id back into the table would go wrong only the second time.
        // Cell 2 belongs to key "3", as cells count from zero.
        LoginBonusSetting.Current.LoginBonus["3"].materialId = "item401";
        for (var opening = 0; opening < 2; opening++)
        {
            var calendar = Core.ui.popup.ShowPopup<UIPopup_LoginBonus>(Core.coreTemplates.loginBonusPopup, PopupType.DESTROY);
            Assert.Equal(("item101", "legendary"), (calendar.loginBonusItems[2].materialId, calendar.loginBonusItems[2].grade));
        }
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_reward_popup_runs_its_action_once_and_stays_open_for_the_endless_mode(bool isPersonal)
    {
        Start();
        List<(int, float)> calls = [];
        var popup = Core.ui.popup.ShowPopup<UIPopup_Reward>(Core.coreTemplates.rewardPopupTemplate9, PopupType.DESTROY);
        popup.Setup(
            [new() { type = "Material", materialID = "item302", count = 2 },
                new() { type = "card", cardID = "c066", grade = "B" }],
            isPersonal, false, (id, ratio) => calls.Add((id, ratio)), 0.5f, 3);
        var (material, card) = (popup.rewardItems[0], popup.rewardItems[1]);
        Assert.Equal(("item102", MaterialCell.LoadImage("inventory-base-epic")),
            (material.button.eventMessage, material.baseImage.Sprite));
        Assert.Same(material.gradeLetters[2], material.gradeBadge!.Sprite);
        Assert.Equal((2, "LV 1"), (card.starImages.Count(star => star.Object.ActiveInHierarchy), card.txtLevel?.text));

        // The place is looked up once, so the second tap lands on the same spot whether or not the
        // button still reacts; the action must have run once all the same.
        var ok = Game.PlaceOf("ok");
        Game.Tap(ok);
        Game.Tap(ok);
        Game.Wait(1);
        Assert.Equal([(3, 0.5f)], calls);
        // Either way the card's tile is gone, but the popup itself stays only when the reward is
        // personal.
        Assert.Equal((isPersonal, false), (popup.Exists(), card.Exists()));
    }

    [Theory]
    [InlineData("item101", null, false, 0), InlineData("item201", null, true, 2), InlineData("item401", null, true, 3)]
    [InlineData("item001", null, false, -1), InlineData("coin", null, false, -1), InlineData("card", "S", false, 3)]
    public void A_stage_reward_carries_the_letter_of_the_grade_it_pays(string id, string? grade, bool isOneUp, int letter)
    {
        Start();
        Game.Open(FragmentID.BOOK);
        var tile = Scenes.Find<UIFragment_NewBook>()!.stageMaterials[0];
        tile.Setup(id, grade, 3, 100, "c001", false, false, isOneUp);
        // The letter follows the material's grade: item101 has letter 0 and item201 letter 1,
        // which isOneUp raises to 2. For item401 it stays at 3, the highest. Item001 and coins
        // have no grade, so their badge is off; a card uses the grade passed in.
        Assert.Equal(letter >= 0, tile.gradeBadge!.Enabled);
        if (letter >= 0)
            Assert.Same(tile.gradeLetters[letter], tile.gradeBadge.Sprite);
    }

    [Fact]
    public void Duplicates_are_listed_as_one_total_each_with_the_coins_first()
    {
        Start();
        // Materials come first in the input, yet the coins must lead: 100 and 250 make x350, then
        // 5 and 3 make x8.
        var popup = UIPopup_Duplicate.Open([Material(5), Coins(100), Material(3), Coins(250)],
            Array.Empty<object>().GetEnumerator());
        Assert.Equal(
            [("", "x350", false), ("item101", "x8", true)],
            popup.GetAllInChildren<UIDuplicateItem>()
                .Select(row => (row.button.eventMessage, row.countText.text, row.shinyEffect.Enabled)));

        // Equipment that was owned already is traded in the same way, and the popup must not speak of cards then.
        Assert.DoesNotContain(
            popup.GetAllInChildren<UIText>(), text => text.text.Contains("card", StringComparison.OrdinalIgnoreCase));

        static RewardItem Coins(int count) => new() { type = "Coin", count = count };
        static RewardItem Material(int count) =>
            new() { type = "Material", count = count, param = new() { materialID = "item401" } };
    }

    [Fact]
    public void A_material_given_twice_is_one_tile_with_the_sum_in_a_chest_and_in_a_reward_popup()
    {
        Start();
        // Materials are summed by id in the order of their first appearance: 42 and 31 make 73,
        // ahead of the 5.
        var summary = iMono.InstantiateAt(Core.coreTemplates.chestGoldMaterial, null, false);
        summary.Setup([Drawn("item201", 42), Drawn("item202", 5), Drawn("item201", 31)]);
        Assert.Equal([73, 5], summary.rewardDict.Values);

        // Coins are treated differently in a chest: equal heaps are counted and not added up, so
        // two heaps of 500 give one tile with the value 2.
        var heaps = iMono.InstantiateAt(Core.coreTemplates.chestGoldMaterial, null, false);
        heaps.Setup([Heap(500), Heap(300), Heap(500)]);
        Assert.Equal([(500, 2), (300, 1)], heaps.rewardDict.Select(cell => (cell.Key.count, cell.Value)));

        // The popup joins the two materials into x5 at the place of the first, but the same card
        // given twice keeps two tiles.
        var popup = Core.ui.popup.ShowPopup<UIPopup_Reward>(Core.coreTemplates.rewardPopupTemplate9, PopupType.DESTROY);
        UIRewardData card = new() { type = "card", cardID = "c005", grade = "C", count = 1 };
        popup.Setup([Given("item003", 2), card, Given("item003", 3), card, new() { type = "Coin", count = 10 }]);
        Assert.Equal(["x5", "x1", "x1", "x10"], popup.rewardItems.Select(row => row.countText.text));

        static ChestItemReward Drawn(string id, int count) =>
            new() { type = "Material", count = count, param = new() { materialID = id } };
        static ChestItemReward Heap(int coins) => new() { type = "Coin", count = coins };
        static UIRewardData Given(string id, int count) => new() { type = "Material", materialID = id, count = count };
    }
}
