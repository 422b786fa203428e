namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Shows one screen at a time and switches between them. There is no back stack: going back is a request like any other.
/// </summary>
public sealed partial class UIFragmentController : UIMono
{
    const int StagesPerMarker = 5;

    /// <summary>How far towards its first event the transition has to be to cover the screen.</summary>
    const float CoveredFraction = 0.9f;

    const float CoveredSeconds = 0.1f;

    public UITransition? uiTransition;

    /// <summary>Where screens wait on their way out.</summary>
    public LayoutRect stagingLayer;

    public LayoutRect contentLayer;

    /// <summary>Holds the loading bar and the network spinner. While it has any child, the back key is ignored.</summary>
    public LayoutRect loadingLayer;

    public Canvas bgCanvas;
    public Canvas contentCanvas;
    public FragmentBgID currentBackgroundID = FragmentBgID.NONE;
    public Picture backgroundImage;

    /// <summary>The 3D lobby.</summary>
    public SceneObject? uiSceneObj;

    /// <summary>The lobby's book, which the main screen leaves here for the other screens.</summary>
    public ClipPlayer? bookAnimation;

    /// <summary>Things that appear in the lobby as the story goes on.</summary>
    public SceneObject[] lockStageObjs = [];

    public UIFragmentSetting? GetFragmentSetting(FragmentID fragmentID) =>
        Core.coreTemplates.fragmentSettings.Find(setting => setting.fragmentID == fragmentID);

    /// <summary>How many switches wait for the cover to rise. A second may begin while the first one's cover goes.</summary>
    int coversRising;

    /// <summary>
    /// Whether a switch is on its way but not yet asked for: the transition's cover is rising, or the book that opens for
    /// the campaign is turning. The screen takes no more presses then, which would start something that the switch cuts off.
    /// </summary>
    public bool IsSwitchAhead =>
        coversRising > 0 || (bookAnimation.Exists() && bookAnimation.IsPlaying);

    /// <summary>Switches screens behind the covering transition.</summary>
    public void PlayTransition(UIFragmentParam param)
    {
        if (uiTransition.Exists())
            StartRoutine(SwitchBehind(uiTransition, param));
        else
            Core.ui.SwitchFragment(param);
    }

    /// <summary>Tells whether the background changed.</summary>
    public bool SetBackground(FragmentBgID background)
    {
        if (IsShown(background))
            return false;

        currentBackgroundID = background;
        backgroundImage.Sprite = Core.assets.GetBackgroundSprite(background);
        return true;
    }

    public void ShowBackground(FragmentBgID background) =>
        backgroundImage.Color = IsShown(background) ? Color.White : Color.Black;

    /// <summary>Shows one of the lobby's markers for every five cleared stages.</summary>
    public void UnlockStageObj(int stage)
    {
        if (stage < 0)
            return;

        foreach (var (index, marker) in lockStageObjs.Index())
            marker.SetActive(index < stage / StagesPerMarker);
    }

    public void OnButton_Clicked(UIButton button) =>
        For(button)?.OnButton_Clicked(button, button.eventName, button.eventValue, button.eventMessage);

    public void OnButton_Hold(UIButton button) =>
        For(button)?.OnButton_Hold(button, button.eventName, button.eventValue, button.eventMessage);

    public void OnButton_FinishAnimation(UIButton button) =>
        For(button)?.OnButton_FinishAnimation(button, button.eventName, button.eventValue, button.eventMessage);

    public void OnButton_Touch(UIButton button) =>
        For(button)?.OnButton_Touch(button, button.eventName, button.eventValue, button.eventMessage);

    // A popup on its way in does not take the pointer yet, and a press on the screen under it would start something that
    // the popup does not belong to. Once it is shown, the screen hears its buttons and any that it leaves uncovered.
    BaseFragment? For(UIButton button) =>
        Core.ui.popupController is { isPopupExising: true, isPopupShown: false } && button.GetInParent<UIPopup>() is null
            ? null
            : InteractiveFragment;

    protected override void OnWake()
    {
        base.OnWake();
        bgCanvas.Camera ??= GetInChildren<Camera>();
        contentCanvas.Camera ??= GetInChildren<Camera>();
    }

    // Hiding the menu ends the routine that would have taken the overlay away.
    protected override void OnDisable()
    {
        uiTransition.OrNull()?.SetActive(false);
        coversRising = 0;
    }

    IEnumerator SwitchBehind(UITransition overlay, UIFragmentParam param)
    {
        var fade = overlay.Fade;
        overlay.SetActive(true);
        fade.Speed = 1;
        overlay.animation.Play();
        coversRising++;
        yield return Wait.Seconds(CoveredFraction * fade.Clip.Events[0].Time);

        coversRising--;

        fade.Speed = 0;
        Core.ui.SwitchFragment(param);
        yield return Wait.Seconds(CoveredSeconds);

        fade.Speed = 1;
        yield return Wait.Seconds(fade.Time);
        overlay.SetActive(false);
    }

    bool IsShown(FragmentBgID background) => background == FragmentBgID.NONE || background == currentBackgroundID;
}
