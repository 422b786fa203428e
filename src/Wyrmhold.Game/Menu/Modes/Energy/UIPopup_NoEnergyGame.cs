namespace Corvane.Wyrmhold.UI;

/// <summary>The offer of an energy item in a battle, with plain buttons and its own way of closing.</summary>
public sealed class UIPopup_NoEnergyGame : UIPopup_NoEnergy
{
    public Button useButton, noButton;
    public AnimationComponentController controller;

    /// <summary>Runs when the popup has closed, whether or not the item was used.</summary>
    public Action? closeAction;

    protected override void OnAddListener()
    {
        useButton.Clicked.AddListener(() => UseItem(rectTransform, Close));
        noButton.Clicked.AddListener(Close);
    }

    void Close()
    {
        canvasGroup.Interactable = false;
        var clip = controller.animationComponent[UIPopupController.OUT_CLIP]!.Clip;
        controller.SetAnimationClip(clip);
        controller.PlayAnimation();
        DelayAction(clip.Length, () =>
        {
            closeAction?.Invoke();
            Object.Destroy();
        });
    }
}
