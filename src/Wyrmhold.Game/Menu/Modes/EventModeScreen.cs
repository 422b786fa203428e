namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The base of the screens that the events screen leads to. They run on the server's time, and without it only offer the way
/// back.
/// </summary>
public abstract class EventModeScreen : BaseFragment
{
    UIPopup_Info? noNetworkPopup;

    protected bool IsOnline { get; private set; }

    public override void Setup()
    {
        base.Setup();

        // Opened behind a battle that is loading, whose end comes back here.
        if (GetParam<bool>("isBattle"))
            Core.SetActive(true, this);

        IsOnline = Core.cache.networkTime != 0 && Core.ui.IsNetworkConnected();
        if (!IsOnline)
            noNetworkPopup = Core.ui.popup.ShowMessage(Translate.T("dd013"));
    }

    public override void Idle()
    {
        base.Idle();
        if (IsOnline)
            Core.audio.Play(AudioId.BGM.ADVENTURE);
    }

    public override void Back()
    {
        base.Back();
        GoTo(FragmentID.EVENT);
    }

    public void Home() => GoTo(FragmentID.MAIN);

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Touch(button, eventName, eventValue, eventMessage);
        if (eventName == "cancel" && noNetworkPopup.Exists())
            Back();
        else if (eventName == "gem")
            GoTo(FragmentID.SHOP);
        else if (eventName == "energy")
            UIPopup_Energy.Open();
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue, eventMessage);
        if (eventName == "home")
            Home();
        else if (eventName == "back" || (eventName == "ok" && noNetworkPopup.Exists()))
            Back();
    }

    protected void GoTo(FragmentID screen) => fragmentController.PlayTransition(new UIFragmentParam(screen));
}
