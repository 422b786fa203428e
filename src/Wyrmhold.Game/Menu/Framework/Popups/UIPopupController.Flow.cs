/*
 * Moves popups through their states, using existingPopupFlows, whose last entry is the top one,
 * and currentPopupFlow. Step takes at most one action per call, so covering a popup takes several
 * calls: Hide the old one, MakeCurrent the new one, then Show it. The clips end outside Step:
 * OnClipEnded makes a popup idle after its entry clip and calls Close after its exit clip. Closing
 * only marks flows as TRASH; a later Step destroys them, and the next one picks the new top.
 */
namespace Corvane.Wyrmhold.UI;

// The life of a popup: one step is taken in each fixed step.
public sealed partial class UIPopupController
{
    /// <summary>The popup that went through the show step last.</summary>
    PopupFlow? processPopupFlow;

    public enum FlowStatus
    {
        NONE,
        PENDING,
        OVERLAPED,
        SHOW,
        SHOWING,
        IDLE,
        TRASH,
        GONE,
    }

    AnimationController Animations => animationController ??= AnimationController.GetInstance();

    static void MakeIdle(PopupFlow flow)
    {
        flow.flowStatus = FlowStatus.IDLE;
        flow.popup.Idle();
    }

    /// <summary>
    /// The list must not be empty, which OnFixedStep checks. Trash goes first, so that a flow
    /// marked for removal is not made current again.
    /// </summary>
    void Step()
    {
        var top = existingPopupFlows[^1];
        if (existingPopupFlows.Exists(flow => flow.flowStatus == FlowStatus.TRASH))
            RemoveTrash();
        else if (currentPopupFlow is not { } current)
            MakeCurrent(top);
        else if (current.flowStatus == FlowStatus.SHOW)
            Show(current);
        else if (current.flowStatus == FlowStatus.IDLE && current != top)
            Hide(current, top);
    }

    void RemoveTrash()
    {
        // FindAll returns a new list, so the loop may remove entries from the original.
        foreach (var flow in existingPopupFlows.FindAll(flow => flow.flowStatus == FlowStatus.TRASH))
        {
            flow.flowStatus = FlowStatus.GONE;
            flow.popup.Object.Destroy();
            existingPopupFlows.Remove(flow);
        }
    }

    void MakeCurrent(PopupFlow flow)
    {
        flow.popup.Refresh();
        currentPopupFlow = flow;
        // An overlapped popup comes back without its entry clip, while a pending one goes through
        // the show step again.
        if (flow.flowStatus == FlowStatus.OVERLAPED)
        {
            flow.popup.SetParent(popupLayer, false);
            MakeIdle(flow);
        }
        else
        {
            flow.flowStatus = FlowStatus.SHOW;
        }
    }

    void Show(PopupFlow flow)
    {
        processPopupFlow = flow;
        // Set before the clip starts, because OnClipEnded accepts an entry clip only from a flow
        // that is SHOWING.
        flow.flowStatus = FlowStatus.SHOWING;
        if (flow.popup is { isPlayInAnimation: true, Animation: { } animation })
            Animations.Play(animation, IN_CLIP);
        else
            MakeIdle(flow);
    }

    /// <summary>
    /// Called only when the current popup is idle, so one that is still playing its entry clip is
    /// not covered until that ends.
    /// </summary>
    void Hide(PopupFlow current, PopupFlow top)
    {
        var isOverlapped = top.popupType == PopupType.OVERLAP;
        current.popup.SetParent(isOverlapped ? overlayLayer : stagingLayer, false);
        current.popup.Transform.SetAsFirstSibling();
        current.flowStatus = isOverlapped ? FlowStatus.OVERLAPED : FlowStatus.PENDING;
        // With no current flow, a later step makes the top one current.
        currentPopupFlow = null;
        if (top.popupType == PopupType.DESTROY)
            Trash(flow => flow.flowIndex < top.flowIndex);
    }

    void OnClipEnded(ClipPlayer player, string clipName)
    {
        // The animation controller is shared, so this may be about something that is no popup of ours.
        if (existingPopupFlows.Find(flow => flow.popup.Object == player.Object) is not { } ended)
            return;

        if (clipName == IN_CLIP && ended.flowStatus == FlowStatus.SHOWING)
            MakeIdle(ended);
        else if (clipName == OUT_CLIP)
            Close(ended);
    }

    void Close(PopupFlow leaving)
    {
        // One that was covered during its exit clip goes too; it would otherwise come back invisible.
        var mayClose = leaving == currentPopupFlow || leaving.wasCurrentWhenDismissed;
        var action = mayClose ? leaving.closingAction : PopupActionType.NONE;
        // Cleared so that another exit clip's end does nothing until the popup is dismissed again.
        leaving.closingAction = PopupActionType.NONE;
        leaving.wasCurrentWhenDismissed = false;
        if (action == PopupActionType.BACK)
        {
            leaving.popup.SetParent(stagingLayer, false);
            Trash(flow => flow == leaving);
        }
        else if (action == PopupActionType.TERMINATE)
        {
            // With indexes 3, 4 and 5 open, terminating 4 removes 3 and 4 and keeps 5.
            Trash(flow => flow.flowIndex <= leaving.flowIndex);
        }
    }

    void Trash(Predicate<PopupFlow> isToGo)
    {
        existingPopupFlows.FindAll(isToGo).ForEach(flow => flow.flowStatus = FlowStatus.TRASH);
        // Step picks a new popup only when this is null, so it must not stay on one that is about
        // to be destroyed.
        if (currentPopupFlow?.flowStatus == FlowStatus.TRASH)
            currentPopupFlow = null;
    }

    /// <summary>One popup on its way from opening to destruction.</summary>
    public sealed class PopupFlow(UIPopup popup, PopupType popupType, UIFragmentController.FragmentFlow? screen)
    {
        static int opened;

        /// <summary>
        /// Rises with each opening, so a lower index means an older popup.
        /// </summary>
        public readonly int flowIndex = opened++;
        public readonly string flowID = Guid.NewGuid().ToString();
        public readonly UIPopup popup = popup;
        public readonly PopupType popupType = popupType;
        public FlowStatus flowStatus = FlowStatus.PENDING;

        /// <summary>The screen in front when the popup was opened; none outside the menus.</summary>
        public readonly UIFragmentController.FragmentFlow? screen = screen;

        /// <summary>
        /// Held from DismissPopup until Close uses it, which is after the exit clip if there is
        /// one.
        /// </summary>
        internal PopupActionType closingAction;
        internal bool wasCurrentWhenDismissed;
    }
}
