namespace Corvane.Wyrmhold.UI;

/// <summary>The speech box of the first-draw screen.</summary>
public sealed class UITutorialFirstDrawGuider : UIMono
{
    public const string OUT_CLIP = "tutorial-content-out";

    public ClipPlayer guiderAnimation;

    /// <param name="callback">Runs when the box has left.</param>
    public void PlayOutAnimation(Action? callback)
    {
        guiderAnimation.Play(OUT_CLIP);
        After(guiderAnimation.Clip?.Length ?? 0, () => callback?.Invoke());
    }
}
