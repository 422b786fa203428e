namespace TowerDefense.UI;

/// <summary>Slides a <see cref="TowerUI"/> with the figures of the card that is being built in and out.</summary>
public class BuildInfoUI : Component
{
    public enum AnimationState
    {
        Hidden,
        Showing,
        Shown,
        Hiding,
    }

    public ClipPlayer anim;
    public string showClipName = "Show";
    public string hideClipName = "Hide";

    TowerUI m_TowerUI;
    AnimationState m_State;

    public virtual void Show(Tower controller)
    {
        m_TowerUI.Show(controller);
        if (m_State == AnimationState.Shown)
            return;
        anim.Play(showClipName);
        if (m_State == AnimationState.Hiding)
            anim[showClipName]?.NormalizedTime = 1;
        m_State = IsUnderWay(showClipName) ? AnimationState.Showing : AnimationState.Shown;
    }

    public virtual void Hide()
    {
        if (m_State == AnimationState.Hidden)
            return;
        m_TowerUI.Hide();
        anim.Play(hideClipName);
        m_State = IsUnderWay(hideClipName) ? AnimationState.Hiding : AnimationState.Hidden;
    }

    /// <summary>Called by the end of the show clip.</summary>
    public void ShowEnd() => m_State = AnimationState.Shown;

    /// <summary>Called by the end of the hide clip.</summary>
    public void HideEnd() => m_State = AnimationState.Hidden;

    protected override void OnWake() => m_TowerUI = Object.Require<TowerUI>();

    bool IsUnderWay(string clip) => anim[clip]?.NormalizedTime < 1;
}
