using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The scene of a game that cannot use its data folder: one notice over the wallpaper, and a way out.</summary>
sealed class UnusableFolderScene : IContentModule
{
    const float Width = 760, Height = 420;

    public void Register() => Scenes.Register(SceneNames.Unusable, () => [Notice().Object]);

    static Canvas Notice() => ScreenCanvas("Unusable folder", CanvasOrder.Screens, Node<UnusableFolderScreen>("Notice", screen =>
    [
        Wallpaper(),
        Dialog(Label(size: 26).As(out screen.titleText), Width, Height,
            Paragraph("", Width - 112, 20).At(Align.Top, 0, 56).As(out screen.messageText),
            PushButton("Quit", Tone.Primary, Label(size: 24).As(out screen.quitText)).Wide(208).At(Align.Bottom, 0, 36)
                .Set(quit => quit.Clicked.Bind(screen, static screen => screen.Quit()))),
    ]).Fill());
}
