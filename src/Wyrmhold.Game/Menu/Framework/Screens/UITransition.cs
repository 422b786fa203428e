namespace Corvane.Wyrmhold.UI;

/// <summary>The overlay that covers the menu while screens are switched.</summary>
public sealed class UITransition : UIMono
{
    public const string CLIP = "transition-fade";

    /// <summary>Its default clip is <see cref="CLIP"/>, which covers the screen shortly before its first event.</summary>
    public ClipPlayer animation;

    public Picture image;
    public ActionList OnEvent = new();

    internal ClipState Fade => animation[CLIP] ?? throw new InvalidOperationException($"{Name} lacks the clip {CLIP}.");

    /// <summary>Plays the overlay once, without a switch.</summary>
    public void Play()
    {
        image.Color = Color.Clear;
        SetActive(true);
        animation.Play(CLIP);
        After(Fade.Length, () =>
        {
            CallEvent();
            SetActive(false);
        });
    }

    public void CallEvent() => OnEvent.Invoke();
}
