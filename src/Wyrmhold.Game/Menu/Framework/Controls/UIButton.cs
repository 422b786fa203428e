namespace Corvane.Wyrmhold.UI;

/// <summary>
/// A menu button, which carries a named event instead of a callback. A tap reports a touch, a click and the end of its press
/// animation; a long press reports a hold in place of the click. All but the click need a <see cref="HoldSource"/> beside it.
/// </summary>
public class UIButton : Button
{
    public const string PRESS_CLIP = "btn-scale";

    public string eventName = "";
    public int eventValue;
    public string eventMessage = "";
    public bool canPlayAnimation = true;
    public bool canPlaySoundFx = true;
    public ButtonAnimationType animationType;
    public AudioId.SoundFX clickedSoundId;

    ClipPlayer? animation;
    Routine? rearmRoutine;
    bool isAssignedEvent;

    public void Click() => Core.ui.OnButton_Clicked(this);

    /// <summary>Reports what a quick tap would, for a key that stands for this button.</summary>
    public void PressFromKey()
    {
        if (Get<HoldSource>() is not null)
            Press();

        // A press may close what the button is on, as a cancel does, and then no click follows it.
        if (IsUsable)
            Click();
    }

    protected override void OnWake()
    {
        base.OnWake();
        animation = GetInParent<ClipPlayer>();
        Transition = animationType switch
        {
            ButtonAnimationType.COLOR_TINT => ButtonTransition.Tint,
            ButtonAnimationType.SPRITE_SWAP => ButtonTransition.SpriteSwap,
            ButtonAnimationType.HEARTBEAT => ButtonTransition.Squash,
            _ => ButtonTransition.None,
        };
        if (Get<HoldSource>() is not { } source)
            return;

        source.Pressed.AddListener(Press);
        source.Held.AddListener(Hold);
        source.Released.AddListener(Release);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Arm();
    }

    void Arm()
    {
        if (isAssignedEvent)
            return;

        Clicked.AddListener(Click);
        isAssignedEvent = true;
    }

    void Press()
    {
        Core.ui.OnButton_Touch(this);
        Core.ui.popupController.OnButton_Touch(this);
        if (canPlaySoundFx)
            Core.audio.Play(clickedSoundId);

        if (!canPlayAnimation || !animation.Exists() || !Object.ActiveInHierarchy)
            return;

        animation.Play(PRESS_CLIP);
        After(animation.Clip?.Length ?? 0, () =>
        {
            Core.ui.OnButton_FinishAnimation(this);
            Core.ui.popupController.OnButton_FinishAnimation(this);
        });
    }

    void Hold()
    {
        Clicked.RemoveAllListeners();
        isAssignedEvent = false;
        Core.ui.OnButton_Hold(this);
    }

    void Release()
    {
        // A frame later, so that the click that ends a long press finds nobody listening.
        StopRoutine(rearmRoutine);
        rearmRoutine = After(0, Arm);
        if (Core.ui.popupController.currentPopupFlow?.popup is { needHold: true } held)
            held.Dismiss(PopupActionType.BACK);
    }
}
