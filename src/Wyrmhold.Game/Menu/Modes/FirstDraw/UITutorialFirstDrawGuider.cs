namespace Corvane.Wyrmhold.UI;

/// <summary>The speech box of the first-draw screen.</summary>
public sealed class UITutorialFirstDrawGuider : UIMono
{
    public ClipPlayer guiderAnimation;

    /// <param name="callback">Runs when the box has left.</param>
    public void PlayOutAnimation(Action? callback)
    {
        guiderAnimation.Play(TutorialGuider.OutClip);
        After(guiderAnimation.Clip?.Length ?? 0, () => callback?.Invoke());
    }
}
