/*
 * Checks how a Text turns its value into lines, sizes and coloured vertices. Words makes a text in
 * a box of a given width and height, and the tests read the outcome from its properties or from a
 * draw list. Several change the width or font size afterwards and rely on the layout following.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class TextTests : InterfaceTest
{
    /// <summary>
    /// A stray closing tag, a tag with an unreadable value and one left open are all taken out,
    /// while brackets that form no known tag, such as &lt;hero&gt;, are shown as written.
    /// </summary>
    [Theory]
    [InlineData("<color='#FF2C7DFF'>3</color> / <b>9</b>", "3 / 9")]
    [InlineData("a < b > c <hero>", "a < b > c <hero>")]
    [InlineData("</b><size=x>odd<i>", "odd")]
    public void Markup_is_taken_out_and_other_brackets_stay(string value, string shown) =>
        Assert.Equal(shown, Words(value, 500, 50).PlainValue);

    /// <summary>
    /// A single word too wide for the box is split over two lines and reported as clipped; the
    /// ideographs wrap without any space and are not.
    /// </summary>
    [Theory]
    [InlineData("one\ntwo", 2, false)]
    [InlineData("castle castle castle", 3, false)]
    [InlineData("Unpronounceable", 2, true)]
    [InlineData("守住城堡守，擊退敵人", 3, false)]
    public void Lines_break_between_words_and_ideographs(string value, int lines, bool clipped)
    {
        var text = Words(value, 110, 100);
        Assert.Equal((lines, clipped), (text.LineCount, text.IsClipped));
    }

    [Theory]
    [InlineData("grade C, B or A.", "or A.")]
    [InlineData("grade C, B or A.\ncastle", "castle")]
    [InlineData("grade C, B or Alpha.", "Alpha.")]
    public void A_short_last_word_takes_the_word_before_it_along(string value, string lastLine)
    {
        var text = Words(value, 1, 100);
        text.FontSize = 20;
        // The width just holds "grade C, B or", measured in a box too wide to wrap it. Plain
        // wrapping would leave "A." alone on the last line, so "or" has to move down with it;
        // "Alpha." is long enough to stand alone.
        text.Rect.Width = Words("grade C, B or", 500, 100).PreferredWidth + 1;
        Assert.Equal(lastLine, text.LinesOfText.Last());
    }

    [Fact]
    public void Best_fit_shrinks_only_as_far_as_it_must_and_may()
    {
        var text = Words("Dragonfire", 500, 30);
        text.BestFit = true;
        Assert.Equal(20, text.ShownFontSize);

        // 0.81 of the width needed at size 20 allows 16.2, so 16 is the largest whole size that
        // fits. At a width of 30 the shrinking stops at 14 and the text is clipped instead.
        text.Rect.Width = text.PreferredWidth * 0.81f;
        Assert.Equal((16, false), (text.ShownFontSize, text.IsClipped));

        text.Rect.Width = 30;
        Assert.Equal((14, true), (text.ShownFontSize, text.IsClipped));
    }

    [Fact]
    public void Every_script_of_the_game_has_glyphs_and_a_missing_one_is_named() =>
        Assert.Equal("\U0010FFF0", Words("Ação Жук Việt 龙龍\n\U0010FFF0", 500, 50).MissingGlyphs);

    [Fact]
    public void Drawing_carries_markup_colours_fades_and_masks_down_to_the_letters()
    {
        var holder = Box(80, 40);
        holder.Object.Add(new FadeGroup { Alpha = 0.5f }).Object.Add<Mask>();
        Words("A<color=red>B</color>", 80, 40).Transform.SetParent(holder);
        var list = new DrawList2D();
        Canvas.DrawAll(list);

        // The fade and the mask sit on the parent, so the text has to inherit both. Markup colours
        // must not split the batch.
        Assert.Equal(holder.ScreenBounds, Assert.Single(list.Batches.ToArray()).Brush.Clip);
        Assert.Equal(
            [Color.White.WithAlpha(0.5f), Color.Red.WithAlpha(0.5f)],
            list.Vertices.ToArray().Select(v => v.Color).Distinct());
        Assert.All(list.Vertices.ToArray(), vertex => Assert.True(holder.Contains(vertex.Position)));
    }

    Text Words(string value, float width, float height) => Box(width, height).Object.Add(new Text { Value = value });
}
