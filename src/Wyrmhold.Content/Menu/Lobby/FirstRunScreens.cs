/*
 * Builds the two first-run screens, the age gate with its wheel of years and the name entry with
 * its row of portraits. Both pass their content to Question, which wraps it in the same backdrop,
 * window, title ribbon and OK button. Register also adds the template for one year, whose width
 * the age gate's layout relies on.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The two questions that a new player is asked: the year of birth, and a name.</summary>
sealed class FirstRunScreens : IContentModule
{
    const int Portraits = 8;
    /// <summary>
    /// Shared by the year template, the selection frame and the wheel, which is five years wide, so
    /// that the middle year sits inside the frame.
    /// </summary>
    const float YearWidth = 112;

    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.AGE, AgeGate, FragmentBgID.BASE);
        MenuTemplates.AddScreen(FragmentID.NAME, NameEntry, FragmentBgID.BASE);
        MenuTemplates.Add(nameof(GameCoreTemplates.ageItem), () =>
            Node<UIAgeItem>("Year", item => [Blank(26, text: "– –").As(out item.text)]).Sized(YearWidth, 64));
    }

    /// <summary>
    /// The wheel's Content is also given to the screen. The arrows take the same height of 6 as the
    /// wheel, so they line up with it.
    /// </summary>
    static UIFragment_Age AgeGate() => MenuScreen<UIFragment_Age>("Age gate", screen => Question(
        "lobby.age.title", 380, out screen.okButton,
        Phrase("lobby.age.hint", 20, Lettering.Prose).Sized(620, 52).At(Align.Top, 0, 70),
        Board(
            DarkInset(Selection()).Sized(YearWidth + 16, 76).As(out screen.centerObjRt),
            Carousel<EndlessScroll>().Named("Years").Fill(4).As(out screen.infinteScroll)
                .Set(wheel => screen.content = wheel.Content)).Sized(5 * YearWidth, 100).At(0, 6),
        Arrows(6)));

    /// <summary>
    /// Eight portraits of 88 with gaps of 14 and padding of 10 come to 822, wider than the 564
    /// window, hence the scroller and arrows.
    /// </summary>
    static UIFragment_Name NameEntry() => MenuScreen<UIFragment_Name>("Name entry", screen => Question(
        "lobby.name.title", 440, out screen.okButton,
        Field("name", Core.config.usernameMaxLength, Phrase("lobby.name.hint", 24, Lettering.Ink).Aligned(Align.Left))
            .Set(field => field.Label!.Alignment = Align.Left).Sized(360, 60).At(Align.Top, 0, 76).As(out screen.inputField),
        Phrase("lobby.name.portrait", 20, Lettering.Prose).At(0, 52),
        ScrollAcross(Row(Enumerable.Range(0, Portraits).Select(index => Portrait(index).Into(screen.avatars))).Gap(14).Padded(10))
            .Sized(564, 116).At(0, -30).As(out screen.scrollRect),
        Arrows(-30)));

    /// <summary>
    /// The out parameter lets a caller have the button stored straight in its screen's field. The
    /// ribbon's offset of -26 lifts it over the window's top edge.
    /// </summary>
    static Component[] Question(string titleKey, float height, out UIButton ok, params IEnumerable<Component> content) =>
    [
        TitleScreen.Landscape(),
        Dim(0.25f),
        Window(content).Sized(776, height).At(0, -16).With(
            Ribbon(Phrase(titleKey, 28)).Wide(480).At(Align.Top, 0, -26),
            MenuButton("ok", Tone.Primary, Phrase("u017", 26)).Wide(232).At(Align.Bottom, 0, 40).As(out ok)),
    ];

    static LayoutRect Arrows(float y) => Layer(
        "Arrows",
        RoundMenuButton("left", Tone.Info, Skin.ChevronLeft).At(Align.Left, 40, y),
        RoundMenuButton("right", Tone.Info, Skin.ChevronRight).At(Align.Right, 40, y));

    /// <summary>
    /// The first portrait starts out selected; the others have their frame switched off.
    /// </summary>
    static UIButton Portrait(int index) => Node<UIName_Avatar>("Portrait", choice =>
    [
        Image(Skin.Tile(Grade.S), Image(UIFragment_Header.AvatarIcon(index)).Fill(6).As(out choice.iconImage)).Fill(),
        Selection().As(out choice.selectorImage).Set(frame => frame.Object.SetActive(index == 0)),
    ]).Sized(88).Sends("avatar", index);
}
