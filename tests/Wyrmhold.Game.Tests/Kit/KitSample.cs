/*
 * Builds one crowded screen for the test of the interface kit, which looks for clipped texts,
 * missing glyphs and the names of the controls that can be tapped. Build puts the wallpaper first
 * and then four groups, each made by its own method and docked to its own part of the screen. The
 * names given to buttons, tabs, the field and the drag bar are the ones that the test lists, so
 * adding or renaming a control here means changing that list too.
 */
using Wyrmhold.Content;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Game.Tests;

/// <summary>One screen that shows every piece of the interface kit, with text in four scripts.</summary>
public static class KitSample
{
    public static Canvas Build() => ScreenCanvas("Sample", 0, Wallpaper(), Toolbar(), Popup(), Collection(), Buttons());

    /// <summary>
    /// The bar's value and its label are set separately, so the 18 has to be changed in both
    /// places.
    /// </summary>
    static Picture Toolbar() => Board(
        Row(
            RoundButton("back", Tone.Quiet, Skin.ChevronLeft, 48),
            Heading("Wyrmhold"),
            Spring(),
            Bar(Tone.Info, 30, Label("18 / 30", 18)).Set(bar => bar.Value = 18),
            Pill(StarIcon(44), Label("12,480", 20)),
            Pill(Icon(Skin.GradeTag(Grade.A), 40), Label("95", 20))
                .With(RoundButton("more", Tone.Primary, Skin.Plus, 36).At(Align.Right, -8)))
        .Gap(24).Fill(new Insets(28, 0))).Tall(68).Dock(Align.Top, 4, 8);

    /// <summary>
    /// The Cyrillic, Vietnamese and Chinese lines make the search for missing glyphs reach beyond
    /// English, and the paragraph takes bold, italic and coloured words through the same check. The
    /// sizes are fixed, so a longer text may be clipped and fail the test.
    /// </summary>
    static Picture Popup() => Window(
        Column(
            Paragraph("Hold the <b>old bridge</b> against <color='#D9483B'>twelve</color> waves to win <i>it all</i>.", 400),
            Divider(320),
            Inset(Column(
                InkLabel("Защитите крепость от врагов", 18),
                InkLabel("Bảo vệ pháo đài khỏi kẻ địch", 18),
                InkLabel("守住城堡，擊退敵人！", 18)).Gap(0)).Sized(400, 88),
            Field("name", 12, InkLabel("Your name")).Tall(44),
            Row(
                PushButton("no", Tone.Quiet, Label("Не сейчас, спасибо")),
                PushButton("yes", Tone.Primary, Label("Battle!", 26))).Gap(16))
        .Fill(new Insets(WindowMargin, 48, WindowMargin, WindowMargin)),
        Ribbon(Label("Victory", 30)).At(Align.Top, 0, -26),
        RoundButton("close", Tone.Danger, Skin.Cross, 52).At(Align.TopRight, -10, -10))
        .Sized(496, 392).At(Align.TopLeft, 16, 108);

    static LayoutRect Collection()
    {
        var grades = Enum.GetValues<Grade>();
        // Both star figures come from the number behind the grade, the second one higher than the
        // first: a grade with the value 2 passes 2 and 3.
        var cards = grades.Select(grade => CardFace(
            grade,
            Block(Palette.Of(grade).Darker(0.45f)),
            Stars((int)grade, (int)grade + 1, 22).At(Align.Bottom, 0, 12)));
        // Each grade appears twice, which makes two tiles for every card above them. They lie in a
        // strip that scrolls across.
        var tiles = grades.Concat(grades)
            .Select(grade => Tile(grade, StarIcon(52), Label("x12", 16).At(Align.BottomRight, 9, 6)));
        // The selection is added to child 2 of the finished row of cards, so the row must already
        // hold its cards and there must be enough grades to fill that place.
        return Node(
            "Collection",
            Row(
                TabButton<Button>("towers", true, Label("Towers", 20)),
                TabButton<Button>("heroes", false, Label("英雄", 20))
                    .With(Badge(Tone.Danger, Label("3", 14)).At(Align.TopRight, -4, -6)),
                TabButton<Button>("spells", false, Label("Phép thuật", 20))).Gap(4).At(Align.TopLeft, 20),
            Board(Column(
                Row(cards).Gap(16).Set(row => row.Transform.Child(2).With(Selection())),
                DarkInset(ScrollAcross(Row(tiles).Padded(8)).Fill(2)).Sized(512, 104),
                Row(
                    Row(InkLabel("Level 7"), Badge(Tone.Gold, Label("New", 14))).On(Sheet(), new Insets(16, 10, 16, 14)),
                    DragBar("volume", Tone.Gold).Wide(200).Set(bar => bar.Value = 0.6f),
                    Image(Skin.DotOn), Image(Skin.DotOff), Image(Skin.DotOff)).Gap(12)).Gap(12)).Fill(new Insets(0, 45, 0, 0)))
            .Sized(552, 412).At(Align.TopRight, 16, 88);
    }

    /// <summary>
    /// "locked" is switched off after it is made, so it is drawn and its text is checked, but it
    /// does not count as tappable.
    /// </summary>
    static RowLayout Buttons() => Row(
        PushButton("buy", Tone.Gold, StarIcon(32), Label("250")).Wide(128).Shining(),
        PushButton("info", Tone.Info, Label("Info")).Sized(88, 44),
        PushButton("evolve", Tone.Magic, Label("Evolve")).Wide(120),
        PushButton("locked", Tone.Primary, Label("Locked")).Wide(120).Set(button => button.Interactable = false),
        Node("Reward", Rays(Palette.Gold, 150), StarIcon(64)).Sized(96),
        Plate(Label("Wave 3/12", 18)).Sized(128, 44),
        Image(Skin.Circle).Sized(48)
            .Set(clock => (clock.Mode, clock.FillMethod, clock.Fill) = (PictureMode.Filled, FillMethod.Clockwise, 0.7f)),
        Image(Skin.Dash).Set(path => path.Mode = PictureMode.Tiled).Wide(96),
        Bubble(InkLabel("Tap here!")).Sized(136, 56)).Gap(12).At(Align.Bottom, 0, 12);
}
