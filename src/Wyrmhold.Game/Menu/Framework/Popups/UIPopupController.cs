namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Keeps the open popups in the order of their opening and shows one at a time. The type of a new popup decides what becomes
/// of the one that it covers.
/// </summary>
public sealed partial class UIPopupController : UIMono
{
    public const string IN_CLIP = "popUp-in";
    public const string OUT_CLIP = "popUp-out";

    const float MaxDim = 0.4f;

    /// <summary>Where popups are made and shown, and where stacked and closed ones wait.</summary>
    public LayoutRect stagingLayer;

    /// <summary>Where an overlapped popup waits.</summary>
    public LayoutRect overlayLayer;

    /// <summary>Where an overlapped popup is shown when it comes back.</summary>
    public LayoutRect popupLayer;

    /// <summary>Tinted white, so its sprite has to be black.</summary>
    public Picture dimLayerImage;

    float dim;

    public List<PopupFlow> existingPopupFlows { get; } = [];

    public PopupFlow? currentPopupFlow { get; private set; }

    public bool isPopupExising => existingPopupFlows.Count > 0;

    public bool isPopupInteractive => IdlePopup != null;

    /// <summary>The popup on top is the current one and fully shown.</summary>
    public bool isPopupShown => IdlePopup != null && currentPopupFlow == existingPopupFlows[^1];

    UIPopup? IdlePopup => currentPopupFlow is { flowStatus: FlowStatus.IDLE } flow ? flow.popup : null;

    public T AddPendingPopUp<T>(ISceneMember template, UIPopupSetting? setting, UIPopupParam? param, PopupType type)
        where T : UIPopup
    {
        var popup = InstantiateAt<T>(template.Object, stagingLayer, false);
        var flow = new PopupFlow(popup, type, Core.ui?.fragmentController?.ScreenInFront);
        existingPopupFlows.Add(flow);
        popup.Init(this, setting, param, flow.flowID);
        return popup;
    }

    /// <summary>Plays the popup's exit clip and then closes it. Only the current popup can be closed.</summary>
    public void DismissPopup(string flowID, PopupActionType action)
    {
        if (existingPopupFlows.Find(flow => flow.flowID == flowID) is not { } leaving)
            return;

        leaving.closingAction = action;
        leaving.wasCurrentWhenDismissed |= leaving == currentPopupFlow;
        if (leaving.popup.Animation is { } animation)
            Animations.Play(animation, OUT_CLIP);
        else
            Close(leaving);
    }

    public void CloseAllPopup()
    {
        if (isPopupExising)
            DismissPopup(existingPopupFlows[^1].flowID, PopupActionType.TERMINATE);
    }

    /// <summary>The back key: the popup on top answers it once it is fully shown, as its own way out would.</summary>
    public void OnBackKey()
    {
        if (isPopupShown)
            IdlePopup!.OnClickBack();
    }

    public void OnButton_Clicked(UIButton button) => IdlePopup?.OnButton_Clicked(button, button.eventName, button.eventValue);

    public void OnButton_FinishAnimation(UIButton button) =>
        IdlePopup?.OnButton_FinishAnimation(button, button.eventName, button.eventValue);

    public void OnButton_Touch(UIButton button)
    {
        if (processPopupFlow?.popup.isPlayInAnimation == true)
            IdlePopup?.OnButton_Touch(button, button.eventName, button.eventValue);
    }

    protected override void OnAddListener() => Animations.OnAninmationFinish.AddListener(OnClipEnded);

    protected override void OnRemoveListener() => animationController?.OnAninmationFinish.RemoveListener(OnClipEnded);

    protected override void OnFixedStep()
    {
        if (isPopupExising)
            Step();

        UpdateDim();
    }

    void UpdateDim()
    {
        var direction = !isPopupExising ? -1 : existingPopupFlows[0].popup.isActive ? 1 : 0;
        dim = Maths.Clamp(dim + direction * Time.Delta, 0, MaxDim);
        dimLayerImage.Color = Color.White.WithAlpha(dim);
        dimLayerImage.Enabled = dim > 0;
    }
}
