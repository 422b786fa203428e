namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The base of every menu screen. A screen must report its set-up, normally by calling <see cref="Setup"/> here once its own
/// is done. While it is interactive it hears every button of the menu, those of popups too.
/// </summary>
public class BaseFragment : UIMono, UIButtonHandler
{
    [NotCopied] public UIFragmentController fragmentController;
    [NotCopied] public UIFragmentParam fragmentParam;
    [NotCopied] public UIFragmentSetting fragmentSetting;

    /// <summary>What the back key does.</summary>
    public Action? backAction;

    public void Init(UIFragmentController fragmentController, UIFragmentSetting fragmentSetting, UIFragmentParam fragmentParam)
    {
        this.fragmentController = fragmentController;
        this.fragmentSetting = fragmentSetting;
        this.fragmentParam = fragmentParam;
        backAction = Back;
    }

    public override void Setup()
    {
        var id = fragmentSetting.fragmentID;
        var hasOwnMusic = id is FragmentID.MAIN or FragmentID.DAILY_DUNGEON or FragmentID.ENDLESS or FragmentID.SELECT_TEAM;
        if (Scenes.Active.Name == SceneNames.Menu && !hasOwnMusic)
            Core.audio.Play(AudioId.BGM.UI_STAGE);

        header = Core.ui.Header;
        header?.Setup(id);

        SetupAnimationController();
        OnSetupComplete();
    }

    /// <summary>Screens add the request for the screen to go back to. Leaving one moves some tutorial steps on.</summary>
    public virtual void Back()
    {
        switch (Core.userPrefs.tutorialData.tutorialStep)
        {
            case TUTORIAL_STEP.TUTORIAL_3_START:
                UITutorialController.GetInstance().Start3();
                break;
            case TUTORIAL_STEP.TUTORIAL_3_FREE:
                UITutorialController.GetInstance().Tutorial3Free(true);
                break;
            case TUTORIAL_STEP.TUTORIAL_3_AVATAR:
                UITutorialController.GetInstance().Tutorial3Avatar();
                break;
            case TUTORIAL_STEP.TUTORIAL_4_START:
                UITutorialController.GetInstance().Tutorial4Start();
                break;
        }
    }

    public virtual void BeforeShow() { }

    /// <summary>True when the screen animates itself in, and will call <see cref="OnShowComplete"/>.</summary>
    public virtual bool Show() => false;

    public virtual void Showing(float offset) { }

    /// <summary>The screen has become the current one.</summary>
    public virtual void Idle() { }

    /// <summary>False drops the request that would replace this screen.</summary>
    public virtual bool ShouldDismiss() => true;

    public virtual void BeforeDismiss() { }

    /// <summary>True when the screen animates itself out, and will call <see cref="OnDismissComplete"/>.</summary>
    public virtual bool Dismiss() => false;

    public virtual void Dismissing(float offset) { }

    public virtual bool OnClickBack() => false;

    public virtual void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage) { }

    public virtual void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage) { }

    public virtual void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage) { }

    public virtual void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage) { }

    public void OnSetupComplete() => fragmentController.OnFragmentSetupComplete(fragmentParam.flowID);

    public void OnShowComplete() => fragmentController.OnFragmentShowComplete(fragmentParam.flowID);

    public void OnDismissComplete() => fragmentController.OnFragmentDismissComplete(fragmentParam.flowID);

    /// <summary>A parameter of the request that opened the screen; without a key, the one added last.</summary>
    public T? GetParam<T>(string? key = null) =>
        string.IsNullOrEmpty(key) ? fragmentParam.GetParam<T>() : fragmentParam.GetParam<T>(key);

    /// <summary>
    /// The anchored position that puts the pivot of <paramref name="to"/> over that of <paramref name="from"/>.
    /// </summary>
    public Vector2 SwitchToRectTransform(LayoutRect from, LayoutRect to) => to.AnchoredPosition + to.ToLocal(from.Position.XY);

    /// <summary>Answers the header's "gem" and "energy" with the place where more is to be had.</summary>
    protected void OfferMore(string currency)
    {
        if (currency == "gem")
            fragmentController.PlayTransition(new(FragmentID.SHOP));
        else
            UIPopup_Energy.Open();
    }

    // The key goes to one place: the popup on top while any is open, and the screen only without one. A screen on its way
    // in or out, or about to be, lets it pass, or a question that it opened would be left over the screen that follows.
    protected override void OnFrame()
    {
        var (screens, popups) = (Core.ui.fragmentController, Core.ui.popupController);
        if (!Controls.BackPressed || Scenes.Active.Name != SceneNames.Menu || screens.loadingLayer.ChildCount > 0
            || screens.isProcessing || screens.IsSwitchAhead || screens.GetCurrentFragementFlow()?.fragment != this)
            return;

        if (popups.isPopupExising)
            popups.OnBackKey();
        else
            backAction?.Invoke();
    }
}
