namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Tells the player, once a run, that the save cannot be written and why, as soon as the menu is free to show it. The
/// store goes on trying at every commit; this only makes sure that nobody plays on believing that progress is kept.
/// </summary>
static class SaveFailureNotice
{
    static bool isTold;

    static SaveFailureNotice() => World.OnReset(() => isTold = false);

    public static void TellIfDue(UISystem menu)
    {
        if (isTold || KeyValueStore.Failure is not { } failure)
            return;

        // Never over another popup or a screen on its way in: the player would lose what they were doing.
        if (menu.popupController.isPopupExising || menu.fragmentController.isProcessing)
            return;

        isTold = true;
        menu.popup.ShowMessage($"{Translate.T("save.failed.title")}\n\n{Translate.T("save.failed.message", failure)}");
    }
}
