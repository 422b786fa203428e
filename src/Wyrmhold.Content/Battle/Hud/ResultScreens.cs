/*
 * Builds the results canvas with its CustomEndGameScreen, the panels for victory and defeat, and
 * three notices. Build creates the component first, because the panels write their parts into its
 * fields and the buttons call its methods. The blur, both panels and the notices start hidden, so
 * nothing shows until one is switched on. PauseMenu.Build takes such a screen too, to restart or
 * leave the battle through it.
 */
using static Wyrmhold.Content.Battle.HudKit;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>The end screen: the victory panel of every mode, the defeat panel, and the buttons that lead on.</summary>
static partial class ResultScreens
{
    const float ButtonWidth = 200, ButtonHeight = 64;

    public static CustomEndGameScreen Build()
    {
        var canvas = ScreenCanvas("Results", ResultOrder);
        // The loader lists the same two sounds that the screen names, so a changed sound has to be
        // changed in both places.
        var screen = canvas.Object.Add(new CustomEndGameScreen
        {
            victorySoundName = Sounds.Victory,
            defeatSoundName = Sounds.Defeat,
            soundLoader = canvas.Object.Add(new SoundLoader
            {
                SFXIgnoreTransform = true,
                audioClipNames = [Sounds.Victory, Sounds.Defeat],
            }),
            currencyEnergySprite = Icons.Energy,
            currencyGemSprite = Icons.Gem,
            popInAnimationClip = PopIn,
            popOutAnimationClip = PopOut,
        });
        // The blur comes first, so that it lies behind the panels. The victory panel is stored
        // under two fields, and each notice both as an object and as the controller of its
        // animation.
        return screen.With(
            Blur().Hidden().As(out screen.resultBlurObj),
            Victory(screen).As(out screen.uiWinObj).As(out screen.gameplayVictory),
            Defeat(screen).As(out screen.uiLoseObj),
            Notice("battle.noOrbs", Icons.Orb, Ok(screen))
                .As(out screen.notEnoughOrbObject).As(out screen.notEnoughOrbObjectAnimationComponentController),
            Notice("battle.noPlays", Icons.Dungeons, Ok(screen))
                .As(out screen.dailyDungeonMaxObject).As(out screen.dailyDungeonMaxAnimationComponentController),
            Notice("battle.noGems", Icons.Gem, Ok(screen))
                .As(out screen.notEnoughGemObject).As(out screen.notEnoughGemObjectAnimationComponentController));
    }

    /// <summary>
    /// The window is called Panel, as in Modal, which uses Popping as well; keep the name when
    /// changing the layout. Retry has the primary tone here, whereas in the victory panel that tone
    /// belongs to Next.
    /// </summary>
    static LayoutRect Defeat(CustomEndGameScreen screen) => Layer("Defeat", Window(
            Ribbon(Phrase("battle.defeat", 34), Tone.Off).Sized(420, 80).At(Align.Top, 0, -30),
            Glow(Palette.Danger.WithAlpha(0.35f), 220).At(0, 64),
            Icon(Icons.Skull, 104).At(0, 64),
            Phrase("battle.defeatAdvice", 21, Lettering.Prose).Sized(440, 72).At(0, -32),
            Row(
                HomeButton(screen, out screen.loseHomeText).As(out screen.loseMenuButton),
                RetryButton(screen, Tone.Primary, out screen.loseRetryCurrencyIcon, out screen.loseRetryEnergyText)
                    .As(out screen.loseRetryButton))
                .Gap(24).At(Align.Bottom, 0, 36))
        .Named("Panel").Sized(560, 376)).Popping().Unpausable().Hidden();

    static RowLayout VictoryButtons(CustomEndGameScreen screen)
    {
        // The tutorials' arrow is aimed from the button's pivot.
        var next = PushButton(
                "Next", Tone.Primary,
                Blank(24).As(out screen.winNextText), Price(out screen.winNextCurrencyIcon, out screen.winNextEnergyText))
            .Sized(ButtonWidth, ButtonHeight).Pivoted(Align.Right).Shining().Calls(screen, static it => it.GoToNextLevel());
        // Holder copies the size of its button, so the buttons are sized before they are wrapped.
        // Three of 200 with two gaps of 16 take 632, just inside the panel's 640. For Next, the
        // screen gets both the button and the holder, by which the whole place can be hidden.
        return Row(
            Holder("btn-home", HomeButton(screen, out screen.winHomeText).As(out screen.winMenuButton)),
            Holder("btn-retry", RetryButton(screen, Tone.Info, out screen.winRetryCurrencyIcon, out screen.winRetryEnergyText)
                .As(out screen.winRetryButton)),
            Holder("btn-next", next.As(out screen.winNextButton)).As(out screen.nextLevelButton)).Gap(16);
    }

    /// <summary>
    /// The label starts blank and is handed out, because victory and defeat keep it in separate
    /// fields.
    /// </summary>
    static Button HomeButton(CustomEndGameScreen screen, out UIText label) =>
        PushButton("Home", Tone.Quiet, Icon(Icons.Home, 32), Blank(24).As(out label))
            .Sized(ButtonWidth, ButtonHeight).Calls(screen, static it => it.GoToMainMenu(false));

    /// <summary>
    /// Ends in the same RestartLevel as the restart event of the pause menu. The price is handed
    /// out through two parameters, so each panel keeps its own.
    /// </summary>
    static Button RetryButton(CustomEndGameScreen screen, Tone tone, out Picture currency, out UIText price) =>
        PushButton("Retry", tone, Phrase("battle.retry", 24), Price(out currency, out price))
            .Sized(ButtonWidth, ButtonHeight).Calls(screen, static it => it.RestartLevel());

    /// <summary>
    /// Has neither picture nor amount at first; both are handed out to be filled in. Retry and Next
    /// share this layout.
    /// </summary>
    static RowLayout Price(out Picture currency, out UIText amount) =>
        Row(Icon(null, 30).As(out currency), Blank(24).As(out amount)).Gap(0).Named("Price");

    /// <summary>
    /// The three notices share this call, which does not tell them apart.
    /// </summary>
    static Button Ok(CustomEndGameScreen screen) => OkButton().Calls(screen, static it => it.OKPressed());
}
