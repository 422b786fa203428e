/*
 * Builds the waiting screens: start-up, battle loading, a loading popup and the spinner for
 * network calls. Register adds the last three as templates, while StartUp is public for a caller
 * to build directly. The first three share Book, an animated picture that carries its own clip
 * player, and the two full screens also share ProgressBar.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>What the player sees while waiting: the start-up screen, the loading bar, and the spinner of a server call.</summary>
sealed class BusyScreens : IContentModule
{
    /// <summary>
    /// Dots shrink by 2 and fade by 0.13 each, so the sixth is 10 wide at alpha 0.35. Beyond eight
    /// dots the alpha would fall below zero.
    /// </summary>
    const int SpinnerDots = 6;

    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.loading), BattleLoading);
        MenuTemplates.Add(nameof(GameCoreTemplates.networkLoading), Spinner);
        MenuTemplates.Add(nameof(GameCoreTemplates.loadingPopup), () => Popup<UIPopup_Loading>("Loading popup", _ =>
            Window(Column(Book(), Phrase("menu.loading", 26, Lettering.Ink))).Sized(360, 280)));
    }

    public static UIFragment_DLC StartUp() => MenuScreen<UIFragment_DLC>("Start-up", screen =>
    [
        Wallpaper(),
        Rays(Palette.Gold.WithAlpha(0.16f), 760).At(0, 70),
        Book().Scaled(1.5f).At(0, 70).As(out screen.bookAnimation),
        Phrase("menu.preparing", 30, Lettering.Gold).At(Align.Bottom, 0, 136),
        ProgressBar().At(Align.Bottom, 0, 84).As(out screen.progressSlider).As(out screen.loadingProgressText),
        Node("Downloads").As(out screen.dlcHandlerRT),
    ]);

    static Loading BattleLoading() => Node<Loading>("Loading", loading =>
    [
        Wallpaper(),
        LoadingHero.Build().At(0, 64),
        Book().Scaled(0.42f).At(-300, -225).As(out loading.bookAnimation),
        Phrase("menu.loading", 24, Lettering.Gold).At(Align.Bottom, 40, 106),
        ProgressBar().At(Align.Bottom, 40, 64).As(out loading.slider).As(out loading.loadingProgressText),
    ]).Fill().Having(new ScreenCover());

    static Slider ProgressBar() => Bar(Tone.Gold, 100, Blank(20, text: "0%").Fill()).Sized(560, 34);

    /// <summary>An open book, 220 by 150, whose pages turn. Its users play the clip backwards, so it is keyed that way.</summary>
    static Picture Book()
    {
        const float Seconds = 1.5f, Turning = 0.9f;
        const int Leaves = 3;
        var book = Image(MenuArt.Book).Named("Book").Shadowed(5);
        var clip = new Clip(Loading.BookClip, Seconds, Wrap.Loop);
        for (var leaf = 0; leaf < Leaves; leaf++)
        {
            var name = $"Leaf {leaf}";
            // The leaves start at 0, 0.27 and 0.54 s and overlap. The last ends at 1.44 s, just
            // before the loop restarts. Leaves must be at least 2, because of the division by
            // Leaves - 1.
            var start = leaf * (Seconds - Turning) / (Leaves - 1) * 0.9f;
            // The pivot on the left edge puts the hinge on the spine, so a width scale from -1 to
            // 1 swings the leaf from one side to the other. Its name must match the one that the
            // clip animates.
            book.With(Image(MenuArt.Leaf).Named(name).At(MenuArt.Leaf.Size.X / 2, 0).Pivoted(Align.Left));
            clip.Stretch(
                name,
                (start, new Vector3(-1, 1, 1)),
                (start + Turning / 2, new Vector3(0, 1.2f, 1), Ease.In),
                (start + Turning, Vector3.One, Ease.Out));
        }

        return book.Having(new ClipPlayer().With(clip));
    }

    static NetworkLoading Spinner()
    {
        var dots = Enumerable.Range(0, SpinnerDots).Select(dot =>
        {
            // Dot 0 is at the top and the negated sine runs anticlockwise: dot 1 lies at about
            // (-33, 19).
            var (sin, cos) = float.SinCosPi(2f * dot / SpinnerDots);
            return Icon(Skin.DotOn, 20 - 2 * dot).Tinted(Color.White.WithAlpha(1 - 0.13f * dot)).At(-38 * sin, 38 * cos);
        });

        // It blocks at once but shows late, because most calls are over before anyone could see it.
        var appear =
            new Clip("appear", 0.45f).Float<FadeGroup>("", static (group, alpha) => group.Alpha = alpha, (0.25f, 0), (0.45f, 1));
        return Node<NetworkLoading>("Network", spinner =>
        [
            Catcher().Fill(),
            Layer("Look", Dim(0.3f),
                    Image(Skin.Bubble, Icon(Icons.Clock, 44), Node("Dots", dots).As(out spinner.loadingDotRt)).Shadowed(4)
                        .Sized(128))
                .Faded(0).Having(new ClipPlayer().With(appear))
                .Having(new AnimationComponentController { ignoreTimeScale = true }),
        ]).Sized(Screen.Width, Screen.Height);
    }
}
