namespace Corvane.Wyrmhold.UI;

/// <summary>
/// All that is shown when the data folder cannot be used: where it is, what is wrong, and how to start anyway. It needs no
/// save, no server and no menu, because none of them can run without that folder.
/// </summary>
public sealed class UnusableFolderScreen : Component
{
    public Text titleText;
    public Text messageText;
    public Text quitText;

    public void Show(string folder, string problem)
    {
        titleText.Value = Translate.InDeviceLanguage("start.failed.title");
        messageText.Value = Translate.InDeviceLanguage("start.failed.message", folder, problem);
        quitText.Value = Translate.InDeviceLanguage("start.failed.quit");
    }

    public void Quit() => Device.Quit();

    // Quitting is all that this notice offers, so the back key does it too.
    protected override void OnFrame()
    {
        if (Controls.BackPressed)
            Quit();
    }
}
