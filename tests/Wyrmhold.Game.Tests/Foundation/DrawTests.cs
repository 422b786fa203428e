/*
 * Checks the random helpers by drawing many times, and the index stepping by its end cases. The
 * draws are unseeded here, so the sample sizes and tolerances must leave room for chance.
 */
namespace Wyrmhold.Game.Tests;

public sealed class DrawTests : GameTest
{
    /// <summary>
    /// Four items have 4! = 24 orders; with 500 even shuffles, missing one is very unlikely.
    /// </summary>
    [Fact]
    public void Shuffling_reaches_every_order() => Assert.Equal(24, Enumerable.Range(0, 500).Select(_ =>
    {
        List<int> list = [1, 2, 3, 4];
        list.Shuffle();
        return string.Concat(list);
    }).Distinct().Count());

    [Fact]
    public void Every_weighted_draw_follows_the_weights()
    {
        List<int> weights = [2, 0, 3];
        Func<int>[] draws =
        [
            () => WeightController.RandomWeihgt(weights),
            () => weights.WeightedSelectionIndex(5, weight => weight),
            () => weights.WeightedSelectionIndex(2.5f, weight => weight / 2f),
        ];
        Assert.All(draws, draw =>
        {
            // A lookup returns an empty group for an absent key, so index 1 can be asked for.
            // Index 0 is due 2/5 of 5000 = 2000 draws, give or take 150.
            var drawn = Enumerable.Range(0, 5000).ToLookup(_ => draw());
            Assert.Empty(drawn[1]);
            Assert.InRange(drawn[0].Count(), 1850, 2150);
        });
        Assert.Throws<ArgumentException>(() => weights.WeightedSelectionIndex(0, weight => weight));
        Assert.Throws<ArgumentException>(() => weights.WeightedSelectionIndex(5, _ => 0));
    }

    [Theory]
    [InlineData(true, 1, false, 2, true), InlineData(true, 2, true, 0, true), InlineData(true, 2, false, 2, false)]
    [InlineData(false, 0, true, 2, true), InlineData(false, 0, false, 0, false)]
    public void An_index_wraps_or_stops_at_the_ends(bool forwards, int index, bool wrap, int expected, bool moved)
    {
        int[] three = [0, 0, 0];
        Assert.Equal(moved, forwards ? three.Next(ref index, wrap) : three.Prev(ref index, wrap));
        Assert.Equal(expected, index);
    }
}
