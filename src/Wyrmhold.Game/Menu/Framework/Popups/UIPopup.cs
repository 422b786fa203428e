namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The base of every popup. It knows four buttons: "Action" and "Back" act on the click, "ok" once its press animation has
/// ended, and "cancel" on the touch.
/// </summary>
public class UIPopup : UIMono
{
    /// <summary>The events of the buttons that leave a popup without doing more, the nearest way back first.</summary>
    static readonly string[] WaysOut = ["Back", "back", "cancel", "quit"];

    [NotCopied] public UIPopupParam param;
    [NotCopied] public UIPopupController popupController;
    [NotCopied] public UIPopupSetting popupSetting;
    public string flowID = "";
    public bool isPlayInAnimation = true;

    /// <summary>Whether the menu is dimmed while this is the oldest open popup.</summary>
    public bool isActive = true;

    /// <summary>It was opened by holding a button, and closes when any button is let go.</summary>
    public bool needHold;

    public LayoutRect? basicComponentContainer;
    public UIPopupComponent? popupTitle, popupMessage, popupBackButton, popupActionButton;

    /// <summary>The player of the entry and exit clips. A popup without one opens and closes at once.</summary>
    public ClipPlayer? Animation => Get<ClipPlayer>();

    public void Init(UIPopupController popupController, UIPopupSetting? popupSetting, UIPopupParam? param, string flowID)
    {
        this.popupController = popupController;
        this.popupSetting = popupSetting ?? GetDefaultPopupSetting();
        this.param = param ?? new();
        this.flowID = flowID;
        SetupBasicComponent();
    }

    public void Dismiss(PopupActionType action)
    {
        Log.Info($"Dismiss Type:{action}");
        popupController.DismissPopup(flowID, action);
    }

    public virtual UIPopupSetting GetDefaultPopupSetting() => new();

    /// <summary>Runs while the popup is being opened, before its caller gets it back.</summary>
    public virtual void SetupBasicComponent() { }

    /// <summary>Runs each time that the popup becomes the current one.</summary>
    public virtual void Refresh() { }

    /// <summary>The popup is fully shown and hears buttons from now on.</summary>
    public virtual void Idle() { }

    /// <summary>
    /// The back key: presses the popup's own way out, the nearest first (a question's no, a choice's way back to the
    /// settings, a cancel or a close). A popup without one stays as it is. True when there was one.
    /// </summary>
    public virtual bool OnClickBack()
    {
        var buttons = GetAllInChildren<UIButton>().Where(button => button.IsUsable).ToList();
        var way = WaysOut.Select(name => buttons.Find(button => button.eventName == name))
            .FirstOrDefault(found => found is not null);
        if (way is null)
            return false;

        way.PressFromKey();
        return true;
    }

    public virtual void OnButton_Clicked(UIButton button, string eventName, int eventValue)
    {
        var described = eventName switch
        {
            "Action" => popupSetting.actionButtonSetting,
            "Back" => popupSetting.backButtonSetting,
            _ => null,
        };
        if (described == null)
            return;

        described.onClickedAction?.Invoke();
        Dismiss(described.actionType);
    }

    public virtual void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        if (eventName != "ok")
            return;

        if (popupSetting.actionButtonSetting is { } described)
            described.onClickedAction?.Invoke();
        else
            Dismiss(PopupActionType.BACK);
    }

    public virtual void OnButton_Touch(UIButton button, string eventName, int eventValue)
    {
        if (eventName != "cancel")
            return;

        Object.SetActive(false);
        Dismiss(PopupActionType.BACK);
    }
}
