namespace Corvane.Wyrmhold.UI;

// The life of a screen: one step of its flow is taken in each fixed step.
public sealed partial class UIFragmentController
{
    const float FadeInSeconds = 0.3f;
    const float FadeOutSeconds = 0.2f;
    const float HoldSeconds = 0.2f;

    /// <summary>Longer, because cards are dragged there.</summary>
    const float TeamScreenHoldSeconds = 0.5f;

    FragmentFlow? pendingFragmentFlow;
    FragmentFlow? currentFragmentFlow;
    FragmentFlow? processingFragmentFlow;

    public enum FlowStatus
    {
        PENDING,
        SETUP,
        WAIT_SETUP,
        BEFORE_SHOW,
        SHOWING,
        SHOW_END,
        IDLE,
        BEFORE_DISMISS,
        DISMISSING,
        DISMISS_END,
        TRASH,
        GONE,
    }

    /// <summary>The screen that was set up last.</summary>
    public BaseFragment? currentFragment { get; private set; }

    public bool isProcessing => currentFragmentFlow == null || pendingFragmentFlow != null || processingFragmentFlow != null;

    public bool isFragmentInteractive => InteractiveFragment != null;

    BaseFragment? InteractiveFragment =>
        !isProcessing && !IsSwitchAhead && currentFragmentFlow is { fragmentSetting.fragmentID: not FragmentID.UNDEFINED } flow
            ? flow.fragment
            : null;

    public FragmentFlow? GetCurrentFragementFlow() => currentFragmentFlow;

    /// <summary>The screen that is current, or the one on its way in while the last is gone.</summary>
    public FragmentFlow? ScreenInFront =>
        currentFragmentFlow ?? (processingFragmentFlow is { flowStatus: < FlowStatus.IDLE } coming ? coming : null);

    /// <summary>A request during a switch is ignored; of several between two steps, the last wins.</summary>
    public void AddPendingFragment(UIFragmentParam fragmentParam)
    {
        if (processingFragmentFlow != null)
            return;

        // Looked up now, so that the present screen stays when there is none to follow it.
        if (GetFragmentSetting(fragmentParam.fragmentID) is { } setting)
            pendingFragmentFlow = new FragmentFlow(fragmentParam, setting);
        else
            Log.Error($"[UIFragmentController] There is no screen {fragmentParam.fragmentID}");
    }

    public void OnFragmentSetupComplete(string flowID) => Advance(flowID, FlowStatus.WAIT_SETUP, FlowStatus.BEFORE_SHOW);

    public void OnFragmentShowComplete(string flowID) => Advance(flowID, FlowStatus.SHOWING, FlowStatus.SHOW_END);

    public void OnFragmentDismissComplete(string flowID) => Advance(flowID, FlowStatus.DISMISSING, FlowStatus.DISMISS_END);

    protected override void OnFixedStep()
    {
        if (processingFragmentFlow is { } flow)
            Step(flow);
        else if (pendingFragmentFlow is { } pending)
            Take(pending);
    }

    static bool FadesIn(UIFragmentSetting setting) =>
        !setting.isInstantShow && setting.animationType != FragmentAnimationType.NONE;

    static bool FadesOut(UIFragmentSetting setting) =>
        !setting.isInstantDismiss && setting.animationType != FragmentAnimationType.NONE;

    static void Fade(BaseFragment fragment, float from, float to, float seconds, Action done)
    {
        var tween = Tween.Add(fragment.Object, seconds, t => fragment.alpha = Maths.Lerp(from, to, t), done, EaseType.Linear);

        // Any logged error ends a tween, and a switch that never reported would lock the menu for good.
        tween.onAbort = () =>
        {
            fragment.alpha = to;
            done();
        };
    }

    void Take(FragmentFlow pending)
    {
        if (currentFragmentFlow is not { } current)
        {
            pending.flowStatus = FlowStatus.SETUP;
            processingFragmentFlow = pending;
            pendingFragmentFlow = null;
        }
        else if (current.fragment.ShouldDismiss())
        {
            current.flowStatus = FlowStatus.BEFORE_DISMISS;
            processingFragmentFlow = current;
            currentFragmentFlow = null;
        }
        else
        {
            Log.Info($"[UIFragmentController] {current} restricted to dismiss");
            pendingFragmentFlow = null;
        }
    }

    void Step(FragmentFlow flow)
    {
        switch (flow.flowStatus)
        {
            case FlowStatus.SETUP:
                SetUp(flow);
                break;
            case FlowStatus.BEFORE_SHOW:
                Show(flow);
                break;
            case FlowStatus.SHOW_END:
                flow.flowStatus = FlowStatus.IDLE;
                currentFragmentFlow = flow;
                processingFragmentFlow = null;
                flow.fragment.Idle();
                break;
            case FlowStatus.BEFORE_DISMISS:
                Dismiss(flow);
                break;
            case FlowStatus.DISMISS_END:
                flow.flowStatus = FlowStatus.TRASH;
                flow.fragment.SetParent(stagingLayer, false);
                break;
            case FlowStatus.TRASH:
                flow.flowStatus = FlowStatus.GONE;
                flow.fragment.Destroy(() => processingFragmentFlow = null);

                // What the screen made lies in the older generations by now, and the window collects it.
                Scenes.TornDown();
                break;
        }
    }

    void SetUp(FragmentFlow flow)
    {
        var setting = flow.fragmentSetting;
        var fragment = flow.fragment = InstantiateAt<BaseFragment>(setting.fragmentTemplate, contentLayer, true);
        flow.flowStatus = FlowStatus.WAIT_SETUP;

        // Else it would be drawn whole for a frame before its fade begins.
        if (FadesIn(setting))
            fragment.alpha = 0;

        fragment.Init(this, setting, flow.fragmentParam);
        fragment.Setup();
        HoldSource.Delay = setting.fragmentID == FragmentID.SELECT_TEAM ? TeamScreenHoldSeconds : HoldSeconds;
        Core.ui.ShowBg(setting.fragmentID);

        // Screens start their routines and clips when they are enabled, and are only now ready to.
        fragment.SetActive(!fragment.Object.ActiveSelf);
        fragment.SetActive(!fragment.Object.ActiveSelf);
        currentFragment = fragment;
    }

    void Show(FragmentFlow flow)
    {
        var (fragment, setting) = (flow.fragment, flow.fragmentSetting);
        fragment.SetParent(contentLayer, false);
        flow.flowStatus = FlowStatus.SHOWING;
        fragment.BeforeShow();
        var animatesItself = fragment.Show();
        SetBackground(setting.backgroundID);
        ShowBackground(setting.backgroundID);
        if (!FadesIn(setting))
        {
            if (!animatesItself)
                OnFragmentShowComplete(flow.flowID);
        }
        else if (animatesItself)
        {
            fragment.alpha = 1;
        }
        else
        {
            Fade(fragment, 0, 1, FadeInSeconds, () => OnFragmentShowComplete(flow.flowID));
        }
    }

    void Dismiss(FragmentFlow flow)
    {
        flow.flowStatus = FlowStatus.DISMISSING;
        flow.fragment.BeforeDismiss();
        if (flow.fragment.Dismiss())
            return;

        if (FadesOut(flow.fragmentSetting))
            Fade(flow.fragment, 1, 0, FadeOutSeconds, () => OnFragmentDismissComplete(flow.flowID));
        else
            OnFragmentDismissComplete(flow.flowID);
    }

    void Advance(string flowID, FlowStatus expected, FlowStatus next)
    {
        if (processingFragmentFlow is { } flow && flow.flowID == flowID && flow.flowStatus == expected)
            flow.flowStatus = next;
        else
            Log.Warning("Cannot Find Flow");
    }

    /// <summary>One screen on its way from request to destruction.</summary>
    public sealed class FragmentFlow
    {
        public readonly string flowID = Guid.NewGuid().ToString();
        public readonly UIFragmentParam fragmentParam;
        public readonly UIFragmentSetting fragmentSetting;
        public FlowStatus flowStatus;

        /// <summary>Made by the set-up step.</summary>
        public BaseFragment fragment;

        public FragmentFlow(UIFragmentParam request, UIFragmentSetting setting)
        {
            fragmentParam = request;
            fragmentSetting = setting;
            request.flowID = flowID;
        }
    }
}
