/*
 * Runs the popup's battle side, where each plain button plays a press animation and closing goes
 * through CloseInBattle. Setup stores the two callbacks and ends in ChooseControls, which picks
 * the set of controls by the active scene. A started video holds the popup open until it is paid,
 * fails or is skipped.
 */
namespace Corvane.Wyrmhold.UI;

// In a battle the menu is switched off: the popup has plain buttons in place of the menu's, and closes by itself.
public sealed partial class UIPopup_Energy
{
    public List<SceneObject> menuControls = [], battleControls = [];
    public Button buyButton, freeButton, quitButton;
    public AnimationComponentController buyButtonAnimation, freeButtonAnimation, quitButtonAnimation;
    public AnimationComponentController popupAnimation;
    public Clip outClip;

    Action? OnDestroyPopup, OnNotEnoughtGemPopup;
    bool isInBattle;

    /// <summary>A video has started, and the popup has to stay to hear how it ends.</summary>
    bool isAwaitingVideo;

    protected override void OnAddListener()
    {
        Wire(buyButton, buyButtonAnimation, () => BuyWithGems(null, OnNotEnoughtGemPopup), CloseInBattle);
        Wire(freeButton, freeButtonAnimation, ShowVideoInBattle, CloseWithoutVideo);
        Wire(quitButton, quitButtonAnimation, null, PopOut);
    }

    /// <summary>
    /// atClick runs at once and afterPress when the press animation ends, so a purchase is
    /// requested before the popup closes.
    /// </summary>
    static void Wire(Button button, AnimationComponentController press, Action? atClick, Action afterPress)
    {
        press.onFinishAnimation.AddListener(afterPress);
        button.Clicked.AddListener(() =>
        {
            // Clicks during the press animation are dropped, so one press cannot send two
            // requests.
            if (press.animationComponent.IsPlaying)
                return;

            GameplayUISoundHandler.GetInstance().Play(AudioId.SoundFX.CLICK);
            press.PlayAnimation();
            atClick?.Invoke();
        });
    }

    void ChooseControls()
    {
        isInBattle = Scenes.Active.Name == SceneNames.Gameplay;
        menuControls.ForEach(control => control.SetActive(!isInBattle));
        battleControls.ForEach(control => control.SetActive(isInBattle));
    }

    void ShowVideoInBattle()
    {
        isAwaitingVideo = ShowVideo();
        if (isAwaitingVideo)
            Core.ui.ShowNetworkLoading(rectTransform);
    }

    /// <summary>
    /// Runs at the animation's end, by when the click has set isAwaitingVideo; without a started
    /// video nothing else would close the popup.
    /// </summary>
    void CloseWithoutVideo()
    {
        if (!isAwaitingVideo)
            CloseInBattle();
    }

    void GiveUpVideo()
    {
        if (isAwaitingVideo)
            CloseInBattle();
    }

    void PopOut()
    {
        popupAnimation.PlayAnimation(outClip);
        // The wait lasts as long as the clip, so the popup is destroyed only after it has played
        // out.
        DelayAction(outClip.Length, CloseInBattle);
    }

    void CloseInBattle()
    {
        OnDestroyPopup?.Invoke();
        Object.Destroy();
    }
}
