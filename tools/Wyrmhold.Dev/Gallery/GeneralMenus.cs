/*
 * Catches the start-up screen during its download, then shows popups and waiting screens one after
 * another over the main screen. Each goes through the local Show, which opens it, waits, takes the
 * picture and closes the popups again. What is not a popup needs its own way out, as the network
 * indicator does.
 */
namespace Wyrmhold.Dev;

/// <summary>The start-up screen, the waiting screens, and the popups that belong to no one screen.</summary>
sealed class GeneralMenus : IExhibit
{
    public void Photograph(Studio studio)
    {
        using var game = GameDriver.Start(studio.Options());
        // No match is made while the screen is missing or its slider is at 40 or below, so the
        // picture shows a bar well under way.
        game.Until(() => Scenes.Find<UIFragment_DLC>() is { progressSlider.Value: > 40 }, "the download");
        studio.Shot("start-up");
        game.Until(() => game.ScreenName == nameof(FragmentID.MAIN), "the main screen");

        var (popups, templates) = (Core.ui.popup, Core.coreTemplates);
        var question = new UIPopupSetting(Translate.T("u033")) { message2 = "50", currencySprite = Core.assets.gemSprite };
        question.SetButton(Translate.T("u017"), null, PopupActionType.BACK);
        Show("information", () =>
            popups.ShowPopup<UIPopup>(templates.infoPopupTemplate, new UIPopupSetting(Translate.T("u326")), PopupType.DESTROY));
        Show("question", () =>
            popups.ShowPopup<UIPopup>(templates.yesNoPopupTemplate, question, new("hasCurrency", true), PopupType.DESTROY));
        Show("lock", () => popups.ShowPopup<UIPopup_Lock>(templates.lockPopup, PopupType.DESTROY)
            .Setup(Translate.T("menu.notice"), Translate.T("u033")));
        Show("loading-popup", () => popups.ShowPopup<UIPopup>(templates.loadingPopup, PopupType.DESTROY));
        Show("settings", () => Settings());
        // Show has closed the settings by now, so each of these pages opens a fresh copy first.
        Show("language", () => Settings().ShowLangeuage());
        Show("quality", () => Settings().SetQuality());
        Show("notification", () => Settings().SetNotification());
        Show("network", () => Core.ui.ShowNetworkLoading());
        // Show closes only what the popup controller holds, so the network indicator is hidden by
        // its own call.
        Core.ui.HideNetworkLoading();
        // The action ends with its own Hold, so Show is told to add no time before the picture.
        Show("chest-background", () =>
        {
            Core.ui.fragmentController.SetBackground(FragmentBgID.CHEST);
            Core.ui.ShowBg(FragmentID.CHEST);
            game.Hold(Screen.Size / 2, 0);
        }, seconds: 0);
        Show("loading", () => Template.Copy(templates.loading, Core.ui.fragmentController.loadingLayer).SetupProgress(1));
        Show("video", () => Phone.VideoPlayer.Play(_ => { }));

        UIPopup_Setting Settings() => popups.ShowPopup<UIPopup_Setting>(templates.settingPopupTemplate, PopupType.DESTROY);

        // The action is passed in unopened, so that the wait counts from its opening. The second
        // after closing keeps one popup out of the next one's picture.
        void Show(string name, Action open, float seconds = 0.7f)
        {
            open();
            game.Wait(seconds);
            studio.Shot(name);
            Core.ui.popupController.CloseAllPopup();
            game.Wait(1);
        }
    }
}
