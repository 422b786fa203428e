/*
 * Plays the inventory screen through a running game and compares what it shows with the energy
 * kept in the player data. Both tests begin in Start, which puts materials into the save before
 * the game opens, taps through to the inventory and waits for it to settle. The Inventory property
 * looks the screen up again at each use, so no test holds on to one that a restart has replaced.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class InventoryTests
{
    static UIFragment_Inventory Inventory => Scenes.Find<UIFragment_Inventory>()!;

    [Fact]
    public void Food_is_eaten_one_at_a_time_until_its_page_is_empty()
    {
        using var game = Start(("item003", 2), ("item001", 1));
        Assert.True(Inventory.noItemText.Object.ActiveInHierarchy);
        game.Tap("tab:3");
        game.Tap("item-item003");

        // The double tap on "use" has to count once. Two item003 and one item001 last for three
        // rounds: energy goes 20, 30, 33 while the tiles go from "X2 X1" to none. The last round
        // eats item001 without a tap on its tile, so the selection must move on by itself.
        foreach (var (energy, tiles) in new[] { (20, "X1 X1"), (30, "X1"), (33, "") })
        {
            game.DoubleTap("use");
            game.Wait(1);
            Assert.Equal(energy, Core.userPrefs.playerData.Energy);
            Assert.Equal(tiles, string.Join(' ', Inventory.GetAllInChildren<InventoryItem>().Select(tile => tile.countTxt.text)));
        }

        Assert.True(Inventory.noItemText.Object.ActiveInHierarchy);
        game.Restart();
        game.Open(FragmentID.INVENTORY);
        Assert.Equal(33, Core.userPrefs.playerData.Energy);
        Assert.Empty(Inventory.inventoryScroll[2].items);
    }

    /// <summary>
    /// The last column is an index into gradeLetters, and -1 means that the badge must be switched
    /// off.
    /// </summary>
    [Theory]
    [InlineData(1, "item302", "Whetstone", false, 2), InlineData(2, "item801", "Ruby Sigil", true, 3)]
    [InlineData(3, "item006", "Scavenge Ticket", false, -1)]
    public void A_tile_shows_its_base_name_with_its_grade_letter_and_only_food_can_be_used(
        int tab, string id, string name, bool isLegendary, int letter)
    {
        using var game = Start(("item102", 1), ("item302", 5), ("item501", 1), ("item801", 1), ("item001", 1), ("item006", 1));
        game.Tap($"tab:{tab}");
        game.Tap($"item-{id}");
        Assert.Equal((name, isLegendary), (Inventory.mainNameText.text, Inventory.legendaryEffectRawImageObj.ActiveSelf));
        // Single also fails if a second tile still has its selector on.
        var tile = Inventory.GetAllInChildren<InventoryItem>().Single(tile => tile.selectorImage.Enabled);
        Assert.Equal($"item-{id}", tile.Name);

        // The name is that of the lowest grade, so the letter is what tells the grades apart, on the tile and in the details.
        var shown = letter >= 0 ? tile.gradeLetters[letter] : null;
        foreach (var mark in new[] { tile.gradeBadge!, Inventory.mainGradeImage! })
            Assert.Equal((letter >= 0, shown), (mark.Enabled, mark.Enabled ? mark.Sprite : null));
        Assert.False(game.CanTap("use"));
    }

    static GameDriver Start(params (string Id, int Count)[] stock)
    {
        var game = GameDriver.Start(new()
        {
            Profile = Profile.Beginner,
            Prepare = save =>
            {
                foreach (var (id, count) in stock)
                    save.inventroyData.AddMaterial(id, "", count, false);
            },
        });
        game.Tap("inventory");
        game.Until(() => game.ScreenName == "INVENTORY", "the inventory");
        game.Settle();
        return game;
    }
}
