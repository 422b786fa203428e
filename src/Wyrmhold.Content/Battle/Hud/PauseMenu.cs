/*
 * Builds the pause canvas, its CustomPauseMenu and the dialogs that this menu can open. A button
 * calls one of the menu's Pressed methods, while the menu's three events carry out the decision:
 * continuing goes back to the menu, restarting and leaving go to the results screen. That screen
 * must therefore exist before Build is called. The dialogs are modals and start hidden.
 */
using static Wyrmhold.Content.Battle.HudKit;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>The pause dialog with its questions, and the button that skips a lesson.</summary>
static class PauseMenu
{
    /// <summary>
    /// Leaves 56 on either side in the dialog, which is 400 wide.
    /// </summary>
    const float ChoiceWidth = 288;

    /// <param name="results">Leads out of the battle for the menu.</param>
    public static CustomPauseMenu Build(CustomEndGameScreen results)
    {
        // One Confirmation dialog serves both questions, so their keys are stored here and its
        // label starts blank.
        var menu = ScreenCanvas("Pause menu", PauseOrder).Object.Add(new CustomPauseMenu
        {
            popInAnimationClip = PopIn,
            popOutAnimationClip = PopOut,
            restartConfirmationText = "battle.restartQuestion",
            exitConfirmationText = "battle.exitQuestion",
        });
        // These are the menu's own events, not the clicks: the buttons are bound to the Pressed
        // methods further down.
        menu.continueEvents.Bind(menu, static it => it.Unpause());
        menu.restartEvents.Bind(results, static it => it.RestartLevel());
        menu.exitEvents.Bind(results, static it => it.GoToMainMenu(false));

        // One button is shared by the menu and the results screen, but its click goes to the menu
        // alone. It has to be made and sized before the layout below, because Holder reads the
        // size from menu.skipButton.
        menu.skipButton = results.tutorialSkipButton = PushButton("Skip", Tone.Quiet, Phrase("battle.skip", 18))
            .Padded(new Insets(2, 4, 2, 10)).Sized(68, 50).Calls(menu, static it => it.SkipPressed());
        // Most of the dialogs' fields come in pairs: the object that is switched on and off, and
        // the AnimationComponentController that Unpausable put on it to keep its clips running
        // while the battle is held. The skip button has two levels instead, a visible layer with a
        // hidden holder inside.
        return menu.With(
            Layer("Skipping", Holder("btn-skip", menu.skipButton).At(Align.TopRight, 12, 13).Hidden())
                .As(out menu.skipComponentsObject),
            Choices(menu).As(out menu.pauseMenuObject).As(out menu.pauseMenuObjectAnimationComponentController),
            Confirmation(menu).As(out menu.yesNoObject).As(out menu.yesNoObjectAnimationComponentController),
            SkipQuestion(menu).As(out menu.skipObject).As(out menu.skipObjectAnimationComponentController),
            Notice("battle.noOrbs", Icons.Orb, Ok(menu).As(out menu.okOrbButton))
                .As(out menu.notEnoughOrbObject).As(out menu.notEnoughOrbObjectAnimationComponentController),
            Notice("battle.noGems", Icons.Gem, Ok(menu).As(out menu.okGemButton))
                .As(out menu.notEnoughGemObject).As(out menu.notEnoughGemObjectAnimationComponentController));
    }

    /// <summary>
    /// Three buttons of 64 with two gaps of 14 take 220 of the height of 328. Question measures 560
    /// by 336 and is meant to cover this dialog, so it has to grow if this one does.
    /// </summary>
    static LayoutRect Choices(CustomPauseMenu menu) => Modal("Paused", Blur().As(out menu.captureEffect), Dialog(
        Phrase("battle.paused", 28), 400, 328,
        Column(
            Choice("Continue", Tone.Primary, Icons.Play, "battle.continue").As(out menu.continueButton)
                .Calls(menu, static it => it.ContinuePressed()),
            Choice("Restart", Tone.Quiet, Icons.Retry, "battle.restart").As(out menu.restartButton)
                .Calls(menu, static it => it.RestartPressed()),
            Choice("Exit", Tone.Danger, Icons.Exit, "battle.exit").As(out menu.exitButton)
                .Calls(menu, static it => it.ExitPressed()))
            .Gap(14).At(0, -14)));

    static LayoutRect Confirmation(CustomPauseMenu menu) => Modal("Confirmation", Dim(), Question(
        Blank(24, Lettering.Prose).As(out menu.yesNoText),
        No().As(out menu.noButton).Calls(menu, static it => it.NoPressed()),
        Yes().As(out menu.yesButton).Calls(menu, static it => it.YesPressed())));

    /// <summary>
    /// Its text never changes, so it is a Phrase and needs no field, unlike the label in
    /// Confirmation.
    /// </summary>
    static LayoutRect SkipQuestion(CustomPauseMenu menu) => Modal("Skip question", Dim(0.3f), Question(
        Phrase("battle.skipQuestion", 24, Lettering.Prose),
        No().As(out menu.skipNoButton).Calls(menu, static it => it.SkipNoPressed()),
        Yes().As(out menu.skipYesButton).Calls(menu, static it => it.SkipYesPressed())));

    static Button Choice(string name, Tone tone, Sprite icon, string labelKey) =>
        PushButton(name, tone, Icon(icon, 32), Phrase(labelKey, 24)).Sized(ChoiceWidth, 64);

    static Button Yes() => PushButton("Yes", Tone.Primary, Phrase("battle.yes", 24));

    static Button No() => PushButton("No", Tone.Quiet, Phrase("battle.no", 24));

    /// <summary>
    /// Both notices end in the same call, which does not say which of them was closed.
    /// </summary>
    static Button Ok(CustomPauseMenu menu) => OkButton().Calls(menu, static it => it.OKPressed());
}
