/*
 * Builds the strip along the top of the menus: the profile or back button on the left, energy,
 * gems, coins and home on the right. Build wraps the strip in a child named "Header", which
 * SlideOut finds by that name, moves up by 96 and then hides. The parts are written into the
 * fields of UIFragment_Header as they are made, and Counter gives energy and gems their shared
 * look and click event.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The wooden strip along the top of the menus.</summary>
sealed class HeaderBar : IContentModule
{
    const float Height = 64;

    /// <summary>Takes the bar out of the way of a chest's opening.</summary>
    static readonly Clip SlideOut = new Clip("header-out", 0.3f)
        .Vector<LayoutRect>("Header", static (bar, place) =>
            bar.AnchoredPosition = place, (0, Vector2.Zero), (0.3f, new(0, 96), Ease.In))
        .Show("Header", (0, true), (0.3f, false));

    public void Register() => MenuTemplates.Add(nameof(GameCoreTemplates.headerTemplate), Build);

    // The header's code shrinks the child "Header" to a small square in the middle, so the strip is placed from there.
    static UIFragment_Header Build() => Node<UIFragment_Header>("Header bar", header =>
        [Node("Header", Strip(header).At(0, (Screen.Height - Height) / 2)).Fill(new Insets(502, 260))]).Fill()
        .Having(new ClipPlayer { PlayAutomatically = false }.With(SlideOut));

    /// <summary>
    /// The board runs past the sides and top so that its edges stay out of view. Profile and back
    /// button share the left end, so they would overlap if shown together. Measured from the right
    /// edge, home takes 14 to 68, coins 84 to 236, gems 262 to 426 and energy 456 to 620; widening
    /// one means moving those further left. Coins are a plain pill that sends no event.
    /// </summary>
    static LayoutRect Strip(UIFragment_Header header) => Node(
        "Strip",
        Board().Fill(new Insets(-20, -24, -20, 0)).As(out header.baseImageObj),
        Profile(header).At(Align.Left, 12, 1).As(out header.profileObj),
        RoundMenuButton("back", Tone.Quiet, Skin.ChevronLeft, 54).At(Align.Left, 14, 1).Marked("back").As(out header.btnBack),
        Energy(header).At(Align.Right, 456, 1).As(out header.energyObj),
        Counter(Icons.Gem, Blank(20).As(out header.gemText), "gem").At(Align.Right, 262, 1).As(out header.gemObj),
        Pill(Icon(Icons.Coin, 44), Blank(20).As(out header.coinText)).Wide(152).At(Align.Right, 84, 1).As(out header.coinobj),
        Home(header).At(Align.Right, 14, 1).Marked("home")).Sized(Screen.Width, Height);

    /// <summary>
    /// The level text fills both lvText and lvObj. The name ends at 234 and the level starts at
    /// 236, so neither has room to grow.
    /// </summary>
    static LayoutRect Profile(UIFragment_Header header) => Node(
        "Profile",
        Image(Skin.Tile(Grade.S), Image().Fill(5).As(out header.profileIconImage)).Sized(58).At(Align.Left),
        Blank(20).Sized(164, 28).Aligned(Align.Left).At(Align.TopLeft, 70, 1).As(out header.nameText),
        Blank(20, Lettering.Gold).Sized(76, 28).Aligned(Align.Right).At(Align.TopRight, 4, 1)
            .As(out header.lvText).As(out header.lvObj),
        Bar(Tone.Primary, 100, Blank(14).Fill().As(out header.expText)).Sized(250, 24).At(Align.BottomRight, 0, 4)
            .As(out header.expBarSlider)).Sized(316, 58);

    /// <summary>
    /// The countdown hangs outside the pill, to its left, and starts hidden.
    /// </summary>
    static UIButton Energy(UIFragment_Header header) =>
        Counter(Icons.Energy, Blank(20).As(out header.energyText), "energy")
            .With(Blank(16).Tinted(Palette.Energy.Lighter(0.6f)).Wide(64).Aligned(Align.Right).At(Align.Left, -78).Hidden()
                .As(out header.remainderText));

    /// <summary>An amount that leads to where more of it is to be had.</summary>
    static UIButton Counter(Sprite icon, UIText amount, string eventName)
    {
        var plus = Icon(Skin.RoundButton(Tone.Primary), 36).With(Icon(Skin.Plus, 20).At(0, 1)).At(Align.Right, -4);
        var counter = Pill(Icon(icon, 44), amount).Wide(164).With(plus);
        // Leaves 36 on the left for the icon and 34 on the right for the plus, which sticks out by
        // 4 and so covers 32 of the pill.
        amount.Fill(new Insets(36, 2, 34, 2));
        return counter.Sends(eventName);
    }

    static UIButton Home(UIFragment_Header header) =>
        PictureButton<UIButton>("home", Skin.RoundButton(Tone.Quiet), Icon(Icons.Home, 36).At(0, 2).As(out header.homeImage))
            .Sized(54).Shadowed(3).Sends("home").As(out header.btnHome);
}
