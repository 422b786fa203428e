namespace Corvane.Wyrmhold.UI;

/// <summary>A book on the shelf. The one that was read last shines and stirs.</summary>
public sealed class UIBookItem : UIMono
{
    public const string IdleClip = "book-idle";

    public SceneObject dimObj;

    /// <summary>Its value is the book's place on the shelf, from 0.</summary>
    public UIButton button;

    public bool isUnlock;
    public Picture image;
    public Shine shiny;

    public ClipPlayer BookAnimation => Get<ClipPlayer>()!;

    bool IsCurrent => isUnlock && button.eventValue + 1 == Core.userPrefs.playerData.lastBookIndex;

    public void Setup(bool unlocked)
    {
        button.Interactable = button.canPlayAnimation = button.canPlaySoundFx = isUnlock = unlocked;
        dimObj.SetActive(!unlocked);
        shiny.Enabled = IsCurrent;
    }

    public void PlayIdleAnimation()
    {
        if (IsCurrent)
            BookAnimation.Play(IdleClip);
    }
}
