namespace Corvane.Wyrmhold.UI;

// The guider, the mask and the hand, and the tap that sends the guider away.
public sealed partial class UITutorialController
{
    public const string MaskPath = "TutorialMask", GuiderPath = "UITutorialGuider", HandPath = "TutorialHand";

    /// <summary>The awaited tap has come.</summary>
    public bool isClicked;

    /// <summary>A tap is awaited.</summary>
    public bool canClick;

    TutorialMask? tutorialMask;
    TutorialHand? tutorialHand;
    TutorialGuider? tutorialGuider;

    /// <summary>The screen over which an overlay was last brought up.</summary>
    BaseFragment? guidedScreen;

    static LayoutRect ContentLayer => Core.ui.fragmentController.contentLayer;

    public TutorialMask Mask => Overlay(ref tutorialMask, MaskPath);

    public TutorialHand Hand => Overlay(ref tutorialHand, HandPath);

    public TutorialGuider Guider => Overlay(ref tutorialGuider, GuiderPath);

    /// <summary>The hand comes and goes with the mask.</summary>
    public void SetMaskActive(bool active)
    {
        Present(Mask, active);
        SetHandActive(active);
    }

    public void SetHandActive(bool active) => Present(Hand, active);

    public void SetGuiderActive(bool active) => Present(Guider, active);

    /// <summary>Reports the awaited tap, if one is awaited.</summary>
    public void CancelMask()
    {
        if (!canClick)
            return;

        SetMaskActive(false);
        (isClicked, canClick) = (true, false);
    }

    // The back key passes every overlay. What is left of them then must not lock the screen that follows.
    protected override void OnAfterFrame()
    {
        if (guidedScreen is null)
            return;

        if (!guidedScreen.Exists())
        {
            if (IsUp(tutorialGuider))
                StopRoutine(script);
            tutorialGuider.OrNull()?.SetActive(false);
            guidedScreen = null;
        }

        if ((IsUp(tutorialMask) || IsUp(tutorialHand)) && (guidedScreen is null || !IsShown(Mask.targetRt)))
            SetMaskActive(false);
    }

    static bool IsUp(UIMono? overlay) => overlay.Exists() && overlay.Object.ActiveInHierarchy;

    static bool IsShown([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] LayoutRect? control) =>
        control.Exists() && control.Object.ActiveInHierarchy;

    /// <summary>An overlay goes with the menu's scene, and is made again when it is next needed.</summary>
    static T Overlay<T>(ref T? overlay, string path)
        where T : UIMono
    {
        if (!overlay.Exists())
            overlay = iMono.InstantiateAt<T>(Resources.Require<SceneObject>(path), ContentLayer, false);
        return overlay;
    }

    void Present(UIMono overlay, bool active)
    {
        overlay.SetActive(active);
        if (!active)
            return;

        overlay.Transform.SetAsLastSibling();
        guidedScreen = Core.ui.fragmentController.currentFragment;
    }

    /// <summary>Has the guider say a text, and waits until it has been tapped away.</summary>
    IEnumerator Tell(string key, float readingSeconds = 0)
    {
        SetMaskActive(false);
        SetGuiderActive(true);
        Guider.SetMessage(Translate.T(key));
        Guider.SetBgAlpha(0);
        (isClicked, canClick) = (false, false);
        if (readingSeconds > 0)
            yield return Wait.Seconds(readingSeconds);

        canClick = true;
        yield return WaitingClick();
    }

    /// <summary>The usual opening of a step: the guider speaks in the camp.</summary>
    IEnumerator TellInCamp(string key)
    {
        yield return OnMainScreen;
        ActiveSceneObj();
        yield return Tell(key);
    }

    IEnumerator WaitingClick()
    {
        yield return Wait.Until(() => isClicked);
        yield return Guider.PlayOut();
        SetGuiderActive(false);
    }

    bool MaskOn(string marker, Vector2 offset = default, Vector2 enlargement = default) =>
        MaskOn(GetMaskTarget(marker), offset, enlargement);

    /// <summary>Leaves the player one control to press. If that is unusable: false, and the screen stays free.</summary>
    bool MaskOn(LayoutRect? control, Vector2 offset = default, Vector2 enlargement = default)
    {
        if (!IsShown(control) || control.Get<Control>() is { IsUsable: false })
        {
            SetMaskActive(false);
            return false;
        }

        SetMaskActive(true);
        Mask.SetMaskTarget(control, offset, enlargement);
        return true;
    }

    /// <summary>Suggests a control, and leaves all the others usable.</summary>
    void HandOn(string marker)
    {
        SetHandActive(MaskOn(marker));
        Mask.SetActive(false);
    }
}
