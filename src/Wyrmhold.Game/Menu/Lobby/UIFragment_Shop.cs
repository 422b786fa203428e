namespace Corvane.Wyrmhold.UI;

/// <summary>The market stall. Nothing is for sale, so it only says where gems and coins come from.</summary>
public sealed class UIFragment_Shop : BaseFragment
{
    public override void Back() => fragmentController.PlayTransition(new(FragmentID.MAIN));

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName is "home" or "back")
            Back();
    }
}
